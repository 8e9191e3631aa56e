/*
 * Sends click events and measures how long a player waits after clicking without an advert. The
 * wait moves through adLoadingState, where each value names the step expected next: NotReady takes
 * None to Ready, BecameReady takes Ready to Show, and Shown takes Show back to None. State and
 * moments live in GlobalStaticVariable, so all buttons share one wait. If NotReady starts it at 0
 * s, readiness at 8 s reports 8 and showing at 20 s reports 20, both counted from the same start.
 */
namespace Tessera.Pusher.Platform.Ads;

/// <summary>The analytics of the rewarded-advert buttons: clicks, and how long players wait for an advert.</summary>
internal static class AdClickReports
{
    private const double SecondsPerDay = 86400;
    private const double NotReadyReportSeconds = 5;

    public static void Clicked(AdsPlacementType placement)
    {
        EngineLog.Info($"[AdTools]广告事件-Clicked=>广告被点击{AdType.rewarded}------AdsPlacementType===={placement}");
        StatisticManager.Send_AF_Click_RV(placement.ToString().ToLowerInvariant());
        StatisticManager.SendGAStatistic(placement.EventName("CLICK"));
        StatisticManager.SendFireBaseStatistic("fb_rv_click");
        StatisticManager.SendGAStatistic("RV_TOTAL:START");
        ReportFirstDayInterval("day0:startRV_time", ref GlobalStaticVariable.adRvClickDate);
    }

    /// <summary>
    /// Only the first such click starts the wait; later ones find the state already moved and leave
    /// the start alone.
    /// </summary>
    public static void NotReady()
    {
        if (Advance(AdLoadingState.None, AdLoadingState.Ready))
            GlobalStaticVariable.adNoReadyDate = TimeUtility.Now;

        // Limits the failure event: after one is sent, a click 3 s later is dropped and one 6 s
        // later is sent.
        if (SecondsSince(GlobalStaticVariable.adNoReadyBtClickDate) > NotReadyReportSeconds)
        {
            StatisticManager.SendGAStatistic("RV_PRELOAD_FAILED");
            GlobalStaticVariable.adNoReadyBtClickDate = TimeUtility.Now;
        }
    }

    /// <summary>
    /// AdsLoading repeats its state on every poll, but the state has moved on after the first call,
    /// so each wait is reported once.
    /// </summary>
    public static void BecameReady()
    {
        if (Advance(AdLoadingState.Ready, AdLoadingState.Show))
            ReportWait("rv_reloading_loaded_time");
    }

    public static void Shown()
    {
        if (Advance(AdLoadingState.Show, AdLoadingState.None))
            ReportWait("rv_reloading_succeed_time");

        ReportFirstDayInterval("day0:watchedRV_time", ref GlobalStaticVariable.adRvFinishShowDate);
    }

    /// <summary>
    /// Moves the state only from the expected step and tells whether it did, so calls out of turn
    /// change nothing.
    /// </summary>
    private static bool Advance(AdLoadingState from, AdLoadingState to)
    {
        if (GlobalStaticVariable.adLoadingState != from)
            return false;

        GlobalStaticVariable.adLoadingState = to;
        return true;
    }

    private static void ReportWait(string name) =>
        StatisticManager.SendGAStatistic(name, SecondsSince(GlobalStaticVariable.adNoReadyDate));

    /// <summary>
    /// Works only while SignDays is 1; on other days the stored moment is left as it is. A gap of a
    /// day or more is not sent, but the moment is still renewed for the next call. The event name
    /// ends in the number of the coming advert: an Rv_total of 2 gives ":3".
    /// </summary>
    private static void ReportFirstDayInterval(string name, ref DateTime previous)
    {
        var player = PlayerCharacter.Instance.PlayerMsg;
        if (player.SignDays != 1)
            return;

        double seconds = SecondsSince(previous);
        if (seconds < SecondsPerDay)
            StatisticManager.SendGAStatistic($"{name}:{player.OtherCollect.Rv_total + 1}", seconds);

        previous = TimeUtility.Now;
    }

    private static double SecondsSince(DateTime moment) => TimeUtility.SecondsSpan(moment, TimeUtility.Now);
}
