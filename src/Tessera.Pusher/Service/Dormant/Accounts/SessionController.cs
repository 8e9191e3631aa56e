/*
 * Tracks whether the player is logged in, driven by connection events and account replies.
 * Connecting moves it from Invalid to Logout, from where Login can send a request; the reply or a
 * timeout then settles the state. Losing the connection makes it Invalid again, but hasLoggedIn
 * and LoginToken survive, so that OnReconnected can resume the session without a new login. State
 * changes go through Settle, which also ends the running timeout.
 */
namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>Keeps the login session over the connection of the controller beside it.</summary>
public sealed class SessionController : Component
{
    public float timeout = 10;

    private static readonly ILogger logger = new EngineLogger(typeof(SessionController));

    private readonly NetworkTimeout timeoutTask = new(logger);
    /// <summary>
    /// Outlives a disconnect, unlike CurrentState, and decides whether a restored connection also
    /// resumes the session.
    /// </summary>
    private bool hasLoggedIn;

    public event Action? LoggedIn;
    public event Action? LoggedOut;

    /// <summary>How far the session has come.</summary>
    public enum Phase
    {
        /// <summary>
        /// First, and so the default: until a connection is announced, Login and Logout are
        /// refused.
        /// </summary>
        Invalid,
        Logout,
        Login,
        LoggingIn,
        LoggingOut,
    }

    public Phase CurrentState { get; private set; }

    public LoginType CurrentLoginType => LoginType.DeviceID;

    public string LoginToken { get; private set; } = "";

    private static ClientNetworkService Hub => ClientNetworkService.Instance;

    private static string DeviceId => SdkManager.getInstance().GetDeviceId();

    public void Login()
    {
        if (CurrentState is Phase.Login or Phase.LoggingIn)
        {
            logger.Warn("Already login");
        }
        else if (CurrentState == Phase.Invalid)
        {
            logger.Error("Login failed. invalid state {0}", CurrentState);
        }
        else
        {
            // The state changes before the request goes out. If no ServerService is installed,
            // nothing is sent and the timeout brings the state back to Logout.
            Begin("DoLogin", Phase.LoggingIn, "OnLoginTimeout");
            Hub.ServerService?.Login(new AccountArgs { loginType = CurrentLoginType, deviceID = DeviceId });
        }
    }

    public void Logout()
    {
        if (CurrentState is Phase.Logout or Phase.LoggingOut)
        {
            logger.Warn("Already logout");
        }
        else if (CurrentState == Phase.Invalid)
        {
            logger.Error("Logout failed. invalid state {0}", CurrentState);
        }
        else
        {
            Begin("DoLogout", Phase.LoggingOut, "OnLogoutTimeout");
            Hub.ServerService?.Logout();
        }
    }

    protected override void OnCreate()
    {
        var connection = SceneObject.Require<ConnectionController>();
        // A first connection only makes login possible; the request itself has to come from a
        // caller.
        connection.Connected += () => Settle(Phase.Logout);
        connection.Disconnected += OnDisconnected;
        connection.Reconnected += OnReconnected;
        Hub.ReplyLoginEvent += OnLogin;
        Hub.ReplyLogoutEvent += OnLogout;
        Hub.ReplyReconnectEvent += OnReconnect;
    }

    protected override void OnDestroy()
    {
        timeoutTask.Stop();
        Hub.ReplyLoginEvent -= OnLogin;
        Hub.ReplyLogoutEvent -= OnLogout;
        Hub.ReplyReconnectEvent -= OnReconnect;
    }

    private void Begin(string logLine, Phase phase, string timeoutLine)
    {
        logger.Info(logLine);
        // Settle must come before Start: it stops any running timeout, which Start would refuse to
        // replace, and called afterwards it would cancel the new one.
        Settle(phase);
        timeoutTask.Start(timeout, timeoutLine, () => Settle(Phase.Logout));
    }

    private void Settle(Phase phase)
    {
        timeoutTask.Stop();
        CurrentState = phase;
    }

    private void OnLogin(LoginResult result, LoginReplyMessage? reply)
    {
        logger.Info("OnLogin: {0}", result);
        Settle(result == LoginResult.Success ? Phase.Login : Phase.Logout);
        if (result != LoginResult.Success)
            return;

        // State and token are set before the event, so that its subscribers see the finished
        // login.
        hasLoggedIn = true;
        LoginToken = reply?.loginToken ?? "";
        LoggedIn?.Invoke();
    }

    private void OnLogout(LoginResult result)
    {
        // A refused logout leaves the player logged in, so the state goes back to Login and no
        // event is raised.
        hasLoggedIn = result != LoginResult.Success;
        Settle(hasLoggedIn ? Phase.Login : Phase.Logout);
        if (!hasLoggedIn)
            LoggedOut?.Invoke();
    }

    private void OnDisconnected()
    {
        logger.Info("OnDisconnected");
        Settle(Phase.Invalid);
    }

    private void OnReconnected()
    {
        logger.Info("OnReconnected");
        // Leaves Invalid first, so that a player who never logged in can do so now. Otherwise the
        // saved token is sent and the state becomes LoggingIn.
        Settle(Phase.Logout);
        if (!hasLoggedIn)
            return;

        logger.Info("Re-Reconnect");
        Begin("DoReconnect", Phase.LoggingIn, "OnReconnectTimeout");
        Hub.ServerService?.Reconnect(
            new ReconnectArgs { loginType = CurrentLoginType, loginToken = LoginToken, deviceID = DeviceId });
    }

    private void OnReconnect(LoginResult result)
    {
        logger.Info("Onreconnect: {0}", result);
        // Resuming keeps the existing token and doesn't raise LoggedIn. After a refusal the state
        // is Logout, and a normal Login is possible again.
        Settle(result == LoginResult.Success ? Phase.Login : Phase.Logout);
    }
}
