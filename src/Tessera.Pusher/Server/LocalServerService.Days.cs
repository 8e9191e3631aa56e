/*
 * Gives back what time restores: offline shoot coins, halved budget counts, daily missions and
 * per-day counters. ApplyDayRules settles the energy first, then the noon and evening reset, then
 * the new calendar day. The steps measure from player.LastLogin, which none of them writes, so it
 * must still hold the previous start when they run. ApplyDayRules itself commits nothing, while
 * OnDailyReset opens an edit, commits and arms the next midnight.
 */
using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.Server;

// What returns with the passing of time. The rules run only at the start of play, never while the game is open.
public sealed partial class LocalServerService
{
    private const int NoonHour = 12;
    private const int EveningHour = 18;
    private const int LastSignInDay = 7;
    private const int NewDayReportMilliseconds = 3000;

    private ScheduledAction? dailyResetTask;

    /// <summary>
    /// Serves both as the limit of offline recovery and as the level ResetCurrency refills to, so a
    /// toy upgrade raises the two together.
    /// </summary>
    private float ShootCoinCap => autoAddMaxShootCoin + inventory.GetToyLevelUpLevel(ToyLevelUpType.Max_Recover_Coins);

    /// <summary>Arms a reset at each local midnight. The shipped game never does.</summary>
    public void DailyResetCountdownTask()
    {
        var now = TimeUtility.Now;
        // An armed task is kept, so a second call adds no second timer. At 21:30 the delay comes
        // to two and a half hours.
        dailyResetTask ??= TimeService.Instance?.CreateAndStartTask(OnDailyReset, now.Date.AddDays(1) - now);
    }

    /// <summary>A date more than a year back counts as the blank one of a new record.</summary>
    private static bool WasNeverSet(DateTime date) => TimeUtility.DaysSpan(date, TimeUtility.Now) >= 366;

    private void ApplyDayRules(DateTime now)
    {
        // Must precede BeginNewDay, because a first start is recognised by SignDays still being 0.
        EngineLog.Guard(RecoverEnergyWhileAway);
        if (VaildDailyReset(now))
            DailyReset();

        // The second test keeps a clock that was set back from counting as a new day.
        if (!TimeUtility.IsSameDay(now, player.LastLogin) && player.LastLogin < now)
        {
            BeginNewDay();
            Utils.DelayCallBack(() => ReportNewDay(now), NewDayReportMilliseconds);
        }
    }

    private void RecoverEnergyWhileAway()
    {
        // Granting the offline coins does not clear them, so the last start's would be paid again.
        ClearOfflineReward();
        if (VaildDailyResetUTF())
            ReturnHalfOfTheBudgets();
        else
            AutoAddShootCoin();
    }

    /// <summary>Whether 00:00 or 12:00 of the game clock has passed since the previous start.</summary>
    private bool VaildDailyResetUTF()
    {
        bool isFirstStart = player.SignDays == 0;
        if (WasNeverSet(OtherCollect.LastLoginUTCDate))
            OtherCollect.LastLoginUTCDate = isFirstStart ? TimeUtility.Now : player.LastLogin;

        // The stored date is read as local time, whatever its name says, and converted here so
        // that both sides of the comparison are in UTC.
        var last = TimeUtility.LocalToUTCTime(OtherCollect.LastLoginUTCDate);
        var now = TimeUtility.UTC;
        var noon = TimeUtility.GetCurDayDateTimeByHour(last, NoonHour);
        // With a last start at 09:00, a start at 13:00 the same day passes noon and answers true;
        // with a last start at 13:00, one at 20:00 answers false. A first start needs only to be
        // at or past noon.
        return TimeUtility.DaysSpan(last, now) > 0 || (now >= noon && (isFirstStart || last <= noon));
    }

    private void ReturnHalfOfTheBudgets()
    {
        // Half of the maximum comes back, not half of what was used: with a maximum of 100, a
        // count of 70 drops to 20 and a count of 30 stops at 0.
        player.ShootCoinFetchNum = Math.Max(0, player.ShootCoinFetchNum - energy_max / 2);
        CurrencyCollect.Rv_daily = Math.Max(0, CurrencyCollect.Rv_daily - rv_max / 2);
    }

    /// <summary>Works out the shoot coins earned while away; the offline dialog grants them.</summary>
    private void AutoAddShootCoin()
    {
        if (WasNeverSet(OtherCollect.OfflineDate))
            OtherCollect.OfflineDate = player.LastLogin;

        double away = (TimeUtility.Now - OtherCollect.OfflineDate).TotalSeconds;
        double elapsed = away + CurrencyCollect.AutoAddShootCoinAlreadyTime;
        float interval = autoAddShootCoinTime - inventory.GetToyLevelUpLevel(ToyLevelUpType.Energy_Recover_Times);
        float room = ShootCoinCap - player.ShootCoin;

        // With an interval of 60 seconds, 150 elapsed and room for 10, the cast cuts 2.5 down to 2
        // coins, and the 30 seconds left over are kept below. A balance above the cap makes the
        // room negative, which counts as 0. An interval upgraded down to zero or less fills the
        // whole room.
        player.OfflineAddSlotNum = Math.Max(0, (long)(interval > 0 ? Math.Min(room, elapsed / interval) : room));
        player.OfflineDate = TimeUtility.Seconds2HourMinuteFormat2((int)away);
        autoAddShootCoinAlreadyTime = interval > 0 ? (int)(elapsed % interval) : 0;
    }

    private void ClearOfflineReward()
    {
        player.OfflineAddSlotNum = 0;
        player.OfflineDate = "00:00:00";
    }

    /// <summary>Whether a local 12:00 or 18:00 has passed since the previous start.</summary>
    private bool VaildDailyReset(DateTime now)
    {
        var last = player.LastLogin;
        // Yesterday at 17:00 counts as passed, since 18:00 came after it; yesterday at 19:00 does
        // not, and is then judged by today's two marks.
        return TimeUtility.DaysSpan(last, now) switch
        {
            > 1 => true,
            1 when last <= TimeUtility.GetCurDayDateTimeByHour(last, EveningHour) => true,
            _ => TimeUtility.IsUpdateData(
                TimeUtility.GetCurDayDateTimeByHour(now, NoonHour),
                TimeUtility.GetCurDayDateTimeByHour(now, EveningHour),
                last,
                now),
        };
    }

    private void DailyReset()
    {
        ResetDayReward();
        ResetDailyMission();
        ResetProp();
        ResetCurrency();
    }

    private void ResetDayReward()
    {
        bool isAnotherDay = TimeUtility.DaysSpan(player.LastLogin, TimeUtility.Now) != 0;
        if (isAnotherDay && !CurrencyCollect.SignDays.Contains(LastSignInDay))
            CurrencyCollect.TodayAutoPopSignin = true;
    }

    private void ResetProp()
    {
        player.FreeShake = true;
        player.FreeWall = true;
    }

    private void ResetCurrency()
    {
        // The cap is a floor here: with a cap of 50, a balance of 20 rises to 50 and one of 80
        // stays.
        player.ShootCoin = Math.Max(player.ShootCoin, (long)ShootCoinCap);
        player.UseDayFixSlotNum = 0;
        ClearOfflineReward();
    }

    private void BeginNewDay()
    {
        // Sent before SignDays is raised, so a new record reports 0.
        StatisticManager.Send_First_Open(player.SignDays);
        ResetCurrencyCollect();
        player.IsTodayCanSendRecord = true;
        player.IsShowRatePanel = false;
        CurrencyCollect.ShootCoinFetchNumWithLessFill = 0;
        player.SignDays++;
        OtherCollect.IsFreeLuckyPlate = true;
        OtherCollect.RvPlateNum = 0;
        OtherCollect.FreeNumByCounDown = 0;
    }

    private void ResetCurrencyCollect()
    {
        CurrencyCollect.Doller_daily = 0;
        CurrencyCollect.Dollar_analytics_num = 0;
        CurrencyCollect.Card_daily = 0;
        CurrencyCollect.Score_daily = 0;
        CurrencyCollect.Slot_daily = 0;
        OtherCollect.SuperSlot_daily = 0;
        OtherCollect.RvSpin_daily = 0;
        OtherCollect.FreeSpin_daily = 0;
    }

    private void OnDailyReset()
    {
        using var edit = Edit();
        DailyReset();
        Utils.StopDelayBack(dailyResetTask);
        // Has to be cleared before the countdown is armed again, or its null test would keep the
        // finished task and no further midnight would be set.
        dailyResetTask = null;
        CommitInventory();
        CommitPlayer();
        CommitState();
        DailyResetCountdownTask();
    }
}
