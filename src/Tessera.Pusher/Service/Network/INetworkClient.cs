namespace Tessera.Pusher.Service.Network;

/// <summary>A connection to a remote server, as the network core drives it.</summary>
public interface INetworkClient
{
    /// <summary>Takes the next data message that has arrived, already decoded, or null when there is none.</summary>
    MessageBuffer? ReadMessage();

    void Shutdown(string reason);
}
