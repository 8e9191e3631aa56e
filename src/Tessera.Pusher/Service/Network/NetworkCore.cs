/*
 * Owns the client connection and turns arriving bytes into handler calls. Init creates the client
 * and the decoder and then raises Initialized, on which ServerManager builds its server. For a
 * remote server the order is Init with an address, Start, Connect, and then GetMessage again and
 * again; each message is decoded, its id read and the matching handler called.
 */
using System.Net;
using System.Net.Sockets;

namespace Tessera.Pusher.Service.Network;

/// <summary>Announces when the server host may start, and hands received messages to their handlers.</summary>
public sealed class NetworkCore
{
    public const string NetworkID = "Quillstone";

    private static readonly ILogger logger = new EngineLogger(typeof(NetworkCore));
    private static readonly AppLocal<NetworkCore> instance = new(() => new NetworkCore());

    private IPEndPoint? serverEndPoint;
    private MessageCodec? messageDecoder;

    public event Action? Initialized;

    public static NetworkCore Instance => instance.Value;

    /// <summary>The connection of the remote mode; under the local server it is never started.</summary>
    public INetworkClient? Client { get; private set; }

    public NetworkMessageHandlers Handlers { get; } = new();

    public static IPAddress GetIPAddress(string host) => IPAddress.Parse(host);

    /// <summary>
    /// Raises the event last, so that subscribers, which run inside this call, already find Client
    /// set.
    /// </summary>
    public void Init()
    {
        Client = new UdpNetworkClient(NetworkID);
        messageDecoder = new MessageCodec();
        Initialized?.Invoke();
    }

    /// <summary>
    /// The host must be a literal IP address, as a name makes the parser throw. The end point is
    /// stored before Init so that subscribers may connect at once.
    /// </summary>
    public void Init(string host, int port)
    {
        serverEndPoint = new IPEndPoint(GetIPAddress(host), port);
        bool ipv6 = serverEndPoint.AddressFamily == AddressFamily.InterNetworkV6;
        logger.Info("NetworkCore initialized, server={0}, ipv6={1}", serverEndPoint, ipv6);
        Init();
    }

    public void Start()
    {
        logger.Info("Start Client");
        Client?.Start();
    }

    public void Connect()
    {
        logger.Info("Client Connect");
        // Does nothing before Init; after the Init without an address it throws.
        Client?.Connect(serverEndPoint ?? throw new InvalidOperationException("No game server was given."));
    }

    public void Disconnect()
    {
        logger.Info("Client Disconnect");
        Client?.Disconnect("Client Disconnect");
    }

    /// <summary>Dispatches everything that has arrived since the last frame.</summary>
    public void GetMessage()
    {
        while (Client?.ReadMessage() is { } message)
            ProcessDataMessage(message);
    }

    public void ProcessDataMessage(MessageBuffer message)
    {
        // Decoding comes first because the id is part of the encoded content; reading it moves the
        // message on to the body that the handler expects.
        messageDecoder?.DecodeMessage(message);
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
