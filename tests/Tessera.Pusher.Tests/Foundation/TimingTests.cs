/*
 * Covers the time helpers: clock conversion, day boundaries, countdown texts, timers and delayed
 * calls. The app runs on a manual clock with a fixed start, so wall-clock results are exact. Timer
 * tests move frames with game.Step or game.Run and set Time.Scale to tell real time from game
 * time.
 */
namespace Tessera.Pusher.Tests.Foundation;

public sealed class TimingTests : IDisposable
{
    /// <summary>
    /// At offset +8 this is 07:59:59 universal time. TimeUtility.UTC lies eight hours behind that,
    /// at 23:59:59 on the day before, one second short of its own midnight.
    /// </summary>
    private static readonly DateTimeOffset Start = new(2030, 3, 2, 15, 59, 59, TimeSpan.FromHours(8));

    private readonly HeadlessApp game = new(configure: host => host with { Clock = new ManualClock(Start) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_daily_clock_runs_eight_hours_behind_universal_time()
    {
        Assert.Equal(Start.DateTime, TimeUtility.Now);
        Assert.Equal(new DateTime(2030, 3, 1, 23, 59, 59), TimeUtility.UTC);
        Assert.Equal(DateTimeKind.Utc, TimeUtility.UTC.Kind);
        Assert.Equal(TimeUtility.UTC, TimeUtility.LocalToUTCTime(TimeUtility.Now));
        // The minimum value has to pass through unchanged, as subtracting hours from it would
        // throw.
        Assert.Equal(DateTime.MinValue, TimeUtility.LocalToUTCTime(DateTime.MinValue));
    }

    [Fact]
    public void Days_change_exactly_at_their_boundary()
    {
        var midnight = new DateTime(2030, 3, 2);
        // One tick is the smallest step a DateTime can take, so the boundary is tested exactly.
        var justBefore = midnight.AddTicks(-1);

        Assert.True(TimeUtility.IsSameDay(midnight.AddDays(-1), justBefore));
        Assert.False(TimeUtility.IsSameDay(justBefore, midnight));
        Assert.True(TimeUtility.IsNextDay(justBefore, midnight));
        // Days are counted by date, not by elapsed time: a single tick back across midnight is
        // already -1.
        Assert.Equal(-1, TimeUtility.DaysSpan(midnight, justBefore));
        Assert.True(TimeUtility.IsUpdateData(midnight, midnight.AddHours(6), lastLogin: justBefore, now: midnight));
        // A login exactly on the boundary belongs to the new period, so no update is due; one tick
        // earlier it was.
        Assert.False(TimeUtility.IsUpdateData(midnight, midnight.AddHours(6), lastLogin: midnight, now: midnight));
        Assert.Equal(midnight, TimeUtility.CeilToDayOfWeek(justBefore, DayOfWeek.Saturday));
        // 2 March 2030 is a Saturday, so the next Friday is six days on, while the tick before
        // midnight rounds up to that Saturday.
        Assert.Equal(midnight.AddDays(6), TimeUtility.CeilToDayOfWeek(midnight, DayOfWeek.Friday));
    }

    /// <summary>
    /// 3700 seconds are 1 h 1 min 40 s, which the minute form shows as 01:40. A full day of 86400
    /// seconds drops out of each form, leaving zeros or an empty text.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:00:59", "59秒")]
    [InlineData(3700, "01:40", "01:01:40", "1小时01分钟40秒")]
    [InlineData(86400, "00:00", "00:00:00", "")]
    public void Countdown_texts_drop_their_larger_units(int seconds, string minutes, string hours, string words)
    {
        Assert.Equal(minutes, TimeUtility.Seconds2MinuteSecondFormat(seconds));
        Assert.Equal(hours, TimeUtility.Seconds2HourMinuteFormat2(seconds));
        Assert.Equal(words, TimeUtility.Seconds2HourMinuteFormat3(seconds));
    }

    [Fact]
    public void A_timer_follows_the_time_scale_unless_told_otherwise_and_an_empty_one_is_complete()
    {
        var (scaled, real) = (new Timer(2), new Timer(2, ignoreScale: true));
        Time.Scale = 0;
        game.Step(seconds: 0.1f);
        scaled.Update();
        real.Update();

        // A step of 0.1 s is 0.05 of the two-second timer; the scaled one has not moved.
        Assert.Equal((0, 0.05f), (scaled.NormalizedTime, real.NormalizedTime));
        Assert.Equal(1, new Timer(0).NormalizedTime);
    }

    [Fact]
    public void A_delayed_call_waits_real_time_and_a_looping_one_game_time()
    {
        new SceneObject("Time").Add<TimeService>();
        int once = 0, looped = 0;
        Utils.DelayCallBack(() => once++, 500);
        // Cancelled at once; had it still fired, once would jump by 100.
        Utils.StopDelayBack(Utils.DelayCallBack(() => once += 100, 500));
        // With autoCB the first call comes immediately, which is why looped is 1 while game time
        // stands still. The interval here is in seconds, whereas the delays above are in
        // milliseconds.
        var loop = Utils.DelayLoopCallBack(() => looped++, autoCB: true, 1);

        Time.Scale = 0;
        game.Run(0.4);
        Assert.Equal((0, 1), (once, looped));
        game.Run(2);
        Assert.Equal((1, 1), (once, looped));

        Time.Scale = 1;
        game.Run(2.1);
        loop.Stop();
        game.Run(2);
        // The 2.1 s of game time add two calls to the first one, and none follow after Stop.
        Assert.Equal((1, 3), (once, looped));
    }
}
