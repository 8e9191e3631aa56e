/*
 * Puts configuration values into the design tables and GlobalStaticVariable, first from a shipped
 * table and later from the remote text. OnStart runs SyncFB, which applies the shipped container,
 * polls the host until remote values are ready, then decrypts, parses and applies them through the
 * same ResetGlobalValueByRemoteConfig. The shipped row is remembered, because two limits fall back
 * to it. Once the remote container is applied, listeners are told, InitOver is set and a pending
 * new-player report is sent. The GetRemote methods and GetJsonCfg read single keys and do not
 * depend on that sequence.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Tessera.Pusher.GameData.Remote;

/// <summary>Applies the shipped configuration at start, then the remote one if the SDK delivers it.</summary>
public sealed class FireBaseManager : SceneSingleton<FireBaseManager>
{
    /// <summary>
    /// Each quality tier has a remote key and a shipped table; IsHighQuality picks the pair, so
    /// both sources serve the same tier.
    /// </summary>
    public const string remoteconfig_high = "remoteconfig";
    public const string remoteconfig_Low = "remoteconfigLow";
    public const string remoteConfigLocal_high = "Common/RemoteConfigData";
    public const string remoteConfigLocal_low = "Common/RemoteConfigDataLow";

    public required IRemoteConfigHost host;

    /// <summary>
    /// Set by TestRemoteConfigLocal before it applies anything; ApplyTunables takes rv_max and
    /// energy_max from it when a row has 0 there.
    /// </summary>
    private RemoteConfig? localRemoteConfig;

    /// <summary>True once the remote configuration has been applied.</summary>
    public bool InitOver { get; set; }

    public static bool IsSyncFirebase() => App.Current.Preferences.GetInt("SyncFirebase") == 1;

    /// <summary>
    /// The shipped values go in before the wait, so the game has tunables even if the remote ones
    /// come late or not at all.
    /// </summary>
    public async Task SyncFB(CancellationToken token)
    {
        await Wait.Seconds(0.1, token);
        TestRemoteConfigLocal();
        await Wait.Seconds(0.1, token);

        EngineLog.Info("FireBase Try Sync");
        // Each wait is 0.1 s longer than the last: 0.5, 0.6, 0.7 and so on, so the third ends
        // about 1.8 s in. The number of tries has no limit.
        for (double interval = 0.5; !host.IsRemoteConfigReady; interval += 0.1)
            await Wait.Seconds(interval, token);

        // Without a readable container the shipped values stay, and the event, InitOver and the
        // new-player report are all skipped.
        if (ReadRemoteContainer() is not { } container)
            return;

        ResetGlobalValueByRemoteConfig(container);
        // Raised after the values are in place, so that a listener reads the new ones.
        EventManager.Instance?.TriggerEvent(new RemoteConfigUpdateEvent());
        InitOver = true;

        // The configuration can arrive before the login has fetched the player.
        await Wait.Until(() => host.PlayerCounters is not null, token);
        // Must follow the reset above, because the report carries the ab_group that the remote row
        // has just set.
        ReportForNewPlayer(host.PlayerCounters!);
    }

    /// <summary>Applies the configuration that ships for this quality tier.</summary>
    public void TestRemoteConfigLocal()
    {
        string table = host.IsHighQuality ? remoteConfigLocal_high : remoteConfigLocal_low;
        var container = DataManager.Instance.Require<RemoteConfigContainer>(table);
        localRemoteConfig = container.FirstRow;
        ResetGlobalValueByRemoteConfig(container);
    }

    /// <summary>
    /// The three row lists are handed to the tables before the first row is checked, so a container
    /// without switches can still change the design tables. In that case the tunables and
    /// GlobalStaticVariable.remoteConfig keep their earlier values.
    /// </summary>
    public void ResetGlobalValueByRemoteConfig(RemoteConfigContainer container)
    {
        var tables = GameDataSet.Instance;
        tables.ReloadSlotByRemoteConfig(container.slotItems);
        tables.ReloadEnemyItemByRemoteConfig(container.enemyItems);
        tables.ReloadDollarThresholdItemByRemoteConfig(container.dailyDollerThresholdItems);

        if (container.FirstRow is not { } row)
        {
            EngineLog.Warning("The configuration has no first row; the tunables stay as they are.");
            return;
        }

        GlobalStaticVariable.remoteConfig = container;
        ApplyTunables(row);
    }

    /// <summary>
    /// False means that the host threw. A null from the host gives true with an empty text, so
    /// callers that need content must test for "" as well.
    /// </summary>
    public bool GetRemoteString(string key, out string value)
    {
        try
        {
            value = host.GetRemoteConfig(key) ?? "";
            return true;
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            value = "";
            return false;
        }
    }

    /// <summary>
    /// False, with 0 as the value, when the text is missing or is not a number of the wanted type;
    /// "1.5" fails here but reads as a float.
    /// </summary>
    public bool GetRemoteInt(string key, out int value) => TryParseRemote(key, out value);

    public bool GetRemoteFloat(string key, out float value) => TryParseRemote(key, out value);

    /// <summary>A switch is a whole number, and only -1 turns it off.</summary>
    public bool GetRemoteBool(string key, out bool value)
    {
        // "0" and "1" both give a value of true and "-1" gives false; unreadable text gives false
        // for the value and the result alike.
        bool parsed = GetRemoteInt(key, out int number);
        value = parsed && number != -1;
        return parsed;
    }

    /// <summary>
    /// A failed read, an empty text and malformed JSON all end as null, so the caller cannot tell
    /// them apart.
    /// </summary>
    public T? GetJsonCfg<T>(string key)
        where T : class => GetRemoteString(key, out string text) && text != "" ? ParseOrLog<T>(text) : null;

    /// <summary>No platform has an order of native advert sources to fetch.</summary>
    public void GetNativeWaterfallCfg()
    {
    }

    protected override void OnStart() => StartRoutine(SyncFB);

    protected override void OnDisable() => ForgetInstance();

    private RemoteConfigContainer? ReadRemoteContainer()
    {
        // The result can be ignored, since a failed read leaves the text empty and the check below
        // covers both cases.
        GetRemoteString(host.IsHighQuality ? remoteconfig_high : remoteconfig_Low, out string text);
        EngineLog.Info($"[remoteconfig]--Encrypt RemoteConfigString==={text}");
        if (text == "")
            return null;

        string plain = Utils.DecryptString(text, GlobalStaticVariable.BASE64_ENCRYPT_KEY);
        EngineLog.Info($"[remoteconfig]--Dncrypt RemoteConfigString==={plain}");
        var container = ParseOrLog<RemoteConfigContainer>(plain);
        if (container is null)
            EngineLog.Error("The remote configuration cannot be read; the shipped one stays.");
        return container;
    }

    /// <summary>
    /// Copies every value as it stands, so a number omitted from the row overwrites the earlier one
    /// with 0, except for the two limits at the end.
    /// </summary>
    private void ApplyTunables(RemoteConfig row)
    {
        GlobalStaticVariable.purchaseShootCoin = row.addShootCoinByRv;
        GlobalStaticVariable.autoAddShootCoinTime = row.autoFetchShootCoinTime;
        GlobalStaticVariable.couponExchangeLimit = row.couponlimit;
        GlobalStaticVariable.couponExchangeRedeem = row.couponRedeem;
        GlobalStaticVariable.couponExchangeStart = row.couponStart;
        GlobalStaticVariable.sub_types = row.sub_types ?? "";
        GlobalStaticVariable.chrismasAutoPop = row.chrismasAutoPop;
        GlobalStaticVariable.couponCon = row.sale_redeem;
        GlobalStaticVariable.rv_sign = row.rv_sign;
        GlobalStaticVariable.review_mode = row.review_mode;
        GlobalStaticVariable.ab_group = row.ab_group;

        // For these two alone, 0 means "as shipped".
        GlobalStaticVariable.rv_max = row.rv_max != 0 ? row.rv_max : localRemoteConfig?.rv_max ?? 0;
        // With a shipped energy_max of 50, a row with 0 gives 50 and a row with 80 gives 80. With
        // no shipped row the result is 0.
        GlobalStaticVariable.energy_max = row.energy_max != 0 ? row.energy_max : localRemoteConfig?.energy_max ?? 0;
    }

    /// <summary>
    /// Runs only while the player's flag is set. The last call has the server clear that flag,
    /// which keeps later starts from reporting again.
    /// </summary>
    private void ReportForNewPlayer(CurrencyCollectItem counters)
    {
        if (!counters.IsPostRemoteConfig)
            return;

        // The rank is the stage being played, one past those completed: 0 completed gives rank1.
        int rank = counters.DailyMoneyCompleteCount + 1;
        host.SendGAStatistic("newuser_fb_loaded");
        host.SendGAStatistic($"winner:{GlobalStaticVariable.ab_group}:rank{rank}:active");
        host.SendPostFirebaseFinish();
    }

    /// <summary>
    /// The invariant culture makes "1.5" mean one and a half whatever the device's language. An
    /// empty text does not parse, so a failed read needs no check of its own.
    /// </summary>
    private bool TryParseRemote<T>(string key, out T value)
        where T : struct, IParsable<T>
    {
        GetRemoteString(key, out string text);
        return T.TryParse(text, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>
    /// Catches only JSON errors, which are logged and become null; any other exception reaches the
    /// caller.
    /// </summary>
    private static T? ParseOrLog<T>(string json)
        where T : class
    {
        try
        {
            return json.FromJson<T>();
        }
        catch (JsonException failure)
        {
            EngineLog.Exception(failure);
            return null;
        }
    }
}
