/*
 * Starts the whole game through GameDriver and checks what start-up does with saves, the backend
 * and failures. A test picks the backend's behaviour, runs or restarts the game, and compares the
 * saved player with the one the running game shows. With Boots set to false the driver leaves
 * start-up to the test, which can then prepare files or watch single frames.
 */
using System.Collections.Concurrent;
using Tessera.Pusher.Scenes;
using Tessera.Pusher.Scenes.Panels.Startup;

namespace Tessera.Pusher.Tests.Startup;

public sealed class BootTests
{
    private const string ErrorDialog = ScreenPanelsContainer.ErrorMessageBox;

    [Theory]
    [InlineData(BackendMode.StandIn)]
    [InlineData(BackendMode.Unreachable)]
    public void A_new_player_reaches_the_game_and_finds_the_balance_again(BackendMode backend)
    {
        using var game = new GameDriver(new() { Backend = backend });
        game.Run(seconds: 0.5);
        bool isOnline = backend == BackendMode.StandIn;
        Assert.True(game.IsOpen(ScreenPanelsContainer.MainMenu));
        Assert.Equal(isOnline, GlobalStaticVariable.getMaxValueData is not null);
        // Registration is stored in the save only when the backend could be reached.
        Assert.Equal(isOnline, SavedPlayer.OtherCollect.IsRegistServer);

        game.Server.AddMoney(CurrencyType.Gold, 5000);
        // Taken from the save after the money was added, so the next day has to start with the
        // 5000 included.
        var gold = SavedPlayer.Gold;
        game.NextDay();

        Assert.Equal(gold, game.Player.PlayerMsg.Gold);
        // With a backend no error is tolerated; without one, errors marked [Server] are expected
        // and others still fail.
        Assert.DoesNotContain(game.Errors, error => isOnline || !error.Text.StartsWith("[Server]"));
    }

    [Fact]
    public void The_bar_never_stands_still_and_loading_adds_little_to_the_fixed_waits()
    {
        using var game = new GameDriver(new() { Boots = false });
        game.RunUntil(() => game.App.Scenes.ActiveScene == SceneNames.Start);
        var (bar, startup, login) = (game.Find<LoadingBar>(), game.Find<StartupController>(), game.Find<StartLogin>());
        List<float> afterLogin = [];
        // Starting at -1 lets a bar at 0 pass the first check; after that each frame must show
        // strictly more than the one before.
        for (float before = -1; !game.IsPlaying; game.Step())
        {
            Assert.True(bar.Shown > before, $"The bar stood at {before}.");
            before = bar.Shown;
            // Records a value only when it differs from the last. LastOrDefault gives 0 for an
            // empty list, so a progress of 0 is not recorded.
            if (login.IsDone && afterLogin.LastOrDefault() != startup.Progress)
                afterLogin.Add(startup.Progress);
        }

        // The game scene is made over several frames, and the progress says how much of it stands.
        Assert.True(afterLogin.Count >= 6, string.Join(", ", afterLogin));
        Assert.Equal(afterLogin.Order(), afterLogin);
        // Leaves 3 to 4 seconds of real time for everything besides the splash.
        Assert.InRange(Time.RealNow - SplashScene.Seconds, 3, 4);
        Assert.InRange(TimeUtility.SecondsSpan(GlobalStaticVariable.loginDate, TimeUtility.Now), 0, 1);
    }

    [Fact]
    public void After_a_visit_to_the_redeem_page_the_backend_s_balance_is_adopted_and_reported()
    {
        using var game = new GameDriver();
        game.Run(seconds: 0.5);
        var known = game.Player.PlayerMsg.Gold;
        game.Server.AddMoney(CurrencyType.Gold, 7777);
        game.Server.OnRedeemStateChange(true);
        // This balance includes the 7777 and must lose against the backend's at the next start, so
        // it may not appear in an upload either.
        string stale = $"{SavedPlayer.Gold}";
        ConcurrentQueue<string> uploads = [];
        // Bodies sent to other paths are stored as empty strings, which keeps them out of the
        // count of 3. The queue is a concurrent one, so the handler may run on another thread than
        // the test.
        game.StandIn!.Received += (path, body) => uploads.Enqueue(path.EndsWith("new-add") ? body : "");
        game.Restart();

        Assert.Equal((known, false), (game.Player.PlayerMsg.Gold, SavedPlayer.OtherCollect.IsOpenRedeem));
        Assert.Equal(3, uploads.Count(body => body != ""));
        Assert.DoesNotContain(uploads, body => body.Contains($"\"{stale}\""));
    }

    [Fact]
    public void An_unreachable_backend_only_delays_a_player_back_from_the_redeem_page()
    {
        // With no balance to adopt, start-up must still finish and clear the redeem flag.
        using var game = new GameDriver(new() { Backend = BackendMode.Unreachable });
        game.Server.OnRedeemStateChange(true);
        game.Restart();

        Assert.False(game.Player.PlayerMsg.OtherCollect.IsOpenRedeem);
    }

    /// <summary>
    /// 1.0.1 is the newest save version accepted here; 1.0.2 and 1.0.10 are refused. The last case
    /// shows that _Version.json is heeded as well.
    /// </summary>
    [Theory]
    [InlineData("Version.json", "1.0.0", true)]
    [InlineData("Version.json", "1.0.1", true)]
    [InlineData("Version.json", "1.0.10", false)]
    [InlineData("_Version.json", "1.0.2", false)]
    public void A_newer_save_stops_start_up_until_the_player_quits(string file, string version, bool starts)
    {
        using var game = new GameDriver(new() { Boots = false });
        var encryption = new SceneObject("Encryption").Add<EncryptionService>();
        string path = Path.Combine(game.DataFolder, file);
        SaveHelper.SaveText(new Version { saveVersion = version }.ToJson(), path, encryption);
        game.Run(seconds: 6);

        Assert.Equal(starts, game.IsPlaying);
        if (starts)
            return;

        game.PressBack();
        Assert.True(game.App.IsQuitRequested);
        // A refused start must not write a player save next to the newer data.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "Player.json")));
    }

    [Fact]
    public void A_failed_login_says_so_and_leaves_the_save_alone()
    {
        using var game = new GameDriver(new() { Boots = false });
        // One full start and a restart leave a valid save on disk before anything is broken.
        game.Boot();
        game.Restart();
        string file = Path.Combine(game.DataFolder, "Player.json");
        byte[] saved = File.ReadAllBytes(file);

        // Two prop items without values make the prop table fail, which breaks the login of the
        // restarted game; the errors below must name this table.
        DataManager.Instance.PreLoad("Common/PropData", typeof(PropContainer), """{ "propItems": [{}, {}] }"""u8.ToArray());
        game.RunUntil(() => game.App.Scenes.ActiveScene == SceneNames.Start && game.IsOpen(ErrorDialog));
        game.Run(seconds: 0.5);
        game.Click($"{ErrorDialog}/Yes");
        Assert.True(game.App.IsQuitRequested);

        // The app is shut down before the file is compared, so a save written on the way out would
        // be noticed.
        game.App.Dispose();
        Assert.NotEmpty(game.Errors);
        Assert.All(game.Errors, error => Assert.Contains("PropData", error.Text));
        Assert.Equal(saved, File.ReadAllBytes(file));
    }

    /// <summary>
    /// Looks the player up in the database at each use, as opposed to game.Player.PlayerMsg, the
    /// copy the running game shows.
    /// </summary>
    private static Player SavedPlayer => DatabaseService.Instance.FindPlayer();
}
