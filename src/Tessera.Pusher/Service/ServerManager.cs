namespace Tessera.Pusher.Service;

/// <summary>Where the game's server runs.</summary>
public enum ServerMode
{
    RemoteServer,
    LocalServer,
}

/// <summary>Starts the server host when the network core is ready, drives it each frame and stops it at quit.</summary>
public sealed class ServerManager : SceneSingleton<ServerManager>
{
    public ServerMode serverMode = ServerMode.LocalServer;

    public ServerMode Mode => serverMode;

    public IServer? ServerInstance { get; set; }

    public void Init()
    {
        IServer? server = serverMode switch
        {
            ServerMode.LocalServer => new LocalServer(),
            ServerMode.RemoteServer => new RemoteServer(),
            _ => null,
        };

        if (server is null)
            EngineLog.Error("Unknown server mode");

        // Kept only once it has started: a server that failed to is neither driven nor asked to save.
        server?.Init();
        ServerInstance = server;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        NetworkCore.Instance.Initialized += Init;
        SceneObject.SurvivesSceneLoad = true;
    }

    protected override void OnFrame() => ServerInstance?.Update();

    protected override void OnApplicationQuit() => ServerInstance?.Shutdown();
}
