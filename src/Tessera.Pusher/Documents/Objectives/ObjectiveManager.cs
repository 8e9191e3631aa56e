namespace Tessera.Pusher.Documents.Objectives;

/// <summary>Hands reported counters to the open objectives and retires those that complete.</summary>
public sealed class ObjectiveManager
{
    private readonly List<IObjective> objectiveList = [];

    /// <summary>Raised once after an event has wholly completed at least one objective.</summary>
    public event Action? ObjectiveStateChanged;

    public void Reset() => objectiveList.Clear();

    public void AddObjective(IObjective objective) => objectiveList.Add(objective);

    public void RemoveObjective(IObjective objective) => objectiveList.Remove(objective);

    public IObjective? FindWithTag(object tag) => objectiveList.Find(objective => ReferenceEquals(objective.Tag, tag));

    /// <summary>Tests every objective, whatever counter it follows; stages complete before wholes.</summary>
    public void PostEvent(KPIType type, int value)
    {
        List<IObjective> completed = [];
        List<ILevelObjective> stages = [];
        foreach (var objective in objectiveList)
        {
            objective.ReceiveEvent(type, value);
            if (objective.Completed)
                completed.Add(objective);
            if (objective is ILevelObjective { CurrentLevelCompleted: true } staged)
                stages.Add(staged);
        }

        stages.ForEach(objective => objective.OnCurrentComplete());
        if (completed.Count == 0)
            return;

        completed.ForEach(RemoveObjective);
        completed.ForEach(objective => objective.OnComplete());
        ObjectiveStateChanged?.Invoke();
    }
}
