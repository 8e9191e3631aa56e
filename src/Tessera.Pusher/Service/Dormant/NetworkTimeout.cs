namespace Tessera.Pusher.Service.Dormant;

/// <summary>The one timeout that a step of the remote mode may have running.</summary>
public sealed class NetworkTimeout(ILogger logger)
{
    private ScheduledAction? task;

    public void Start(float seconds, string logLine, Action onTimeout)
    {
        if (task is not null)
        {
            logger.Warn("Task is already started");
            return;
        }

        task = Utils.DelayCallBack(Expire, seconds * 1000);

        void Expire()
        {
            task = null;
            logger.Info(logLine);
            onTimeout();
        }
    }

    public void Stop()
    {
        task?.Stop();
        task = null;
    }
}
