namespace Tessera.Pusher.Platform.Analytics.Dormant;

/// <summary>Hands event objects to the store provider, as an id and a map of their members.</summary>
public sealed class ZEAnalyticsProvider : IAnalyticsProvider
{
    public bool EnableDebug { get; set; }

    public void SendEvent(object analyticsEvent)
    {
        bool isName = analyticsEvent is string or Enum;
        string id = isName ? $"{analyticsEvent}" : analyticsEvent.GetType().Name;
        var members = isName ? [] : analyticsEvent.ToJson().FromJson<Dictionary<string, string>>()!;
        QNServiceProvider.Instance?.SendEvent(new(type: 0, id, eventLabel: "", members));
    }

    public void SendStandardEvent(object analyticsEvent) => SendEvent(analyticsEvent);
}
