namespace Tessera.Pusher.Foundation.Events;

/// <summary>Subscriptions to the event bus that end by themselves.</summary>
public static class ListenerExtensions
{
    /// <summary>Listens on the scene's bus until <paramref name="owner"/> is destroyed.</summary>
    public static void Listen<T>(this Component owner, EventManager.EventDelegate<T> listener)
        where T : IGameEvent
    {
        if (EventManager.Instance is not { } bus)
            return;

        bus.AddListener(listener);
        owner.Lifetime.Register(() => bus.RemoveListener(listener));
    }
}
