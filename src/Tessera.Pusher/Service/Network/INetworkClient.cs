using System.Net;

namespace Tessera.Pusher.Service.Network;

/// <summary>A connection to a remote server, as the network core drives it.</summary>
public interface INetworkClient
{
    bool IsConnected { get; }

    void Start();

    void Connect(IPEndPoint server);

    void Disconnect(string reason);

    /// <summary>Sends reliably and in order; false when there is no connection.</summary>
    bool Send(MessageBuffer message);

    /// <summary>Takes the next data message that has arrived, still encoded, or null when there is none.</summary>
    MessageBuffer? ReadMessage();

    void Shutdown(string reason);
}
