namespace Tessera.Pusher.Foundation.Timing;

/// <summary>The handle of an action that the <see cref="TimeService"/> calls once, after a span of real time.</summary>
public sealed class ScheduledAction(Action action, TimeSpan delay)
{
    private Routine? routine;

    public bool IsPending => routine is { IsRunning: true };

    internal void Start(Component owner) => routine ??= owner.StartRoutine(Run);

    internal void Stop() => routine?.Stop();

    private async Task Run(CancellationToken token)
    {
        await Wait.RealSeconds(delay.TotalSeconds, token);
        action();
    }
}
