using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.Server;

// Rewarded videos and the daily-money challenge, whose target and countdown belong to its dialog.
public sealed partial class LocalServerService
{
    private const int DailyMoneyWon = 1;

    /// <summary>Counts a rewarded video that paid out, whatever its placement.</summary>
    public void RvFinish()
    {
        if (Utils.Random01() < RvPlateCoinGailv)
            Board?.DropPlateCoin();

        ChangePlayer(() =>
        {
            CurrencyCollect.Rv_daily++;
            OtherCollect.Rv_total++;
            ReportVideo();
        });
        EventManager.Instance?.TriggerEvent(new RvFinishEvent());
    }

    /// <summary>Starts a run, or starts the current one over.</summary>
    public void StartDailyMoney() => ChangePlayer(() =>
    {
        CurrencyCollect.IsStartDailyMoney = true;
        CurrencyCollect.DailyMoneyDate = TimeUtility.Now;
        CurrencyCollect.DailyMoneyCompleteAndFetchReward = false;
        CurrencyCollect.IsDailyMoneyState = 0;
        CurrencyCollect.GoldDailyMoneyStartCount = 0;
        CurrencyCollect.DialyMoneyPanelShow = false;
    });

    /// <summary>Ends the run: 1 when it was won, -1 when it failed.</summary>
    public void ModifyDailyMoneyState(int outcome) => ChangePlayer(() =>
    {
        CurrencyCollect.IsDailyMoneyState = outcome;
        if (outcome == DailyMoneyWon)
            CurrencyCollect.DailyMoneyCompleteCount++;
        CurrencyCollect.IsStartDailyMoney = false;
    });

    public void DailyMoneyClaimFinish() => ChangePlayer(() =>
    {
        CurrencyCollect.DailyMoneyCompleteAndFetchReward = true;
        CurrencyCollect.DailyMoneyFetchedReward = true;
        int day = PlayerCharacter.Instance.ContinueSignDay;
        if (day <= LastSignInDay)
            Report($"winner:{ab_group}:rank{CurrencyCollect.DailyMoneyCompleteCount}:return_day{day}");
    });

    public void DailyMoneyPanelShow() => ChangePlayer(() => CurrencyCollect.DialyMoneyPanelShow = true);

    public void FinishFailDailyMoneyPanelShow() => ChangePlayer(() => CurrencyCollect.DailyMoneyFailShowFinish = true);

    public void DailyMoneyIconAnim() => ChangePlayer(() => CurrencyCollect.IsDailyMoneyAnimOver = true);
}
