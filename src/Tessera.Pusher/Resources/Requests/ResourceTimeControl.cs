/*
 * Measures the time since the last Reset against the limit that ResourceConfig gives for the
 * current priority. ResourceUpdater calls Reset before it steps the managers; without that, time
 * from earlier frames would count and TimeOut would stay true.
 */
namespace Tessera.Pusher.Resources.Requests;

/// <summary>How much of a frame loading may take.</summary>
public enum BackLoadingPriority
{
    Low = 0,
    BelowNormal = 1,
    Normal = 2,
    High = 4,
}

/// <summary>The frame's budget for loading, which all loaders share.</summary>
public static class ResourceTimeControl
{
    private static readonly AppLocal<long> FrameStart = new(() => App.Current.Clock.GetTimestamp());
    private static readonly AppLocal<BackLoadingPriority> Priority = new(() => BackLoadingPriority.Normal);

    public static double ElapsedMilliseconds => App.Current.Clock.GetElapsedTime(FrameStart.Value).TotalMilliseconds;

    /// <summary>
    /// At Normal the limit is 10 ms: exactly 10 is still in time, 10.1 is not.
    /// </summary>
    public static bool TimeOut => ElapsedMilliseconds > ResourceConfig.GetBackLoadingTime(Priority.Value);

    public static void Reset() => FrameStart.Value = App.Current.Clock.GetTimestamp();

    public static BackLoadingPriority GetBackLoadingPriority() => Priority.Value;

    public static void SetBackLoadingPriority(BackLoadingPriority priority) => Priority.Value = priority;
}
