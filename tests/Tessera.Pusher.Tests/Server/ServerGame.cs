using Tessera.Pusher.Desktop.Launch;

namespace Tessera.Pusher.Tests.Server;

/// <summary>A game with the shipped settings in which only the local server and the mirrors are up.</summary>
internal sealed class ServerGame : HeadlessApp
{
    private readonly Action? prepare;

    /// <param name="start">The wall clock at the first start.</param>
    /// <param name="prepare">Runs at each start, before the server does.</param>
    /// <param name="network">Replaces the real network.</param>
    public ServerGame(DateTimeOffset? start = null, Action? prepare = null, HttpMessageHandler? network = null)
        : base(configure: host => host with
        {
            Clock = start is { } time ? new ManualClock(time) : host.Clock,
            HttpHandler = network,
        })
    {
        this.prepare = prepare;
        Boot();
    }

    public LocalServerService Server => LocalServerService.Instance;

    public IServerService Requests => ClientService.Instance.ServerService;

    public ClientService Replies => ClientService.Instance;

    public GameDataSet Tables => GameDataSet.Instance;

    /// <summary>The player as the screens see it.</summary>
    public PlayerCharacter Player => PlayerCharacter.Instance;

    public InventoryMessage Bag => BagManager.Instance.InventoryMsg;

    /// <summary>The server's own document, for arranging a case.</summary>
    public Player PlayerDocument => DatabaseService.Instance.FindPlayer();

    public State StateDocument => DatabaseService.Instance.FindState();

    /// <summary>Runs until the queued requests are answered and the throttled pushes have arrived.</summary>
    public void Settle() => Run(0.4);

    public override void Restart(TimeSpan after = default)
    {
        base.Restart(after);
        Boot();
    }

    /// <summary>Ends the run without the final save, as a power cut does once the writer has caught up.</summary>
    public void Crash()
    {
        DatabaseService.Instance.Shutdown();
        Restart();
    }

    // The wall clock stands still meanwhile, so that a case can start exactly on a boundary.
    private void Boot()
    {
        GameSettings.Current = SettingsFile.Load();
        prepare?.Invoke();
        new SceneObject("Time").Add<TimeService>();
        new SceneObject("Events").Add<EventManager>();
        new SceneObject("Encryption").Add<EncryptionService>();
        new SceneObject("Store").Add<ServiceProviderManager>();
        new SceneObject("Server").Add<ServerManager>();
        App.Frame(FrameSeconds);

        NetworkCore.Instance.Init();
        PlayerCharacter.Instance.CreateInstance();
        GameStateManager.Instance.CreateInstance();
        BagManager.Instance.CreateInstance();
        Server.BeginGame();
        Server.ConfirmBegun();
    }
}
