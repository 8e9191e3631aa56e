/*
 * Connects the shared network core to the client hub: after Init, requests leave through a
 * ServerServiceProxy, and Update lets the core fetch messages for the hub's handlers.
 */
namespace Tessera.Pusher.Service.Dormant;

/// <summary>The server host of the remote mode: requests and replies cross the network.</summary>
public sealed class RemoteServer : IServer
{
    private readonly NetworkCore networkClient = NetworkCore.Instance;

    public void Init()
    {
        var hub = ClientService.Instance;
        hub.ServerService = new ServerServiceProxy(
            networkClient.Client ?? throw new InvalidOperationException("The network core is not initialised."));
        // Runs before hub.Handlers is read and handed to the network core below.
        hub.RegisterHandlers();
        networkClient.Handlers.ClearHandler();
        networkClient.Handlers.AddHandlers(hub.Handlers);
    }

    public void Update() => networkClient.GetMessage();

    public void Shutdown() => networkClient.Shutdown();
}
