namespace Tessera.Pusher.Platform.Analytics;

/// <summary>Where <see cref="AnalyticsManager"/> sends its event objects.</summary>
public interface IAnalyticsProvider
{
    bool EnableDebug { get; set; }

    void SendEvent(object analyticsEvent);

    void SendStandardEvent(object analyticsEvent);
}
