/*
 * Reports how players meet adverts. Clicks and rewards pass through CountEventAndUser, which sends
 * one event per call and one more for the player, at most once per key and day. The marks for this
 * lie in the preferences and hold the start of the day on which they were set. Reports of adverts
 * that were not ready are gathered by a flag and a timer instead.
 */
namespace Tessera.Pusher.Platform.Analytics;

public static partial class StatisticManager
{
    private const string DayMarkPrefix = "GA_";
    /// <summary>
    /// Dividing by this and multiplying back in whole numbers drops the time of day: 1700000000
    /// gives 19675 days and so 1699920000.
    /// </summary>
    private const int SecondsPerDay = 86400;
    private const float AdsLoadingSeconds = 5;

    private static readonly AppLocal<bool> adsLoadingFinish = new(() => false);

    /// <summary>The start of the current day in universal time, as seconds since 1970.</summary>
    public static int GetNowDate() =>
        (int)(App.Current.Clock.GetUtcNow().ToUnixTimeSeconds() / SecondsPerDay * SecondsPerDay);

    /// <summary>
    /// A mark from an earlier day is smaller than today's start and no longer counts. One dated
    /// ahead, after the clock was set back, still does.
    /// </summary>
    public static bool IsTodaySend(string key) => App.Current.Preferences.GetInt(DayMarkPrefix + key) >= GetNowDate();

    public static void Send_AF_Click_Watch_RV(string position) =>
        SendAppsflyerStatistic($"cus_af_ad_rv_start_{position}");

    public static void Send_AF_Watch_RV(string position) => SendAppsflyerStatistic($"cus_af_ad_rv_view_{position}");

    public static void Send_AF_Click_RV(string position) => SendAppsflyerStatistic($"cus_af_ad_rv_click_{position}");

    /// <summary>Reports an advert that was not ready; a burst of calls gives one report, 5 s after the first.</summary>
    public static void Send_AF_Ads_Loading()
    {
        if (!adsLoadingFinish.Value)
            ReportAdsLoading().Forget();
    }

    public static void ReportADError(int code, string message)
    {
        SendGAStatistic(FormattableString.Invariant($"rv_error:{code}:{message}"));
        SendFireBaseStatisticForDic("af_rv_error", Map(("code", code), ("msg", message)));
    }

    /// <summary>Counts the event every time, and the player once a day.</summary>
    public static void SendOnce(string key, AdsPlacementType placement) => CountEventAndUser(key, $":{placement}");

    public static void SendOnceClick(string key, AdsPlacementType placement, bool ready)
    {
        // Listeners hear of the click only if a manager exists; the counting below happens
        // regardless. A ready click on RV_init with the key RV_click sends
        // "RV_click:event:RV_init:Ready_True".
        AdsManager.Instance?.SendClickRv(ready);
        CountEventAndUser(key, $":{placement}:Ready_{ready}");
        if (ready)
            CountUser("Rv_Click_Ready");
    }

    public static void SendThrottle(bool ready) =>
        CountEventAndUser(ready ? "RV_ThrottleClick_Ready" : "RV_ThrottleClick_NotReady");

    public static void SendThrottleFirst(bool ready) =>
        CountEventAndUser(ready ? "RV_ThrottleFirstClick_Ready" : "RV_ThrottleFirstClick_NotReady");

    public static void SendBufferThrottle(IReadOnlyList<bool> clicks)
    {
        if (clicks.Count == 0)
            return;

        // Three clicks of which the last was ready give "RV_Buffer_Trottle:Last_True:Count_2-4".
        // An empty list has no last click, hence the return above.
        string count = clicks.Count switch { 1 => "1", <= 4 => "2-4", _ => ">4" };
        SendGAStatistic($"RV_Buffer_Trottle:Last_{clicks[^1]}:Count_{count}");
    }

    private static void CountEventAndUser(string key, string detail = "")
    {
        SendGAStatistic($"{key}:event{detail}");
        CountUser(key, detail);
    }

    private static void CountUser(string key, string detail = "")
    {
        // The mark depends on the key alone, so the day's user event carries the detail of the
        // first call only, and later placements add none.
        if (IsTodaySend(key))
            return;

        App.Current.Preferences.SetInt(DayMarkPrefix + key, GetNowDate());
        SendGAStatistic($"{key}:users{detail}");
    }

    private static async Task ReportAdsLoading()
    {
        // This runs before the first wait, hence before the call returns, so the next call of a
        // burst already finds the flag set.
        adsLoadingFinish.Value = true;
        await Wait.RealSeconds(AdsLoadingSeconds);
        adsLoadingFinish.Value = false;

        SendAppsflyerStatistic("adloading");
        SendGAStatistic("adloading");
        SendGAStatistic("internet error");
        ClientService.Instance.LocalService?.AddAdLoading();
    }
}
