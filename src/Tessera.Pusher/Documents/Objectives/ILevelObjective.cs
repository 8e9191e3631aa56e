namespace Tessera.Pusher.Documents.Objectives;

/// <summary>An objective with stages, whose current stage can complete before the whole.</summary>
public interface ILevelObjective : IObjective
{
    bool CurrentLevelCompleted { get; }

    void OnCurrentComplete();
}
