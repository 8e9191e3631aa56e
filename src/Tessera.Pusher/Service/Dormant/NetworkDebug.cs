namespace Tessera.Pusher.Service.Dormant;

/// <summary>A draggable window on a canvas, from which a developer drives connection and session by hand.</summary>
public sealed class NetworkDebug : Component
{
    public string serverHost = "127.0.0.1";
    public int serverPort;
    public required ConnectionController connectionController;
    public required SessionController sessionController;

    private Label? status;

    protected override void OnStart()
    {
        var (core, accounts) = (NetworkCore.Instance, ClientNetworkService.Instance);
        core.Init(serverHost, serverPort);
        accounts.ServerService = new ServerNetworkServiceProxy(core.Client!);
        accounts.RegisterHandlers();
        core.Handlers.ClearHandler();
        core.Handlers.AddHandlers(accounts.Handlers);
        BuildWindow();
    }

    protected override void OnFrame()
    {
        NetworkCore.Instance.GetMessage();
        status?.Text = $"Network Debug\nNetwork State: {connectionController.CurrentState}\n"
            + $"Session State: {sessionController.CurrentState}\n"
            + $"LocalServerService Mode: {ServerManager.Existing?.Mode}";
    }

    private void BuildWindow()
    {
        var window = UiRect.Of(SceneObject).Place(Anchor.Center, Vector2.Zero, new(720, 680));
        window.Add(new Image { color = new Color(0, 0, 0, 0.8f) });
        window.Add(new DraggableWindow());
        status = window.Child("Status").Place(Anchor.Top, new(0, -120), new(680, 220)).Add(new Label());

        int line = 0;
        AddButton("Connect", () => connectionController.Connect());
        AddButton("Disconnect", connectionController.Disconnect);
        AddButton("Reconnect", connectionController.Reconnect);
        AddButton("Login", sessionController.Login);
        AddButton("Logout", sessionController.Logout);

        void AddButton(string caption, Action action)
        {
            var row = window.Child(caption).Place(Anchor.Top, new(0, -290 - (80 * line++)), new(400, 70));
            row.Add(new Label { Text = caption, BlocksPointer = true });
            row.Add(new Button()).Clicked += action;
        }
    }
}
