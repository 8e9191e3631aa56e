namespace Tessera.Pusher.Foundation.Events;

/// <summary>The remote configuration has been applied.</summary>
public sealed class RemoteConfigUpdateEvent : IGameEvent;

/// <summary>The player's advert-free state changed.</summary>
public sealed class RemoveAd : IGameEvent
{
    public bool isRemoveAd;
}

/// <summary>A rewarded video was watched to its end.</summary>
public sealed class RvFinishEvent : IGameEvent;

/// <summary>A rewarded video took too long to open.</summary>
public sealed class OnAdTimeOut : IGameEvent;

/// <summary>A survey offer changed its state.</summary>
public sealed class PollfishStateChangeEvent : IGameEvent
{
    public PollfishState pollfishState;
}
