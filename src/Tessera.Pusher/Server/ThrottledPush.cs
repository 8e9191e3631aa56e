namespace Tessera.Pusher.Server;

/// <summary>Turns a burst of signals into one delayed push, which carries the changes of all of them.</summary>
/// <remarks>The window counts real time but the delay game time, so a push waits while the game is paused.</remarks>
internal sealed class ThrottledPush(Action push, double seconds)
{
    private double windowEnd;
    private bool isStopped;

    public void Signal()
    {
        if (isStopped || Time.RealNow < windowEnd)
            return;

        windowEnd = Time.RealNow + seconds;
        PushLater().Forget();
    }

    public void PushNow() => push();

    /// <summary>Drops the pushes that are waiting, and all later signals.</summary>
    public void Stop() => isStopped = true;

    private async Task PushLater()
    {
        await Wait.Seconds(seconds);

        // A signal may be dropped only while a push is still to come, however the two clocks have drifted.
        windowEnd = 0;
        if (!isStopped)
            push();
    }
}
