/*
 * Keeps one LiteNetLib connection to a server and queues what arrives on it. Start must come
 * before Connect, which does nothing without a manager. ReadMessage both polls the library and
 * hands out messages, so the caller has to keep calling it for connection events to be handled.
 */
using System.Net;
using System.Text;
using LiteNetLib;

namespace Tessera.Pusher.Service.Dormant;

/// <summary>A reliable, ordered UDP connection; it owns no socket or thread until it is started.</summary>
public sealed class UdpNetworkClient(string applicationId) : INetworkClient
{
    private static readonly ILogger logger = new EngineLogger(typeof(UdpNetworkClient));

    private readonly Queue<MessageBuffer> received = [];
    private NetManager? manager;
    private NetPeer? peer;

    public bool IsConnected => peer?.ConnectionState == ConnectionState.Connected;

    public void Start()
    {
        if (manager is not null)
        {
            logger.Warn("The client is already running");
            return;
        }

        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.Reject();
        listener.PeerConnectedEvent += server => LogStatus("Connected", server.Address);
        listener.PeerDisconnectedEvent += (_, info) => LogStatus("Disconnected", info.Reason);
        listener.NetworkErrorEvent += (_, error) => logger.Debug("{0}", error);
        // The bytes are copied out within the event, because AutoRecycle gives the reader back to
        // the library when the handler returns.
        listener.NetworkReceiveEvent += (_, reader, _, _) => received.Enqueue(new(reader.GetRemainingBytes()));
        manager = new NetManager(listener) { AutoRecycle = true };
        if (!manager.Start())
            logger.Error("The client could not open a socket");
    }

    public void Connect(IPEndPoint server) => peer = manager?.Connect(server, applicationId);

    public void Disconnect(string reason) => peer?.Disconnect(Encoding.UTF8.GetBytes(reason));

    public bool Send(MessageBuffer message)
    {
        if (peer is not { ConnectionState: ConnectionState.Connected } server)
            return false;

        server.Send(message.Bytes, DeliveryMethod.ReliableOrdered);
        return true;
    }

    public MessageBuffer? ReadMessage()
    {
        // Polling waits until the queue is empty: if one poll brings three messages, this call
        // returns the first and the next two calls return the others without polling.
        if (received.Count == 0)
            manager?.PollEvents();
        return received.TryDequeue(out var message) ? message : null;
    }

    public void Shutdown(string reason)
    {
        // Disconnect needs the peer, so it runs before the fields are cleared; with a null
        // manager, Start can open a new one.
        Disconnect(reason);
        manager?.Stop();
        (manager, peer) = (null, null);
    }

    private static void LogStatus(string status, object reason) =>
        logger.Debug("StatusChanged {0}: {1}", status, reason);
}
