/*
 * Manages the link to the game server by polling the client each frame and turning changes in
 * IsConnected into events. Connect makes one attempt with a timeout, whereas Reconnect makes up to
 * connectRetry attempts, each started by the timeout of the one before. A connection that drops
 * while in use leads to Reconnect; a deliberate Disconnect does not. SessionController and
 * GameLogin build on the events raised here.
 */
namespace Tessera.Pusher.Service.Dormant;

/// <summary>Connects to the game server and, when the connection is lost, tries to restore it.</summary>
public sealed class ConnectionController : SceneSingleton<ConnectionController>
{
    public float connectTimeout = 10;
    public int connectRetry = 3;

    private static readonly ILogger logger = new EngineLogger(typeof(ConnectionController));

    private readonly NetworkTimeout timeoutTask = new(logger);
    /// <summary>
    /// The result of the last poll; only a difference from it counts as a change.
    /// </summary>
    private bool wasConnected;
    private bool enableReconnect;
    private bool isSuspended;
    private int counter;

    public event Action? Connected;
    public event Action? Disconnected;
    public event Action? Reconnected;
    public event Action? ConnectionTimeout;
    public event Action? ReconnectionFailed;

    /// <summary>How far the connection has come.</summary>
    public enum Phase
    {
        Disconnected,
        Connected,
        Connecting,
        Reconnecting,
    }

    public Phase CurrentState { get; private set; }

    /// <summary>
    /// With connectRetry at 3, the counter passes at 0, 1 and 2, which gives three attempts; the
    /// fourth check fails.
    /// </summary>
    public bool RetryConnection => counter < connectRetry;

    public SessionController? SessionController => SceneObject.Get<SessionController>();

    public bool DisableNetwork { get; set; }

    private static NetworkCore Core => NetworkCore.Instance;

    /// <summary>
    /// True means only that an attempt has begun. Its outcome comes through Connected or
    /// ConnectionTimeout.
    /// </summary>
    public bool Connect()
    {
        logger.Info("Connect to server");
        if (DisableNetwork || !Utils.NetworkLinkState())
        {
            logger.Info("Internet is not reachable");
            return false;
        }

        enableReconnect = true;
        Attempt(Phase.Connecting);
        return true;
    }

    public void Disconnect()
    {
        logger.Info("Disconnect from server");
        // State and flag are cleared so that when OnFrame later notices the drop, it raises
        // Disconnected without reconnecting.
        CurrentState = Phase.Disconnected;
        enableReconnect = false;
        timeoutTask.Stop();
        Core.Disconnect();
        Core.Shutdown();
    }

    public void Reconnect()
    {
        counter = 0;
        enableReconnect = !DisableNetwork;
        if (enableReconnect)
            DoReconnection();
    }

    protected override void OnFrame()
    {
        bool isConnected = Core.Client is { IsConnected: true };
        if (isConnected != wasConnected)
        {
            wasConnected = isConnected;
            if (isConnected)
                OnConnected();
            else
                OnDisconnected();
        }

        // Without a network link, waiting or retrying is pointless, so any attempt under way is
        // ended too.
        if (CurrentState != Phase.Disconnected && !Utils.NetworkLinkState())
            Disconnect();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Pausing matters only while connected, and resuming only if the pause was what cut the
        // connection. An app paused offline stays offline.
        if (paused ? CurrentState != Phase.Connected : !isSuspended)
            return;

        logger.Debug("OnApplicationPause: {0}", paused);
        isSuspended = paused;
        if (paused)
            Disconnect();
        else
            Reconnect();
    }

    protected override void OnDestroy() => timeoutTask.Stop();

    private void Attempt(Phase phase)
    {
        CurrentState = phase;
        Core.Start();
        Core.Connect();
        timeoutTask.Start(connectTimeout, "OnConnectionTimeout", OnConnectionTimeout);
    }

    private void DoReconnection()
    {
        logger.Info("DoReconnection: counter={0}", counter);
        if (!RetryConnection)
        {
            logger.Info("Retry connection ended.");
            Disconnect();
            ReconnectionFailed?.Invoke();
            return;
        }

        counter++;
        // The old timeout and connection must go before Attempt starts new ones.
        timeoutTask.Stop();
        Core.Disconnect();
        Core.Shutdown();
        Attempt(Phase.Reconnecting);
    }

    private void OnConnected()
    {
        logger.Info("OnConnected");
        timeoutTask.Stop();
        // Chosen before CurrentState is overwritten, since only the old state tells a restored
        // connection from a first one.
        var announce = CurrentState == Phase.Reconnecting ? Reconnected : Connected;
        CurrentState = Phase.Connected;
        announce?.Invoke();
    }

    private void OnDisconnected()
    {
        logger.Info("OnDisconnected");
        Disconnected?.Invoke();
        // While reconnecting, the state isn't Connected, so tearing down the old link doesn't
        // start a second round of attempts.
        if (enableReconnect && CurrentState == Phase.Connected)
            Reconnect();
    }

    private void OnConnectionTimeout()
    {
        // A failed reconnection moves on to the next attempt; a failed first connection is given
        // up at once.
        if (CurrentState == Phase.Reconnecting)
        {
            DoReconnection();
            return;
        }

        Disconnect();
        ConnectionTimeout?.Invoke();
    }
}
