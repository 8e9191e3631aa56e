/*
 * Turns reported counters into progress on a mission record. ReceiveEvent only updates the value;
 * the caller then reads Completed, which subclasses answer through Meets, and calls OnComplete.
 * Progress and state live in the record, so the objective has no copy to keep in step.
 */
namespace Tessera.Pusher.Documents.Objectives;

/// <summary>An objective that keeps its progress in a mission record.</summary>
public abstract class MissionObjective(
    IMissionMessage message, KPIType kpi, KPIValueOperation valueOperation, KPICompleteFunction completeFunction)
    : IObjective
{
    public event Action? MissionCompleted;

    public int MissionID { get => message.MissionID; set => message.MissionID = value; }

    public int CurrentValue { get => message.CurrentValue; set => message.CurrentValue = value; }

    public MissionState State { get => message.State; set => message.State = value; }

    /// <summary>
    /// The record itself is the tag, and ObjectiveManager compares it by reference, so an equal but
    /// separate record does not find this objective.
    /// </summary>
    public object Tag => message;

    public abstract bool Completed { get; }

    protected abstract ILogger Logger { get; }

    /// <summary>The only value that <see cref="KPIValueOperation.EqualOverwrite"/> accepts.</summary>
    protected abstract long NextTarget { get; }

    public void ReceiveEvent(KPIType type, int value)
    {
        if (type != kpi)
            return;

        switch (valueOperation)
        {
            case KPIValueOperation.Add:
                CurrentValue += value;
                break;
            case KPIValueOperation.Overwrite:
            // From a current value of 5, OverTop takes 7 and ignores 3. A case whose condition
            // fails leaves the value unchanged.
            case KPIValueOperation.OverTop when value > CurrentValue:
            case KPIValueOperation.EqualOverwrite when value == NextTarget:
                CurrentValue = value;
                break;
        }
    }

    public void OnComplete()
    {
        MarkCompleted();
        MissionCompleted?.Invoke();
        Logger.Info("Mission {0} completed", MissionID);
    }

    protected void MarkCompleted()
    {
        if (State != MissionState.Uncompleted)
            Logger.Warn("Invalid mission state {0}", State);
        State = MissionState.Completed;
    }

    /// <summary>
    /// An undefined function is logged and counts as not met, so the objective stays open.
    /// </summary>
    protected bool Meets(long target) =>
        Enum.IsDefined(completeFunction) ? completeFunction.Holds(CurrentValue, target) : Unsupported();

    private bool Unsupported()
    {
        Logger.Error("Unsupported function {0}", completeFunction);
        return false;
    }
}
