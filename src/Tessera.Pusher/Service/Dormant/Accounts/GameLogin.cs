/*
 * Leads start-up from the choice of a server to the start of play, online or offline. StartTask
 * sets up the network and its handlers and opens the connection; from there the replies drive it:
 * OnConnected asks for the version, OnServerVersion logs in, and OnLogin enters the game or first
 * creates an account. Begin guards each wait for a reply with a timeout. Failures lead to
 * PlayOffline, and both outcomes end in EnterGame, which sets IsDone.
 */
namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The online login step of start-up, which falls back to offline play whenever the server fails it.</summary>
public sealed class GameLogin : BindableComponent, ITask
{
    /// <summary>
    /// Must equal the number of members in Phase, since Progress divides by it.
    /// </summary>
    public const int StateCount = 6;
    public const float NetworkTimeout = 10;

    public required ConnectionController connection;
    public int clientVersion;
    public string messageBoxName = "MessageBoxYesNoPanel";

    /// <summary>Real seconds for which the server list, if there is one, is on offer.</summary>
    public float chooseServerTime;

    /// <summary>The store that this build comes from; the server hears it as the channel.</summary>
    public string store = "";

    private const string ServerIndexKey = "ServerIndex";

    private static readonly ILogger logger = new EngineLogger(typeof(GameLogin));

    private readonly NetworkTimeout timeoutTask = new(logger);
    private Phase currentState;

    /// <summary>The steps of the login, in order.</summary>
    public enum Phase
    {
        ChooseServer,
        ConnectToServer,
        CheckVersion,
        TryLogin,
        CreateAccount,
        EnterGame,
    }

    /// <summary>
    /// CheckVersion, for example, gives 2 / 6, about 0.33. EnterGame alone would give only 5 / 6,
    /// hence the jump to 1 on IsDone.
    /// </summary>
    public float Progress => IsDone ? 1 : (float)currentState / StateCount;

    public bool IsDone { get; private set; }

    public List<string> ServerList { get; set => SetProperty(ref field, value); } = [];

    public bool EnableServerList { get; set => SetProperty(ref field, value); }

    public int ServerIndex
    {
        get => App.Current.Preferences.GetInt(ServerIndexKey);
        set
        {
            App.Current.Preferences.SetInt(ServerIndexKey, value);
            NotifyPropertyChanged();
        }
    }

    private static ClientNetworkService Hub => ClientNetworkService.Instance;

    public void StartTask() => StartRoutine(async token =>
    {
        await OfferServers(token);

        // Init has to come before Listen, which builds the proxy from NetworkCore's Client without
        // a null check.
        var config = MasterServer.Instance?.currentConfig ?? new();
        if (config.enableGameServer)
            NetworkCore.Instance.Init(config.gameServer, config.gameServerPort);
        else
            NetworkCore.Instance.Init();
        await StartLogin.RequestDocuments(token);

        Listen();
        currentState = Phase.ConnectToServer;
        // False from Connect means that no attempt was started and no event will follow, so
        // offline play begins here. After true, OnConnected or OnConnectionTimeout carries on;
        // this phase relies on the connection's own timeout.
        if (!config.enableGameServer || !connection.Connect())
            PlayOffline();
    });

    protected override void OnDestroy() => StopListening();

    private async Task OfferServers(CancellationToken token)
    {
        if (ServerList.Count == 0)
            return;

        EnableServerList = true;
        await Wait.RealSeconds(chooseServerTime, token);
        EnableServerList = false;
    }

    private void Listen()
    {
        // Only the local host installs the account proxy.
        Hub.ServerService ??= new ServerNetworkServiceProxy(NetworkCore.Instance.Client!);
        Hub.RegisterHandlers();
        // Clearing must come before adding, or it would take away the account handlers as well.
        NetworkCore.Instance.Handlers.ClearHandler();
        NetworkCore.Instance.Handlers.AddHandlers(Hub.Handlers);
        connection.Connected += OnConnected;
        connection.ConnectionTimeout += OnConnectionTimeout;
        Hub.ReplyGetServerVersionEvent += OnServerVersion;
        Hub.ReplyLoginEvent += OnLogin;
        Hub.ReplyCreateAccountEvent += OnCreateAccount;
    }

    private void StopListening()
    {
        // May run more than once, for example from EnterGame and again from OnDestroy, because
        // removing a handler that isn't attached does nothing.
        timeoutTask.Stop();
        connection.Connected -= OnConnected;
        connection.ConnectionTimeout -= OnConnectionTimeout;
        Hub.ReplyGetServerVersionEvent -= OnServerVersion;
        Hub.ReplyLoginEvent -= OnLogin;
        Hub.ReplyCreateAccountEvent -= OnCreateAccount;
    }

    private void Begin(Phase phase)
    {
        currentState = phase;
        // NetworkTimeout refuses to start while one is running, so the previous phase's timeout
        // must be stopped first.
        timeoutTask.Stop();
        timeoutTask.Start(NetworkTimeout, "Network Timeout", PlayOffline);
    }

    private void OnConnected()
    {
        Begin(Phase.CheckVersion);
        Hub.ServerService?.GetServerVersion();
    }

    private void OnConnectionTimeout()
    {
        logger.Info("Connection Timeout");
        PlayOffline();
    }

    private void OnServerVersion(int versionCode)
    {
        if (versionCode == clientVersion)
        {
            TryLogin();
            return;
        }

        // Stops the timeout too, so the player can take any time over the message box. The login
        // stays unfinished until offline mode is chosen.
        StopListening();
        MessageBoxManager.Instance?.Open(messageBoxName, new MessageBoxArgs
        {
            titleText = "版本更新提示",
            messageText = "请更新游戏到最新版本",
            yesText = "退出游戏",
            noText = "离线模式",
            resultCallback = result =>
            {
                if (result == MessageBoxResult.Yes)
                    App.Current.RequestQuit();
                else
                    PlayOffline();
            },
        });
    }

    private void TryLogin()
    {
        Begin(Phase.TryLogin);
        // The session sends the request and also handles the reply for itself; OnLogin here only
        // decides the next step.
        connection.SessionController?.Login();
    }

    private void OnLogin(LoginResult result, LoginReplyMessage? reply)
    {
        if (result == LoginResult.Success)
        {
            Hub.ServerService?.SetPlatformInfo(
                new PlatformInfo { channelID = store, clientVersionCode = $"{clientVersion}" });
            EnterGame();
        }
        else if (result == LoginResult.InvalidLoginToken)
        {
            logger.Info("Create new account {0}", result);
            // The server doesn't know this device yet. Once the account exists, OnCreateAccount
            // goes back to TryLogin, which works because the failed reply has returned the session
            // to Logout.
            Begin(Phase.CreateAccount);
            Hub.ServerService?.CreateAccount(new AccountArgs { deviceID = SdkManager.getInstance().GetDeviceId() });
        }
        else
        {
            Fail(result);
        }
    }

    private void OnCreateAccount(AccountResult result)
    {
        if (result == AccountResult.Success)
            TryLogin();
        else
            Fail(result);
    }

    private void Fail(Enum result)
    {
        logger.Info("Login failed {0}", result);
        PlayOffline();
    }

    private void PlayOffline()
    {
        LocalServerService.Instance.BeginGame();
        LocalServerService.Instance.ConfirmBegun();
        // Keeps later calls to Connect or Reconnect, such as the one on resuming the app, from
        // going back online. Disconnect alone would not prevent that.
        connection.DisableNetwork = true;
        connection.Disconnect();
        EnterGame();
    }

    private void EnterGame()
    {
        // Detached before finishing, so that a late reply or timeout can't move a finished login.
        StopListening();
        currentState = Phase.EnterGame;
        IsDone = true;
    }
}
