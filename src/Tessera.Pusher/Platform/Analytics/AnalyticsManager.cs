namespace Tessera.Pusher.Platform.Analytics;

/// <summary>The older analytics facade, which takes texts, enumeration values and event objects.</summary>
public sealed class AnalyticsManager : SceneSingleton<AnalyticsManager>
{
    public bool enableDebug = true;

    private readonly IAnalyticsProvider provider = new DummyAnalytisProvider();
    private readonly Dictionary<Type, object> eventDictionary = [];
    private readonly Dictionary<Type, string> lastSent = [];

    public void SendEvent(object? analyticsEvent) => Send(analyticsEvent, provider.SendEvent);

    public void SendStandardEvent(object? analyticsEvent) => Send(analyticsEvent, provider.SendStandardEvent);

    /// <summary>Keeps an event for <see cref="SendAll"/>, in place of an earlier one of its type.</summary>
    public void PostEvent(object analyticsEvent) => eventDictionary[analyticsEvent.GetType()] = analyticsEvent;

    /// <summary>Sends the posted events, except those that repeat the last one sent of their type.</summary>
    public void SendAll()
    {
        foreach (var (type, posted) in eventDictionary)
        {
            string json = posted.ToJson();
            if (json != lastSent.GetValueOrDefault(type))
                SendEvent(posted);

            lastSent[type] = json;
        }

        eventDictionary.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        provider.EnableDebug = enableDebug;
        SceneObject.SurvivesSceneLoad = true;
    }

    protected override void OnDisable() => ForgetInstance();

    private static void Send(object? analyticsEvent, Action<object> send)
    {
        if (analyticsEvent is null)
            EngineLog.Warning("event is null");
        else if (analyticsEvent.GetType().IsPrimitive)
            EngineLog.Error($"Invalid event type {analyticsEvent.GetType()}");
        else
            send(analyticsEvent);
    }
}
