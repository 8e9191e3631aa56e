/*
 * Follows one counter to a fixed target, which decides completion and is also the value that
 * EqualOverwrite waits for; MissionObjective does the counting and the state change.
 */
namespace Tessera.Pusher.Documents.Objectives;

/// <summary>A mission with a single target.</summary>
public sealed class Mission(
    IMissionMessage message,
    KPIType type,
    KPIValueOperation valueOperation,
    KPICompleteFunction completeFunction,
    int targetValue)
    : MissionObjective(message, type, valueOperation, completeFunction)
{
    private static readonly ILogger logger = new EngineLogger(typeof(Mission));

    public override bool Completed => Meets(targetValue);

    protected override ILogger Logger => logger;

    protected override long NextTarget => targetValue;
}
