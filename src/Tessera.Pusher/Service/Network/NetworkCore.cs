namespace Tessera.Pusher.Service.Network;

/// <summary>Announces when the server host may start, and hands received messages to their handlers.</summary>
public sealed class NetworkCore
{
    public const string NetworkID = "Quillstone";

    private static readonly ILogger logger = new EngineLogger(typeof(NetworkCore));
    private static readonly AppLocal<NetworkCore> instance = new(() => new NetworkCore());

    public event Action? Initialized;

    public static NetworkCore Instance => instance.Value;

    /// <summary>The connection of the remote mode; the local server needs none.</summary>
    public INetworkClient? Client { get; set; }

    public NetworkMessageHandlers Handlers { get; } = new();

    public void Init() => Initialized?.Invoke();

    /// <summary>Dispatches everything that has arrived since the last frame.</summary>
    public void GetMessage()
    {
        while (Client?.ReadMessage() is { } message)
            ProcessDataMessage(message);
    }

    public void ProcessDataMessage(MessageBuffer message)
    {
        ushort id = message.ReadUInt16();
        if (Handlers.GetHandler(id) is { } handler)
        {
            handler(message);
            return;
        }

        logger.Warn("Unhandled data message, type: {0} size: {1} bytes", (ClientServiceMsgType)id, message.LengthBytes);
    }

    public void Shutdown()
    {
        logger.Info("Client Shutdown");
        Client?.Shutdown("Client Shutdown");
    }
}
