using System.Net;
using Tessera.Pusher.RewardServer;

namespace Tessera.Pusher.Tests.Server;

public sealed class BackendSyncTests
{
    private const string Balances = """{"data":{"score":7,"dollar":150.5,"amazon":2,"cheater":0}}""";

    [Theory]
    [InlineData(Balances, 7, false, 1)]
    [InlineData("""{"data":{"score":-7,"dollar":-1.5,"amazon":-2,"cheater":0}}""", -7, false, 1)]
    [InlineData("""{"data":{"score":0,"cheater":1}}""", 500, true, 1)]
    [InlineData("""{"data":{"score":-7,"dollar":NaN,"amazon":-2,"cheater":1}}""", 500, true, 1)]
    [InlineData("""{"data":null}""", 500, false, 3)]
    [InlineData("<html>", 500, false, 3)]
    public void Only_a_sound_reply_replaces_the_balances_and_a_paused_game_never_waits_long(
        string reply, int gold, bool isCheater, int requests)
    {
        var backend = new ScriptedBackend(Task.FromResult(reply));
        using var game = Start(backend);
        // Pauses between attempts must run on real time, or a game at scale zero would never
        // finish the sync.
        Time.Scale = 0;

        game.Await(game.Server.SyncData());

        Assert.InRange(Time.RealNow, 0, 5);
        game.Crash();
        Assert.Equal((gold, isCheater), (game.Player.Gold, game.Player.PlayerMsg.IsCheater));
        Assert.Equal(requests, backend.Requests);
    }

    [Theory]
    [InlineData("""{"data":{"score":7,"dollar":NaN,"amazon":2,"cheater":0}}""")]
    [InlineData("""{"data":{"score":7,"dollar":"-Infinity","amazon":2,"cheater":0}}""")]
    [InlineData("""{"data":{"score":7,"dollar":1e400,"amazon":2,"cheater":0}}""")]
    public void A_reply_with_a_dollar_balance_that_is_not_a_number_is_a_failed_sync(string reply)
    {
        var backend = new ScriptedBackend(Task.FromResult(reply));
        using var game = Start(backend);
        game.Server.ModifyMoney(CurrencyType.Doller, 3);
        game.Server.ModifyMoney(CurrencyType.AmazeCard, 4);
        // The snapshot holds 500 gold, 3 dollars and 4 cards. The reply's score of 7 and its 2
        // cards are readable, but must not be applied without the dollars.
        var before = BalancesOf(game.PlayerDocument);

        game.Await(game.Server.SyncData());
        Assert.Equal(before, BalancesOf(game.PlayerDocument));

        game.Crash();
        Assert.Equal((before, false), (BalancesOf(game.PlayerDocument), game.PlayerDocument.IsCheater));
        Assert.Equal(3, backend.Requests);
        Assert.Contains(game.Log, entry => entry.Text.StartsWith("Sync--Faild", StringComparison.Ordinal));
    }

    [Fact]
    public void A_silent_backend_is_given_up_after_ten_seconds_and_its_late_reply_is_dropped()
    {
        var reply = new TaskCompletionSource<string>();
        using var game = Start(new ScriptedBackend(reply.Task));
        // The reply stays open for the whole sync, so frames must not wait for it; holding is
        // turned on again once there is a result.
        game.App.Background.HoldsFrames = false;

        game.Await(game.Server.SyncData());
        Assert.InRange(Time.RealNow, 9, 10.1);

        reply.SetResult(Balances);
        game.App.Background.HoldsFrames = true;
        game.Run(1);
        // The late reply carries a score of 7, so 500 shows that it was dropped.
        Assert.Equal(500, game.Player.Gold);
    }

    [Fact]
    public void A_player_registers_with_the_stand_in_and_is_marked_when_it_refuses_an_upload()
    {
        using var game = new ServerGame();
        using var backend = Connect(game);
        game.Server.ModifyMoney(CurrencyType.Gold, 500);
        game.Await(game.Server.Regist());
        game.Settle();

        game.Server.SyncDataToServer();
        game.Settle();
        // The local gold is cleared after the upload, so the 500 read back can only come from the
        // server.
        game.PlayerDocument.Gold = 0;
        game.Await(game.Server.SyncData());
        Assert.Equal((500, false), (game.PlayerDocument.Gold, game.PlayerDocument.IsCheater));

        // From here on uploads are answered with 406. That marks the player as a cheater but
        // leaves the registration in place.
        backend.Refuse("/api/player/amount/new-add", 406);
        game.Server.SyncDataToServer();
        game.Settle();
        game.Crash();
        Assert.True(game.Player.PlayerMsg is { IsCheater: true, OtherCollect.IsRegistServer: true });
    }

    [Fact]
    public void A_debt_that_play_left_goes_to_the_stand_in_and_comes_back_from_it()
    {
        using var game = new ServerGame();
        game.Server.ModifyMoney(CurrencyType.Gold, 500);
        // 500 - 800 leaves -300 gold, and the dollars go from 0 to -1.5. The backend is connected
        // only afterwards, so the debt exists before the first upload.
        game.Server.SpendFragment(CurrencyType.Gold, 800);
        game.Server.SpendFragment(CurrencyType.Doller, 1.5);
        game.Settle();
        using var backend = Connect(game);
        game.Server.SyncDataToServer();
        game.Settle();

        (game.PlayerDocument.Gold, game.PlayerDocument.Doller) = (0, 0);
        game.Await(game.Server.SyncData());

        game.Crash();
        Assert.Equal((-300, -1.5), (game.PlayerDocument.Gold, game.PlayerDocument.Doller));
    }

    private static (long, double, long) BalancesOf(Player player) =>
        (player.Gold, player.Doller, player.AmazeCard);

    /// <summary>
    /// The caller owns the returned server and has to dispose it.
    /// </summary>
    private static StandInServer Connect(ServerGame game)
    {
        var backend = StandInServer.Start(new StandInOptions(game.DataFolder) { Clock = game.Clock });
        GameSettings.Current.Backend = new() { Url = backend.Url, Secret = backend.Secret };
        return backend;
    }

    private static ServerGame Start(ScriptedBackend backend)
    {
        var game = new ServerGame(network: backend);
        GameSettings.Current.Backend.Url = "https://backend.example";
        // 500 gold is the starting point that tests compare with, so a reply that was wrongly
        // applied shows up.
        game.Server.ModifyMoney(CurrencyType.Gold, 500);
        return game;
    }

    private sealed class ScriptedBackend(Task<string> reply) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken token)
        {
            // Counted before the wait, so that an attempt which is later given up is included.
            Requests++;
            // WaitAsync ends the wait when the client cancels, even if the reply never comes. The
            // same task serves each attempt, so a retry gets the same text.
            string text = await reply.WaitAsync(token).ConfigureAwait(false);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(text) };
        }
    }
}
