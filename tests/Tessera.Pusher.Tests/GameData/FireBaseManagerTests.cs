/*
 * Covers how a remote configuration is fetched, deciphered, applied to the global tunables and
 * reported. The manager gets a fake host that serves the texts and records the calls it receives;
 * the bus listener writes into the same list, so the order across both is visible. Tests set the
 * host's state and run frames, because the manager acts only once the host says it is ready.
 */
namespace Tessera.Pusher.Tests.GameData;

public sealed class FireBaseManagerTests : IDisposable
{
    private const string PassPhrase = "a test phrase";

    private readonly HeadlessApp game = new();
    private readonly FakeHost host = new();
    private readonly FireBaseManager manager;

    public FireBaseManagerTests()
    {
        // The manager deciphers with this phrase, and the tests encipher their texts with the same
        // one, so it is set before either happens.
        GameSettings.Current.Ciphers.TextPassPhrase = PassPhrase;
        var scene = new SceneObject("Services");
        scene.Add(new EventManager()).AddListener<RemoteConfigUpdateEvent>(_ => host.Calls.Add("updated"));
        manager = scene.Add(new FireBaseManager { host = host });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_remote_configuration_is_applied_when_ready_and_reported_once_the_player_is_there()
    {
        const string json = """{ "remoteConfigsItems": [{ "energy_max": 60, "rv_max": 0, "ab_group": "B" }] }""";
        // The remote row carries rv_max 0, so the shipped row gets a distinct 25 to show that a
        // zero falls back to it, while energy_max takes the remote 60.
        DataManager.Instance.Require<RemoteConfigContainer>("Common/RemoteConfigDataLow").FirstRow!.rv_max = 25;
        // The fake host reports low quality by default, hence the Low key; the theory below sets
        // high quality and uses the plain one.
        host.Texts["remoteconfigLow"] = Utils.EncryptString(json, PassPhrase);

        game.Run(1);
        Assert.Equal((1, false), (GlobalStaticVariable.review_mode, manager.InitOver));

        host.IsRemoteConfigReady = true;
        game.RunUntil(() => manager.InitOver, seconds: 0.5);
        Assert.Equal((60, 25), (GlobalStaticVariable.energy_max, GlobalStaticVariable.rv_max));
        Assert.Equal(0, GlobalStaticVariable.review_mode);
        // The player report is still missing, since the host has no counters yet.
        Assert.Equal(["updated"], host.Calls);

        host.PlayerCounters = new CurrencyCollectItem { IsPostRemoteConfig = true, DailyMoneyCompleteCount = 2 };
        // Two frames, yet each report appears once.
        game.Step(2);
        Assert.Equal(["updated", "newuser_fb_loaded", "winner:B:rank3:active", "finished"], host.Calls);

        game.Restart();
        // A restart has to undo the global values, which would otherwise carry over into the next
        // run.
        Assert.Equal((100, null), (GlobalStaticVariable.energy_max, GlobalStaticVariable.remoteConfig));
    }

    /// <summary>
    /// The cases fail at successive stages: no text, text that cannot be deciphered, deciphered
    /// text that is not valid JSON, and valid JSON that holds no object.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("no cipher text", false)]
    [InlineData("{ not json", true)]
    [InlineData("null", true)]
    public void A_remote_text_that_cannot_be_read_leaves_the_shipped_configuration(string text, bool encipher)
    {
        host.IsRemoteConfigReady = host.IsHighQuality = true;
        host.Texts["remoteconfig"] = encipher ? Utils.EncryptString(text, PassPhrase) : text;

        game.Run(1);

        Assert.Same(
            DataManager.Instance.Require<RemoteConfigContainer>("Common/RemoteConfigData"),
            GlobalStaticVariable.remoteConfig);
        // Falling back does not count as a finished remote setup, so InitOver stays false and
        // neither events nor reports go out.
        Assert.False(manager.InitOver);
        Assert.Empty(host.Calls);
    }

    [Fact]
    public void A_configuration_without_a_first_row_merges_its_rows_and_keeps_the_tunables()
    {
        manager.TestRemoteConfigLocal();
        var shipped = GlobalStaticVariable.remoteConfig;

        // Without a first row there are no tunables to take, so the configuration object and
        // review_mode stay as they were, but the slot rows are still used.
        manager.ResetGlobalValueByRemoteConfig(new() { remoteConfigsItems = [], slotItems = [new() { id = "only" }] });

        Assert.Same(shipped, GlobalStaticVariable.remoteConfig);
        Assert.Equal(1, GlobalStaticVariable.review_mode);
        Assert.Equal(["only"], GameDataSet.Instance.slotDic.Keys);
    }

    private sealed class FakeHost : IRemoteConfigHost
    {
        public Dictionary<string, string> Texts { get; } = [];

        public List<string> Calls { get; } = [];

        public bool IsHighQuality { get; set; }

        public bool IsRemoteConfigReady { get; set; }

        public CurrencyCollectItem? PlayerCounters { get; set; }

        /// <summary>
        /// Throws for a key that was not set, so a manager asking for the wrong quality's text
        /// would not get a quiet null.
        /// </summary>
        public string? GetRemoteConfig(string key) => Texts[key];

        public void SendGAStatistic(string eventName) => Calls.Add(eventName);

        public void SendPostFirebaseFinish() => Calls.Add("finished");
    }
}
