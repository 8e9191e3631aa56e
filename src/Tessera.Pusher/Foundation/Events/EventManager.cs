using System.Collections.Immutable;

namespace Tessera.Pusher.Foundation.Events;

/// <summary>The scene's event bus: listeners hear the events of exactly the class that they asked for.</summary>
public sealed class EventManager : SceneSingleton<EventManager>
{
    public bool enableDebug;

    // The lists are immutable, so that a dispatch walks a snapshot without copying.
    private readonly Dictionary<Type, ImmutableArray<Subscription>> delegates = [];
    private readonly Dictionary<Delegate, Subscription> delegateLookup = [];
    private Queue<IGameEvent> eventReadQueue = new();
    private Queue<IGameEvent> eventWriteQueue = new();

    public delegate void EventDelegate<T>(T e) where T : IGameEvent;

    public void AddListener<T>(EventDelegate<T> listener) where T : IGameEvent => Add(listener, once: false);

    /// <summary>Listens for one event only; a listener that is registered already stays as it is.</summary>
    public void AddListenerOnce<T>(EventDelegate<T> listener) where T : IGameEvent => Add(listener, once: true);

    public void RemoveListener<T>(EventDelegate<T> listener) where T : IGameEvent
    {
        if (delegateLookup.TryGetValue(listener, out var subscription))
            Remove(subscription);
    }

    public bool HasListener<T>(EventDelegate<T> listener) where T : IGameEvent => delegateLookup.ContainsKey(listener);

    public void RemoveAll()
    {
        delegates.Clear();
        delegateLookup.Clear();
    }

    /// <summary>Delivers the event now, to those who were listening when the call began.</summary>
    public void TriggerEvent(IGameEvent e)
    {
        if (!delegates.TryGetValue(e.GetType(), out var subscriptions))
        {
            if (enableDebug)
                EngineLog.Warning($"Event: {e.GetType()} has no listeners");
            return;
        }

        foreach (var subscription in subscriptions)
            subscription.Deliver(e);

        foreach (var subscription in subscriptions)
        {
            // Looked up again, because the listener may have left and come back as a new subscription.
            if (subscription.Once && delegateLookup.GetValueOrDefault(subscription.Listener) == subscription)
                Remove(subscription);
        }
    }

    /// <summary>Delivers the event in the next frame; refuses it when nobody is listening now.</summary>
    public bool QueueEvent(IGameEvent e)
    {
        if (!delegates.ContainsKey(e.GetType()))
        {
            if (enableDebug)
                EngineLog.Warning($"EventManager: QueueEvent failed due to no listeners for event: {e.GetType()}");
            return false;
        }

        eventWriteQueue.Enqueue(e);
        return true;
    }

    protected override void OnFrame()
    {
        MathUtility.Swap(ref eventWriteQueue, ref eventReadQueue);
        while (eventReadQueue.TryDequeue(out var e))
            TriggerEvent(e);
    }

    protected override void OnDisable()
    {
        RemoveAll();
        ForgetInstance();
    }

    private void Add<T>(EventDelegate<T> listener, bool once) where T : IGameEvent
    {
        if (delegateLookup.ContainsKey(listener))
            return;

        var subscription = new Subscription<T>(listener, once);
        delegateLookup.Add(listener, subscription);
        delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T), []).Add(subscription);
    }

    private void Remove(Subscription subscription)
    {
        delegateLookup.Remove(subscription.Listener);
        var remaining = delegates[subscription.EventType].Remove(subscription);
        if (remaining.IsEmpty)
            delegates.Remove(subscription.EventType);
        else
            delegates[subscription.EventType] = remaining;
    }

    private abstract class Subscription(Type eventType, Delegate listener, bool once)
    {
        public Type EventType => eventType;

        public Delegate Listener => listener;

        public bool Once => once;

        public abstract void Deliver(IGameEvent e);
    }

    private sealed class Subscription<T>(EventDelegate<T> listener, bool once) : Subscription(typeof(T), listener, once)
        where T : IGameEvent
    {
        public override void Deliver(IGameEvent e) => ((EventDelegate<T>)Listener)((T)e);
    }
}
