/*
 * Turns what happens in the game into analytics events: credits, slots, videos, tutorial steps and
 * new days. The reports read the player's balances and counters at the moment of the call, so an
 * operation has to update its counters before it reports. Event names are built in Report and
 * ReportTimed, and large counts are put into buckets first where the number of names has to stay
 * small. Dollar_analytics_num is the one stored value changed here; it keeps a whole-dollar amount
 * from being reported twice in a row.
 */
using System.Globalization;
using static System.FormattableString;
using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.Server;

// What the operations tell analytics. The names and their odd buckets are what the dashboards expect.
public sealed partial class LocalServerService
{
    private const int GoldMilestone = 1000;

    /// <summary>The day of play, counted from 0.</summary>
    private static int DayOfPlay => PlayerCharacter.Instance.AnalyticsSignDay;

    private static double SecondsSinceLogin => TimeUtility.SecondsSpan(loginDate, TimeUtility.Now);

    /// <summary>
    /// Takes a FormattableString so that Invariant can do the formatting; a plain string would
    /// arrive already formatted in the device's culture, and the names would differ between
    /// players.
    /// </summary>
    private static void Report(FormattableString key, double value = 0) =>
        StatisticManager.SendGAStatistic(Invariant(key), value);

    /// <summary>
    /// The count travels as the event's value, not in its name. Days count from 0, so LastSignInDay
    /// itself is already outside.
    /// </summary>
    private static void ReportInFirstWeek(string name, long count)
    {
        if (DayOfPlay < LastSignInDay)
            Report($"day{DayOfPlay}:{name}", count);
    }

    private static void ReportTimed(FormattableString name, string key, object value) =>
        StatisticManager.SendFireBaseStatisticForDic(
            Invariant(name), StatisticManager.Map(("time", SecondsSinceLogin), (key, value)));

    /// <summary>Gives counts the same number of digits, so that their event names sort as text.</summary>
    private static long Sortable(long count) => count + 1000;

    /// <summary>
    /// Integer division drops the remainder: 27 in steps of 5 gives 25, and 3 gives 0.
    /// </summary>
    private static long RoundDown(long count, int step) => count / step * step;

    /// <summary>Dollars as the player reads them, to the cent.</summary>
    private static float AsShown(double dollars) =>
        float.Parse(dollars.ToString("0.00", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private static void ReportTutorial(string name, string groupName)
    {
        StatisticManager.SendFireBaseStatistic(name);
        StatisticManager.SendGAStatistic(name);
        // The grouped event goes out only once Firebase has finished starting; before that, the
        // two plain events above are all that is sent.
        if (FireBaseManager.Instance is not { InitOver: true })
            return;

        // The rank is the one being played for, so no completed round yet gives rank1.
        // ReportFirstWeekVideo uses the count without the added 1.
        int rank = PlayerCharacter.Instance.PlayerMsg.CurrencyCollect.DailyMoneyCompleteCount + 1;
        Report($"winner:{ab_group}:rank{rank}:{groupName}");
    }

    private static void ReportUnbrokenStreak(int days)
    {
        // Day 2 is sent as 1 and day 7 as 6, but day 14 stays 14. The Firebase call below gets
        // days - 1 for every streak length.
        if (days is 2 or 7 or 14)
            StatisticManager.SecondDayOpenGame(days == 14 ? days : days - 1);
        if (days == 2)
            StatisticManager.SetCustomDimension(2, "day1player");
        StatisticManager.SecondDayOpenGameByFirebase(days - 1);
    }

    /// <summary>
    /// Dollars are rounded to the cent before they are rounded to a whole number, so 13.496 becomes
    /// 13.50 and then 14, where rounding once would give 13.
    /// </summary>
    private Dictionary<string, string> Balances() => StatisticManager.Map(
        ("score", player.Gold), ("green", (int)MathF.Round(AsShown(player.Doller))), ("card", player.AmazeCard));

    /// <summary>
    /// Reports when a total stands exactly on a multiple of 1000: a daily score of 3000 ends its
    /// event name in score:1003.
    /// </summary>
    private void ReportGoldCredit()
    {
        if (player.Gold % GoldMilestone == 0)
            StatisticManager.ReportAchievedPic(Balances());
        if (CurrencyCollect.Score_daily % GoldMilestone == 0)
            Report($"day{DayOfPlay}:score:{Sortable(CurrencyCollect.Score_daily / GoldMilestone)}");
    }

    private void ReportDollarCredit()
    {
        // Tests the amount as displayed, so 4.999, shown as 5.00, counts as whole.
        if (float.IsInteger(AsShown(player.Doller)))
            StatisticManager.ReportOpenPic(Balances());

        // Cents are cut off: after a report at 3.20, a total of 3.90 is still 3 and stays silent
        // until 4 is reached.
        long today = (long)AsShown(CurrencyCollect.Doller_daily);
        if (today <= 0 || today == CurrencyCollect.Dollar_analytics_num)
            return;

        CurrencyCollect.Dollar_analytics_num = today;
        Report($"day{DayOfPlay}:dollar:{Sortable(today)}");
        if (DayOfPlay == 0)
            ReportTimed($"fb_day0_dollar_{today}", "rv", CurrencyCollect.Rv_daily);
    }

    private void ReportSlot()
    {
        long all = CurrencyCollect.Slot_all, today = CurrencyCollect.Slot_daily;
        Report($"day{DayOfPlay}:slots:{Sortable(today)}");
        if (DayOfPlay == 0)
            ReportTimed($"fb_day0_slots_{today}", "rv", CurrencyCollect.Rv_daily);

        // The lifetime total goes in steps of 5 below 20 and of 10 from there: 17 gives 15 and 27
        // gives 20. Below 10 the users event takes today's count instead, and the dollar event
        // lifts an empty bucket to 1, so a total of 3 is named slots1.
        long bucket = RoundDown(all, all < 20 ? 5 : 10);
        Report($"sum_day{DayOfPlay}:slots{(all < 10 ? today : bucket)}:users");
        // The cast to float comes first to round away tiny summing errors: 2.9999999999 becomes 3,
        // where a direct cast to long would give 2.
        Report($"sum_day{DayOfPlay}:slots{Math.Max(1, bucket)}:dollar:{(long)(float)CurrencyCollect.Doller_all}");
        Report($"sum_day{DayOfPlay}:slots{all}:card:{CurrencyCollect.Card_all}");
        Report($"sum_day{DayOfPlay}:slots{all}:score:{CurrencyCollect.Score_all}");
    }

    private void ReportVideo()
    {
        long today = CurrencyCollect.Rv_daily;
        if (player.SignDays <= LastSignInDay)
            ReportFirstWeekVideo(Sortable(today));

        // Used only in the names for days 1 and 2; day 0 sends the exact count. So 4 stays 4, 8
        // gives 5, 23 gives 20 and 57 gives 50.
        long bucket = today switch
        {
            <= 5 => today,
            <= 10 => 5,
            <= 50 => RoundDown(today, 5),
            _ => RoundDown(today, 10),
        };
        if (DayOfPlay == 0)
            ReportTimed($"fb_day0_rv_{today}", "dollar", CurrencyCollect.Doller_daily);
        else if (DayOfPlay is 1 or 2)
            ReportTimed($"fb_day{DayOfPlay}_rvtotal_{bucket}", "dollar", CurrencyCollect.Doller_daily);
        StatisticManager.SendFireBaseStatistic("fb_rv_view");
    }

    private void ReportFirstWeekVideo(long count)
    {
        Report($"day{DayOfPlay}:rv:{count}");
        // With three videos today the name is day0:normal_rv:1003 for a player without a group,
        // and otherwise the group followed by :rv:1003.
        if (player.SignDays == 1)
            Report($"day0:{(string.IsNullOrEmpty(ab_group) ? "normal_rv" : ab_group + ":rv")}:{count}");
        if (CurrencyCollect.DailyMoneyFetchedReward)
            Report($"winner:{ab_group}:rank{CurrencyCollect.DailyMoneyCompleteCount}:day{DayOfPlay}:rv:{count}");
    }

    private void ReportNewDay(DateTime now)
    {
        int days = player.SignDays;
        // A streak is unbroken when the days signed in match the days since registration, both
        // ends counted: with a span of 2 days SignDays must be 3. The returning-player report has
        // no such condition.
        if (days == TimeUtility.DaysSpan(player.RegistDate, now) + 1)
            ReportUnbrokenStreak(days);
        if (days == 2)
            ReportReturningPlayer();
    }

    private void ReportReturningPlayer()
    {
        (string Key, object Value)[] totals =
        [
            ("dollar", (long)player.Doller),
            ("slots", CurrencyCollect.Slot_all),
            ("coins", RoundDown(CurrencyCollect.Score_all, 50)),
            ("objects", RoundDown(OtherCollect.Objects_all, 100)),
            ("loginTime", CurrencyCollect.PlayerLoginNum),
            ("gameTimer", OtherCollect.GameTime_all / 60),
            ("RV", OtherCollect.Rv_total),
            ("freecoin", OtherCollect.Freecoin_all),
            ("engery", OtherCollect.Engery_all),
        ];
        // Here the value is part of the event name, which is why coins and objects were rounded
        // down: 1234 coins are sent as 1200.
        foreach (var (key, value) in totals)
            Report($"retplayer:{key}:{value}");

        StatisticManager.SendAppsflyerStatistic("retplayer", StatisticManager.Map(
        [
            .. totals,
            ("adloading", OtherCollect.Adloading),
            ("sync_failed", OtherCollect.Sync_failed),
            ("fps", OtherCollect.Fps),
            ("redeem", OtherCollect.Redeem),
        ]));
    }
}
