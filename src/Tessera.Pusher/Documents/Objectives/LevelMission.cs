/*
 * Tracks one counter against two targets: a movable stage target and a fixed last one.
 * ObjectiveManager tests both after each event and announces the stage before the whole.
 */
namespace Tessera.Pusher.Documents.Objectives;

/// <summary>An achievement that climbs through stages to a last target.</summary>
public sealed class LevelMission(
    IMissionMessage message,
    KPIType type,
    KPIValueOperation valueOperation,
    KPICompleteFunction completeFunction,
    long maxTargetValue,
    long currentTargetValue)
    : MissionObjective(message, type, valueOperation, completeFunction), ILevelObjective
{
    private static readonly ILogger logger = new EngineLogger(typeof(LevelMission));

    public event Action? CurrentLevelMissionCompleted;

    public long CurrentTargetValue { get; set; } = currentTargetValue;

    public override bool Completed => Meets(maxTargetValue);

    /// <summary>
    /// The state test keeps a finished stage from being announced again: with target 10 and value
    /// 12, later events are ignored until the state leaves Completed.
    /// </summary>
    public bool CurrentLevelCompleted => State != MissionState.Completed && Meets(CurrentTargetValue);

    protected override ILogger Logger => logger;

    protected override long NextTarget => CurrentTargetValue;

    public void OnCurrentComplete()
    {
        // Marked before the event is raised, so a handler can reopen the state and raise
        // CurrentTargetValue without being overwritten.
        MarkCompleted();
        CurrentLevelMissionCompleted?.Invoke();
    }
}
