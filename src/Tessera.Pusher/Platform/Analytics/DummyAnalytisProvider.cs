namespace Tessera.Pusher.Platform.Analytics;

/// <summary>Writes event objects to the log and nowhere else.</summary>
public sealed class DummyAnalytisProvider : IAnalyticsProvider
{
    public bool EnableDebug { get; set; }

    public void SendEvent(object analyticsEvent)
    {
        if (EnableDebug)
            EngineLog.Info($"SendEvent {analyticsEvent.GetType().Name} {analyticsEvent.ToJson()}");
    }

    public void SendStandardEvent(object analyticsEvent)
    {
    }
}
