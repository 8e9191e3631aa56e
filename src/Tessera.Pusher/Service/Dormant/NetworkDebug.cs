/*
 * Lets a developer test connection and session without the start-up login. OnStart sets up the
 * network and account handlers and builds the window, whose buttons call the two controllers
 * directly. OnFrame then handles incoming messages and refreshes the status text.
 */
namespace Tessera.Pusher.Service.Dormant;

/// <summary>A draggable window on a canvas, from which a developer drives connection and session by hand.</summary>
public sealed class NetworkDebug : Component
{
    public string serverHost = "127.0.0.1";
    public int serverPort;
    public Rect windowRect = new(10, 10, 900, 760);
    public required ConnectionController connectionController;
    public required SessionController sessionController;

    private Label? status;

    protected override void OnStart()
    {
        var (core, accounts) = (NetworkCore.Instance, ClientNetworkService.Instance);
        // Init comes first because the proxy needs the client, and the handlers are registered
        // before they are added to the core.
        core.Init(serverHost, serverPort);
        accounts.ServerService = new ServerNetworkServiceProxy(core.Client!);
        accounts.RegisterHandlers();
        core.Handlers.ClearHandler();
        core.Handlers.AddHandlers(accounts.Handlers);
        BuildWindow();
    }

    protected override void OnFrame()
    {
        // Messages are fetched once per frame, before the text is written, so that the status can
        // already reflect them.
        NetworkCore.Instance.GetMessage();
        status?.Text = $"Network State: {connectionController.CurrentState}\n"
            + $"Session State: {sessionController.CurrentState}\n"
            + $"LocalServerService Mode: {ServerManager.Existing?.Mode}";
    }

    private void BuildWindow()
    {
        var window = new DebugWindow(SceneObject, "Network Debug", windowRect);
        status = window.AddLabel("Status", lines: 3);
        window.AddButton("Connect", () => connectionController.Connect());
        window.AddButton("Disconnect", connectionController.Disconnect);
        window.AddButton("Reconnect", connectionController.Reconnect);
        window.AddButton("Login", sessionController.Login);
        window.AddButton("Logout", sessionController.Logout);
    }
}
