/*
 * Keeps time from the supplied seconds function and holds timers with a due time in one list.
 * Changing a timer sets its due time and lists it; Tick fires those that are due, then drops the
 * idle ones. The list has no lock, so timers must be changed on the thread that calls Tick.
 */
namespace Tessera.Engine.Timing;

/// <summary>A time provider whose timers fire on the main thread, at most once a frame.</summary>
internal sealed class FrameTimeProvider(Func<double> seconds) : TimeProvider
{
    private readonly List<FrameTimer> armed = [];

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(seconds() * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    public void Tick()
    {
        long now = GetTimestamp();
        // The count is taken first, so a timer that a callback adds waits for the next tick.
        for (int i = 0, count = armed.Count; i < count; i++)
            armed[i].FireIfDue(now);

        armed.RemoveAll(static timer => timer.LeaveIfIdle());
    }

    private sealed class FrameTimer(FrameTimeProvider owner, TimerCallback callback, object? state) : ITimer
    {
        private long? due;
        private long period;
        private bool isListed;
        private bool isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (isDisposed)
                return false;

            due = dueTime == Timeout.InfiniteTimeSpan ? null : owner.GetTimestamp() + dueTime.Ticks;
            this.period = period.Ticks;
            if (due is not null && !isListed)
            {
                isListed = true;
                owner.armed.Add(this);
            }

            return true;
        }

        public void FireIfDue(long now)
        {
            if (due is null || due > now)
                return;

            // Set before the callback, which may itself change or dispose the timer. Missed turns
            // do not pile up: due 100, period 20, now 150 gives 150, not 120. An infinite period
            // is negative, so it fires once.
            due = period > 0 ? Math.Max(due.Value + period, now) : null;
            EngineLog.Guard(static call => call.callback(call.state), (callback, state));
        }

        /// <summary>
        /// Clears the mark as the timer leaves, so that a later Change lists it again.
        /// </summary>
        public bool LeaveIfIdle() => !(isListed = due is not null);

        public void Dispose() => (due, isDisposed) = (null, true);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
