namespace Tessera.Pusher.Foundation.Timing;

/// <summary>The game's two calendar clocks, the day arithmetic of the daily rules, and countdown texts.</summary>
public static class TimeUtility
{
    private static readonly TimeSpan GameClockLag = TimeSpan.FromHours(8);
    private static readonly AppLocal<TimeSpan> DayLength = new(() => TimeSpan.FromDays(1));

    public static TimeSpan OneDay
    {
        get => DayLength.Value;
        set => DayLength.Value = value;
    }

    /// <summary>The device's local time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(App.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The clock of the daily rules: universal time minus eight hours, still marked as universal.</summary>
    public static DateTime UTC => Universal - GameClockLag;

    public static uint UnixNow => (uint)App.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static DateTime BattleGachaBoxInitDate => new(1970, 1, 1);

    public static DateTime FreshGachBoxDateTime => GetCurDayDateTimeByHour(Now, 6);

    private static DateTime Universal => App.Current.Clock.GetUtcNow().UtcDateTime;

    public static void ResetOneDay() => OneDay = TimeSpan.FromDays(1);

    /// <summary>Moves a local time to the <see cref="UTC"/> clock, by the offset that the device has now.</summary>
    public static DateTime LocalToUTCTime(DateTime now)
    {
        var ticks = now.Ticks - (App.Current.Clock.GetLocalNow().Offset + GameClockLag).Ticks;

        // A date that was never set is the earliest there is, and stays so.
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), now.Kind);
    }

    public static bool IsSameDay(DateTime lhs, DateTime rhs) => LiesInDay(rhs, StartOfDay(lhs));

    public static bool IsNextDay(DateTime lhs, DateTime rhs) => LiesInDay(rhs, StartOfDay(lhs) + OneDay.Ticks);

    public static bool IsSameDayTimeSpan(DateTime lhs, DateTime rhs) => lhs.Date == rhs.Date;

    /// <summary>Whether either boundary was crossed since the last login.</summary>
    public static bool IsUpdateData(DateTime first, DateTime second, DateTime lastLogin, DateTime now) =>
        (now >= second && lastLogin < second) || (now >= first && lastLogin < first);

    public static DateTime GetCurDayDateTimeByHour(DateTime date, int hour) =>
        new(date.Year, date.Month, date.Day, hour, 0, 0);

    /// <summary>Calendar days from start to end, whatever the time of day.</summary>
    public static int DaysSpan(DateTime start, DateTime end) => (end.Date - start.Date).Days;

    public static double SecondsSpan(DateTime start, DateTime end) => (end - start).Duration().TotalSeconds;

    public static DateTime CeilToMidNight(DateTime dateTime)
    {
        var start = StartOfDay(dateTime);
        return new DateTime(start == dateTime.Ticks ? start : start + OneDay.Ticks);
    }

    public static DateTime CeilToDayOfWeek(DateTime dateTime, DayOfWeek dayOfWeek)
    {
        var midnight = CeilToMidNight(dateTime);
        return midnight.AddDays((dayOfWeek - midnight.DayOfWeek + 7) % 7);
    }

    public static DateTime TruncateMillisecond(DateTime date) =>
        date.AddTicks(-(date.Ticks % TimeSpan.TicksPerSecond));

    /// <summary>Minutes and seconds; hours are dropped.</summary>
    public static string Seconds2MinuteSecondFormat(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return FormattableString.Invariant($"{span.Minutes:D2}:{span.Seconds:D2}");
    }

    public static string Seconds2HourMinuteFormat(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return FormattableString.Invariant($"{span.Hours:D2}小时{span.Minutes:D2}分钟{span.Seconds:D2}秒");
    }

    /// <summary>Hours, minutes and seconds; days are dropped.</summary>
    public static string Seconds2HourMinuteFormat2(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return FormattableString.Invariant($"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}");
    }

    /// <summary>Only the parts that are not zero.</summary>
    public static string Seconds2HourMinuteFormat3(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return Unit(span.Hours, "D", "小时") + Unit(span.Minutes, "D2", "分钟") + Unit(span.Seconds, "D2", "秒");

        static string Unit(int count, string format, string name) =>
            count == 0 ? "" : count.ToString(format, System.Globalization.CultureInfo.InvariantCulture) + name;
    }

    private static long StartOfDay(DateTime time) => OneDay.Ticks == 0 ? 0 : time.Ticks - time.Ticks % OneDay.Ticks;

    private static bool LiesInDay(DateTime time, long start) =>
        start <= time.Ticks && time.Ticks < start + OneDay.Ticks;
}
