namespace Tessera.Pusher.Server.Saves;

/// <summary>A background thread that runs an action when woken; wakes during a run cause exactly one more.</summary>
/// <param name="action">The work; a failure is logged and the thread goes on.</param>
/// <param name="hasWork">Asked once when the thread is stopped, to decide on a final run.</param>
public sealed class WorkerThread(Action action, Func<bool> hasWork)
{
    public bool enableDebug;

    private readonly ManualResetEvent quitEvent = new(false);
    private readonly AutoResetEvent runEvent = new(false);
    private Thread? workThread;

    public void Start()
    {
        Log("Start BackgroundWorker");
        workThread = new Thread(Proc) { Name = "Worker", IsBackground = true };
        workThread.Start();
    }

    public void DoWork() => runEvent.Set();

    /// <summary>Returns once the thread has done its remaining work and ended.</summary>
    public void Stop()
    {
        Log("Stop BackgroundWorker");
        quitEvent.Set();
        workThread?.Join();
    }

    private void Proc()
    {
        Log("Begin Proc");
        WaitHandle[] signals = [quitEvent, runEvent];
        while (signals[WaitHandle.WaitAny(signals)] == runEvent)
            EngineLog.Guard(action);

        if (hasWork())
            EngineLog.Guard(action);
        Log("End Proc");
    }

    private void Log(string text)
    {
        if (enableDebug)
            EngineLog.Info(text);
    }
}
