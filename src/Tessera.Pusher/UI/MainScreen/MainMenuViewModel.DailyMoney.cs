/*
 * Decides whether the challenge's button is visible and whether it draws attention.
 * WatchDailyMoney subscribes to the events that may change the answer; their handlers store the
 * result of GetDailyMoneyState in isShowDailyMoneyIcon, whose setter may also start the attention
 * animation. Closing the challenge's dialog forces a fresh evaluation.
 */
namespace Tessera.Pusher.UI.MainScreen;

// When the button of the daily-money challenge is shown.
public sealed partial class MainMenuViewModel
{
    /// <summary>Whether the button calls for attention.</summary>
    public bool DailyMoneyIconAnim { get; set => SetProperty(ref field, value); }

    public bool isShowDailyMoneyIcon
    {
        get;
        set
        {
            SetProperty(ref field, value);
            // Any assignment of true gets past this until the animation is recorded as over, even
            // if the button was already visible.
            if (!value || Collected.IsDailyMoneyAnimOver)
                return;

            DailyMoneyIconAnim = true;
            LocalServerService.Instance.DailyMoneyIconAnim();
        }
    }

    /// <summary>Whether the button is due. Also starts or stops the countdown of a challenge in reach.</summary>
    public bool GetDailyMoneyState() => GetDailyMoneyState(Collected.DailyMoneyFailShowFinish);

    private static bool GetDailyMoneyState(bool wasFailureShown)
    {
        if (!Collected.IsSupportDailyMoney || Player.PlayerMsg.OtherCollect.Rv_total <= 0
            || DailyMoneyMesaageBox.Instance is not { DailyMoneyRewardItems.Count: > 0 and int tiers } box)
            return false;

        // State 1 stays due while a tier or a reward is open: of 3 tiers, 2 completed is due, 3 is
        // due until the reward is fetched, and then no longer.
        bool hasMoreToShow = Collected.IsDailyMoneyState switch
        {
            0 => true,
            -1 => !wasFailureShown,
            1 => Collected.DailyMoneyCompleteCount < tiers || !Collected.DailyMoneyCompleteAndFetchReward,
            _ => false,
        };
        if (!hasMoreToShow)
            return false;

        bool isOffered = GlobalStaticVariable.review_mode is 1 or 2;
        // The countdown runs only in state 0 while offered; states -1 and 1 that get this far stop
        // it.
        box.IsStartCountDown = isOffered && Collected.IsDailyMoneyState == 0;
        return isOffered;
    }

    private void WatchDailyMoney()
    {
        this.Listen<UpdateDailyMoneyStateEvent>(_ => isShowDailyMoneyIcon = GetDailyMoneyState());
        this.Listen<RvFinishEvent>(_ => ShowDailyMoneyIfDue());
        this.Listen<RemoteConfigUpdateEvent>(_ => ShowDailyMoneyIfDue());
        // Or-ing means that a default mode leaves a running animation alone; the button's command
        // is what clears it.
        this.Listen<DailyMoneyStateChangeEvent>(change => DailyMoneyIconAnim |= change.mode != default);

        const string dialog = ScreenPanelsContainer.DailyMoneyMesaageBox;
        if (MessageBoxManager.Instance is not { } dialogs)
            return;

        dialogs.RegisterStateEvent(dialog, null, OnDailyMoneyClosed);
        // Removes the same handler with the same arguments, so the dialog manager does not call a
        // view model whose life is over.
        Lifetime.Register(() => dialogs.UnregisterStateEvent(dialog, null, OnDailyMoneyClosed));
    }

    private void ShowDailyMoneyIfDue()
    {
        // These events can only bring the button up, never hide it, and do not restart its
        // animation while it is visible.
        if (!isShowDailyMoneyIcon)
            isShowDailyMoneyIcon = GetDailyMoneyState();
    }

    private void OnDailyMoneyClosed()
    {
        // The mode tells whether the player has just seen the failure, which is then passed along
        // as already shown.
        bool showedFailure = DailyMoneyMesaageBox.Instance?.CurContentMode == ContentMode.Fail;
        if (showedFailure)
            LocalServerService.Instance.FinishFailDailyMoneyPanelShow();

        // The mirror hears of that only with the next push.
        isShowDailyMoneyIcon = GetDailyMoneyState(showedFailure || Collected.DailyMoneyFailShowFinish);
    }
}
