/*
 * Runs the client's network code against a small server on loopback UDP within the test, and feeds
 * random bytes to its message readers. Listen starts the server with a function that turns each
 * decoded request into one reply, and Serve also points NetworkCore at its port. Pump then moves
 * server, client and game forward on the test's own thread until a condition holds. Sell, Admit
 * and AnswerAccountRequest make the replies for a purchase, for a login or reconnect, and for the
 * online login.
 */
using System.Net;
using LiteNetLib;
using Tessera.Pusher.Desktop.Launch;

namespace Tessera.Pusher.Tests.Service.Dormant;

public sealed class RemoteModeTests : IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly MessageCodec codec;
    private readonly EventBasedNetListener listener = new();
    private readonly NetManager server;

    public RemoteModeTests()
    {
        GameSettings.Current = SettingsFile.Load();
        codec = new MessageCodec();
        server = new NetManager(listener);
    }

    public void Dispose()
    {
        NetworkCore.Instance.Shutdown();
        server.Stop();
        game.Dispose();
    }

    [Fact]
    public void Random_bytes_end_in_a_clean_error_in_the_codec_and_in_every_reader()
    {
        ClientService.Instance.RegisterHandlers();
        ClientNetworkService.Instance.RegisterHandlers();
        // Tries all 65,536 ids, keeps those with a handler and adds the codec. The count below
        // guards against tables that were never filled, and changes with each handler added or
        // removed.
        var readers = new[] { ClientService.Instance.Handlers, ClientNetworkService.Instance.Handlers }
            .SelectMany(table => Enumerable.Range(0, 65536).Select(id => table.GetHandler((ushort)id)))
            .OfType<NetworkMessageDelegate>().Append(codec.DecodeMessage).ToList();
        Assert.Equal(71, readers.Count);

        // The fixed seed makes a failure repeatable. Three of the eight bytes to draw from are 0,
        // and 71 readers with lengths 0 to 59 make 4,260 buffers.
        var random = new Random(1);
        foreach (var reader in readers)
        {
            for (int length = 0; length < 60; length++)
            {
                var bytes = new MessageBuffer(random.GetItems<byte>([0, 0, 0, 1, 2, 3, 9, 255], length));
                var error = Record.Exception(() => reader(bytes));
                Assert.True(error is null or ArgumentException or Newtonsoft.Json.JsonException, $"{error}");
            }
        }
    }

    [Fact]
    public void A_request_and_its_reply_cross_loopback_udp()
    {
        new SceneObject("Server").Add(new ServerManager { serverMode = ServerMode.RemoteServer });
        string? bought = null;
        ClientService.Instance.ReplyBuyItemEvent += (_, _, id) => bought = id;

        Serve(Sell);
        NetworkCore.Instance.Start();
        NetworkCore.Instance.Connect();
        Pump(() => NetworkCore.Instance.Client!.IsConnected);
        ClientService.Instance.ServerService!.BuyItem(default, "acorn", isViewAds: true);

        Pump(() => bought == "acorn");
    }

    [Fact]
    public void A_session_is_taken_up_again_after_the_server_drops_the_connection()
    {
        Serve(Admit);
        var (core, hub) = (NetworkCore.Instance, ClientNetworkService.Instance);
        hub.ServerService = new ServerNetworkServiceProxy(core.Client!);
        hub.RegisterHandlers();
        core.Handlers.AddHandlers(hub.Handlers);
        new SceneObject("Time").Add<TimeService>();
        var connection = new SceneObject("Network").Add(new ConnectionController { connectTimeout = 600 });
        var session = connection.SceneObject.Add(new SessionController { timeout = 600 });
        connection.Connected += session.Login;

        connection.Connect();
        Pump(() => session.CurrentState == SessionController.Phase.Login);
        server.DisconnectAll();
        // Waits for the session to leave the Login phase first, or the next line would succeed at
        // once on the state from before the drop.
        Pump(() => session.CurrentState != SessionController.Phase.Login);
        Pump(() => session.CurrentState == SessionController.Phase.Login);
    }

    [Theory]
    [InlineData(LoginResult.Success, "GetServerVersion Login SetPlatformInfo", false)]
    [InlineData(LoginResult.InvalidLoginToken, "GetServerVersion Login CreateAccount Login SetPlatformInfo", false)]
    [InlineData(LoginResult.AccountNotExists, "GetServerVersion Login", true)]
    public void The_online_login_begins_a_local_game_only_when_it_falls_back_to_offline_play(
        LoginResult firstAnswer, string expectedRequests, bool isOffline)
    {
        var requests = new List<ServerNetworkServiceMsgType>();
        Listen(request =>
        {
            requests.Add((ServerNetworkServiceMsgType)request.ReadUInt16());
            // The second request is the first Login, after GetServerVersion, and only it gets the
            // answer under test. With InvalidLoginToken the client goes on to CreateAccount and a
            // second Login, which succeeds as the fourth request.
            return AnswerAccountRequest(requests[^1], requests.Count == 2 ? firstAnswer : LoginResult.Success);
        });
        var login = PlaceLogin();
        login.StartTask();
        // The beginning of a local game changes LastLogin, so a value other than this one, a
        // minute in the past, shows that one was begun.
        var earlier = DatabaseService.Instance.FindPlayer().LastLogin = TimeUtility.Now.AddMinutes(-1);

        Pump(() => login.IsDone && string.Join(' ', requests) == expectedRequests);

        Assert.Equal(isOffline, DatabaseService.Instance.FindPlayer().LastLogin != earlier);
        Assert.Equal(isOffline, login.connection.DisableNetwork);
    }

    private GameLogin PlaceLogin()
    {
        new SceneObject("Time").Add<TimeService>();
        new SceneObject("Events").Add<EventManager>();
        new SceneObject("Encryption").Add<EncryptionService>();
        new SceneObject("Store").Add<ServiceProviderManager>();
        new SceneObject("Server").Add<ServerManager>();
        var master = new SceneObject("Master").Add<MasterServer>();
        master.currentConfig =
            new() { enableGameServer = true, gameServer = "127.0.0.1", gameServerPort = server.LocalPort };
        var connection = new SceneObject("Network").Add(new ConnectionController { connectTimeout = 600 });
        connection.SceneObject.Add(new SessionController { timeout = 600 });
        var login = new SceneObject("Login").Add(new GameLogin { connection = connection });
        game.Step();
        return login;
    }

    private void Serve(Func<MessageBuffer, MessageBuffer> answer)
    {
        // The server starts first: it asks for port 0, so the system picks a free one, and
        // LocalPort is known only afterwards.
        Listen(answer);
        NetworkCore.Instance.Init("127.0.0.1", server.LocalPort);
    }

    private void Listen(Func<MessageBuffer, MessageBuffer> answer)
    {
        listener.ConnectionRequestEvent += request => request.AcceptIfKey(NetworkCore.NetworkID);
        listener.NetworkReceiveEvent += (peer, reader, _, method) =>
        {
            // The codec works on the buffer in place: the request is decoded before the answer
            // reads it, and the reply encoded before its bytes are sent.
            var request = new MessageBuffer(reader.GetRemainingBytes());
            codec.DecodeMessage(request);
            var reply = answer(request);
            codec.EncodeMessage(reply);
            peer.Send(reply.Bytes, method);
        };
        server.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
    }

    private void Pump(Func<bool> isDone)
    {
        // Up to 2,000 rounds of 5 ms give a condition at least about ten seconds. PollEvents
        // raises the server's events on this thread, so the answers need no locking. The condition
        // is asked once more at the end and has to stay true.
        for (int i = 0; i < 2000 && !isDone(); i++)
        {
            Thread.Sleep(5);
            server.PollEvents();
            NetworkCore.Instance.GetMessage();
            game.Step();
        }

        Assert.True(isDone());
    }

    // A zero stands for the matching version as well as for success.
    private static MessageBuffer AnswerAccountRequest(ServerNetworkServiceMsgType request, LoginResult result)
    {
        var reply = new MessageBuffer();
        reply.Write((ushort)Enum.Parse<ClientNetworkServiceMsgType>($"Reply{request}"));
        reply.Write((int)result);
        if (request == ServerNetworkServiceMsgType.Login)
            reply.WriteObject(new LoginReplyMessage());
        return reply;
    }

    private static MessageBuffer Admit(MessageBuffer request)
    {
        bool isLogin = request.ReadUInt16() == 47378;
        // A request other than the login has to bring the ticket from the earlier reply, which
        // shows that the session is resumed and not begun anew.
        if (!isLogin)
            Assert.Equal("ticket", request.ReadObject<ReconnectArgs>()!.loginToken);

        var reply = new MessageBuffer();
        reply.Write((ushort)(isLogin ? 60295 : 55608));
        reply.Write(0);
        reply.WriteObject(new LoginReplyMessage { loginToken = "ticket" });
        return reply;
    }

    private static MessageBuffer Sell(MessageBuffer request)
    {
        // The message is packed by bits: 16 for the id, 32 for the integer, 48 for "acorn", one
        // byte more than its five letters, and 1 for the flag, 97 in all.
        Assert.Equal(16 + 32 + 48 + 1, request.LengthBits);
        Assert.Equal(20552, request.ReadUInt16());
        var reply = new MessageBuffer();
        reply.Write((ushort)64934);
        reply.Write(0);
        reply.Write(request.ReadInt32());
        reply.Write(request.ReadString());
        return reply;
    }
}
