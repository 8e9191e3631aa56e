namespace Tessera.Pusher.Foundation.Utilities;

// Calling back later.
public static partial class Utils
{
    /// <summary>Calls back once, after <paramref name="during"/> milliseconds of real time.</summary>
    public static ScheduledAction DelayCallBack(Action cb, double during)
    {
        var service = TimeService.Instance ?? throw new InvalidOperationException("The scene has no TimeService.");
        return service.CreateAndStartTask(cb, TimeSpan.FromMilliseconds(during));
    }

    public static void StopDelayBack(ScheduledAction? enumerator) => enumerator?.Stop();

    /// <summary>
    /// Calls back every <paramref name="during"/> seconds of game time, and with <paramref name="autoCB"/> at once too,
    /// until the routine is stopped.
    /// </summary>
    public static Routine DelayLoopCallBack(Action? cb, bool autoCB, float during)
    {
        if (autoCB)
            cb?.Invoke();

        return Routine.Start(async token =>
        {
            // Counted from the start, so that late frames do not add up.
            for (double due = Time.Now + during; ; due += during)
            {
                await Wait.Seconds(due - Time.Now, token);
                EngineLog.Guard(cb);
            }
        });
    }
}
