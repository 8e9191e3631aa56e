namespace Tessera.Pusher.Service.Network;

/// <summary>Reads the body of a received message, which is positioned just behind its id.</summary>
public delegate void NetworkMessageDelegate(MessageBuffer message);

/// <summary>The handler for each message id.</summary>
public sealed class NetworkMessageHandlers
{
    private static readonly ILogger logger = new EngineLogger(typeof(NetworkMessageHandlers));

    private readonly Dictionary<ushort, NetworkMessageDelegate> handlers = [];

    public void RegisterHandler(ushort msgType, NetworkMessageDelegate? handler)
    {
        if (handler is null)
        {
            logger.Error("Handler is null");
            return;
        }

        if (handlers.Remove(msgType))
            logger.Warn("Replace replace {0}", msgType);
        logger.Trace("RegisterHandler msgType: {0} handler {1}", msgType, handler.Method.Name);
        handlers.Add(msgType, handler);
    }

    public void UnregisterHandler(ushort msgType)
    {
        if (handlers.Remove(msgType))
            logger.Trace("UnregisterHandler msgType: {0}", msgType);
        else
            logger.Warn("Unregistered msgType {0}", msgType);
    }

    /// <summary>Takes over another table's entries, none of whose ids may be in use here.</summary>
    public void AddHandlers(NetworkMessageHandlers other)
    {
        foreach (var (msgType, handler) in other.handlers)
            handlers.Add(msgType, handler);
    }

    public NetworkMessageDelegate? GetHandler(ushort msgType) => handlers.GetValueOrDefault(msgType);

    public void ClearHandler() => handlers.Clear();
}
