namespace Tessera.Pusher.Startup;

/// <summary>One step of start-up.</summary>
public interface ITask
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    bool IsDone { get; }

    /// <summary>Called exactly once.</summary>
    void StartTask();
}
