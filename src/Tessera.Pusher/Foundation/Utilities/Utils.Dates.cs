/*
 * Converts between dates and whole seconds since 1970, using the time zone of the app's clock for
 * any date not marked as universal.
 */
namespace Tessera.Pusher.Foundation.Utilities;

// Unix time stamps.
public static partial class Utils
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    public static DateTime ToDateTime(double seconds) => Epoch.AddSeconds(seconds);

    public static int ToUtcTime(DateTime dateTime)
    {
        // GetUtcOffset would first convert a date marked as local from the machine's zone;
        // unspecified, it is read as wall time in the clock's zone.
        var offset = dateTime.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : App.Current.Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified));
        return (int)(dateTime - offset - Epoch).TotalSeconds;
    }

    /// <summary>
    /// The seconds are taken as local wall time, as ToDateTime leaves the kind unspecified: at
    /// UTC+8, 28800 becomes 0.
    /// </summary>
    public static int ToUtcTime(double seconds) => ToUtcTime(ToDateTime(seconds));

    public static DateTime FromUtcTime(int utcTime) =>
        TimeZoneInfo.ConvertTimeFromUtc(ToDateTime(utcTime), App.Current.Clock.LocalTimeZone);

    public static int DayCount() => (TimeUtility.Now - Epoch).Days;

    public static int CurrentUtcTime() => ToUtcTime(TimeUtility.Now);

    /// <summary>Stamina after one point was regained for each whole period since the time stamp.</summary>
    public static int GetIntervalGetStaCount(int unixTimeStamp, int resetTime, int currentSta, int maxSta) =>
        currentSta > maxSta
            ? currentSta
            : Math.Min(maxSta, currentSta + (CurrentUtcTime() - unixTimeStamp) / resetTime);
}
