namespace Tessera.Pusher.Startup;

/// <summary>
/// The common ground of the start-up steps: a progress, a done flag and a switch for their log lines.
/// </summary>
public abstract class StartupTask : Component, ITask
{
    public bool enableDebug;

    public virtual float Progress { get; protected set; }

    public bool IsDone { get; protected set; }

    public abstract void StartTask();

    protected void Finish() => (Progress, IsDone) = (1, true);

    protected void Trace(string line)
    {
        if (enableDebug)
            EngineLog.Info(line);
    }
}
