/*
 * Builds analytics events and hands them to the SDK, which has a separate call for each service.
 * Game analytics takes a key and a number, while Firebase and AppsFlyer take a name and a map of
 * texts sent as JSON. The reports for particular moments gather their values with Map and go
 * through the same few senders, so a change to a sender reaches them all.
 */
using System.Globalization;

namespace Tessera.Pusher.Platform.Analytics;

/// <summary>Sends analytics events. Names and keys, misspellings too, are what the services expect.</summary>
public static partial class StatisticManager
{
    /// <summary>The parameters of an event that has none.</summary>
    public static readonly IReadOnlyDictionary<string, string> emptyDic = Map(("a", "b"));

    private static SdkManager Sdk => SdkManager.getInstance();

    /// <summary>Makes an event's parameters, in the given order and with culture-independent texts.</summary>
    public static Dictionary<string, string> Map(params (string Key, object Value)[] parameters) =>
        parameters.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!);

    public static void SetCustomDimension(int index, string text) => Sdk.SetGameAnalyticCustomDimension(index, text);

    public static void SendGAStatistic(string key, double value = 0)
    {
        // An empty or null key is dropped without a log entry.
        if (!string.IsNullOrEmpty(key))
            Sdk.LogGameAnalyticEvent(key, value);
    }

    /// <summary>
    /// The value is stored under the event's own name, so "first_login" without a value sends a map
    /// with the key first_login and an empty text.
    /// </summary>
    public static void SendFireBaseStatistic(string name, string value = "") =>
        SendFireBaseStatisticForDic(name, Map((name, value)));

    public static void SendFireBaseStatisticForDic(string name, IReadOnlyDictionary<string, string> parameters) =>
        Sdk.LogFireBaseEvent(name, parameters.ToJson());

    /// <summary>
    /// An event without parameters still carries a map: emptyDic, with its single pair.
    /// </summary>
    public static void SendAppsflyerStatistic(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Sdk.LogAppsFlyerEvent(name, (parameters ?? emptyDic).ToJson());

    public static void SendAppsflyerWithSyncData(SyncDataStatus status, DateTime startTime)
    {
        // The cast drops the fraction, so 12.9 seconds are reported as 12.
        long seconds = (long)TimeUtility.SecondsSpan(startTime, TimeUtility.Now);
        SendAppsflyerStatistic("sync_data", Map(("type", "reddem"), ("status", status), ("time", seconds)));
        if (status == SyncDataStatus.failed)
            ClientService.Instance.LocalService?.AddSyncFailed();
    }

    public static void SendAppsflyerWithNewPlayerBehavior()
    {
        var player = PlayerCharacter.Instance.PlayerMsg;
        var (currency, other) = (player.CurrencyCollect, player.OtherCollect);
        // Map throws on a repeated key, so each name may occur once. With whole-number counters
        // the divisions round down to steps: 1270 coins are sent as 1250, and 1270 objects as
        // 1200.
        SendAppsflyerStatistic("newplayer_behavior", Map(
            ("dollar", (long)player.Doller),
            ("slots", currency.Slot_all),
            ("coins", currency.Score_all / 50 * 50),
            ("objects", other.Objects_all / 100 * 100),
            ("loginTime", currency.PlayerLoginNum),
            ("gameTimer", other.GameTime_all / 60),
            ("RV", other.Rv_total),
            ("freecoin", other.Freecoin_all),
            ("engery", other.Engery_all),
            ("adloading", other.Adloading),
            ("sync_failed", other.Sync_failed),
            ("fps", other.Fps),
            ("redeem", other.Redeem)));
    }

    /// <summary>
    /// Map formats the amount without regard to the device's culture, so 4.99 keeps its point where
    /// the local style has a comma.
    /// </summary>
    public static void PayButtonOnClick(double amount) =>
        SendAppsflyerStatistic("af_initiated_checkout", Map(("af_revenue", amount)));

    public static void ReportOpenPic(IReadOnlyDictionary<string, string> parameters)
    {
        // One map serves three events, so a key added by the caller shows up in all of them.
        SendAppsflyerStatistic("af_achievement_unlock", parameters);
        SendFireBaseStatisticForDic("unlock_achievement", parameters);
        SendFireBaseStatisticForDic("earn_virtual_currency", parameters);
    }

    public static void ReportAchievedPic(IReadOnlyDictionary<string, string> parameters)
    {
        SendAppsflyerStatistic("af_level_achieved", parameters);
        SendFireBaseStatisticForDic("level_up", parameters);
    }

    public static void FirstOpenGame()
    {
        // Nothing here checks that this is the first start; the caller has to decide that.
        string device = SystemInfoTool.GetSysInfo(SystemInfoNames.all);
        SendAppsflyerStatistic("af_app_open", Map(("quilaity", QualityManager.Quality), ("deviceInfo", device)));
        SendFireBaseStatistic("first_login");
        SetCustomDimension(1, Sdk.GetChannel().ToLowerInvariant());
    }

    /// <summary>
    /// The day is part of the event's name, so day 2 sends "af_day2:login" and each day is an event
    /// of its own.
    /// </summary>
    public static void SecondDayOpenGame(int day) => SendAppsflyerStatistic($"af_day{day}:login");

    public static void SecondDayOpenGameByFirebase(int day)
    {
        SendFireBaseStatistic($"day{day}_login");
        SendGAStatistic($"day{day}_login");
    }

    public static void Send_First_Open(int day)
    {
        // Here the day travels as a parameter under a fixed name, and only to AppsFlyer; the
        // Firebase event does not carry it.
        SendAppsflyerStatistic("first_open", Map(("day", day)));
        SendFireBaseStatistic("first_open");
    }
}

/// <summary>How the balance upload before the redeem page ended.</summary>
public enum SyncDataStatus
{
    /// <summary>
    /// Map sends the member's name as the status text, so renaming a member changes the reported
    /// value.
    /// </summary>
    succeed,
    failed,
}
