namespace Tessera.Pusher.Server;

/// <summary>The server host of the local mode: it starts the server on this device and runs its requests.</summary>
public sealed class LocalServer : IServer
{
    private readonly LocalServerService localServerService = LocalServerService.Instance;
    private readonly NetworkCore networkClient = NetworkCore.Instance;
    private readonly ServerServiceWrapper serverServiceWrapper;

    public LocalServer() => serverServiceWrapper = new ServerServiceWrapper(localServerService);

    public void Init()
    {
        var accounts = ClientNetworkService.Instance;
        accounts.ServerService = networkClient.Client is { } client ? new ServerNetworkServiceProxy(client) : null;
        networkClient.Handlers.ClearHandler();
        networkClient.Handlers.AddHandlers(accounts.Handlers);

        localServerService.Init();
        ClientService.Instance.ServerService = serverServiceWrapper;
    }

    public void Update()
    {
        networkClient.GetMessage();
        serverServiceWrapper.Drain();
    }

    public void Shutdown()
    {
        networkClient.Shutdown();

        // What the player asked for in the last frame still counts.
        serverServiceWrapper.Drain();
        localServerService.EndGame();
        localServerService.Shutdown();
    }
}
