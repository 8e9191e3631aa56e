namespace Tessera.Pusher.Foundation.Events;

/// <summary>Marks a class whose objects travel on the event bus.</summary>
public interface IGameEvent;
