/*
 * Gives shoot coins for an advert or for dollars, and counts down to the next recovery of the
 * advert budgets. The advert path credits through GrantForAdvert; the dollar path checks the
 * balance, asks for confirmation and spends, and GrantForDollars runs only when the server relays
 * PaymentTag. GiveCoinsOrExplain is the advert command's fallback, with a few free coins or a
 * toast. OnFrame advances recoverTimer, while changes of the player's counters decide through
 * CheckBudgets whether the countdown shows.
 */
using System.Globalization;
using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.Economy.Offers;

/// <summary>Offers shoot coins for an advert or dollars, and wins back the day's advert budgets twice a day.</summary>
/// <remarks>It belongs on an object that is always active, since its countdown also runs during play.</remarks>
public sealed class ShootCoinFetchMesaageBox : OfferDialog
{
    public const string BindingName = ScreenPanelsContainer.ShootCoinFetchMesaageBox;

    private const string PaymentTag = "dollar_shootCoin";
    private const int ConsolationCoins = 5;
    private const int CoinsPerFlyingIcon = 4;
    private const int RecoverySeconds = 12 * 60 * 60;
    private const float RewardRefreshDelay = 1.55f;

    private Timer recoverTimer;
    /// <summary>
    /// The seconds last announced; RecoverTime reads the timer itself, so this field only limits
    /// how often the view is told.
    /// </summary>
    private int recoverSecondsShown;

    public ShootCoinFetchMesaageBox()
        : base(BindingName)
    {
        closeCommand = new RelayCommand(Dismiss);
        adCommand = Dialog.CreateCommand(GrantForAdvert, () => HasRefillsLeft, GiveCoinsOrExplain);
        dollerCommand = Choice(ConfirmPurchase);
    }

    public int RewardCoin => purchaseShootCoin;

    /// <summary>How many icons fly to the counter.</summary>
    public int AwardValue => RewardCoin / CoinsPerFlyingIcon;

    public BooleanEvent GoldFlyTrigger { get; } = new();

    public string RecoverTime => TimeUtility.Seconds2HourMinuteFormat2(recoverTimer.RemainSeconds);

    /// <summary>Whether one of the day's two advert budgets is used up.</summary>
    public bool IsShowRecoverTime { get; private set => SetProperty(ref field, value); }

    public ICommand closeCommand { get; }

    public AdRelayCommand adCommand { get; }

    public ICommand dollerCommand { get; }

    private static bool HasRefillsLeft => PlayerCharacter.Instance.RemainFetchShootCoinByRV > 0;

    protected override void OnCreate()
    {
        Player.PropertyChanged += OnCounterChanged;
        Player.CurrencyCollect.PropertyChanged += OnCounterChanged;
        WhenPaid(PaymentTag, GrantForDollars);

        // The budgets recover at noon and at midnight on the clock of the daily rules.
        double sinceRecovery = TimeUtility.UTC.TimeOfDay.TotalSeconds % RecoverySeconds;
        // At 15:00, 54000 % 43200 leaves 10800 seconds since noon, so the first timer runs 32400
        // seconds, or nine hours. It ignores the time scale, so a paused game still counts down.
        recoverTimer = new Timer((float)(RecoverySeconds - sinceRecovery), ignoreScale: true);
        CheckBudgets();
    }

    protected override void OnFrame()
    {
        recoverTimer.Update();
        if (recoverTimer.IsEnd)
        {
            Server.AutoRecoverEnergy();
            // After the first, partial wait each period is a full twelve hours.
            recoverTimer = new Timer(RecoverySeconds, ignoreScale: true);
        }

        // SetProperty notifies only on a changed value, so the text is refreshed when the second
        // changes and not on every frame.
        if (IsShowRecoverTime)
            SetProperty(ref recoverSecondsShown, recoverTimer.RemainSeconds, nameof(RecoverTime));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Player.PropertyChanged -= OnCounterChanged;
        Player.CurrencyCollect.PropertyChanged -= OnCounterChanged;
    }

    private void OnCounterChanged(object sender, string? name)
    {
        if (name is nameof(PlayerMessage.ShootCoinFetchNum) or nameof(CurrencyCollectItem.Rv_daily))
            CheckBudgets();
    }

    /// <summary>
    /// Either budget is enough: Rv_daily counts up to rv_max, while the refills run down to zero.
    /// </summary>
    private void CheckBudgets() => IsShowRecoverTime = Player.CurrencyCollect.Rv_daily >= rv_max || !HasRefillsLeft;

    private void ConfirmPurchase()
    {
        if (!CanPay(purchaseShootCoinNeedDoller))
            return;

        MessageBoxManager.Instance?.Open(ScreenPanelsContainer.ConfirmMesaageBox, new MessageBoxArgs
        {
            messageText = purchaseShootCoinNeedDoller.ToString(CultureInfo.InvariantCulture),
            resultCallback = result =>
            {
                // Nothing is granted here; the coins follow when the relayed payment reaches
                // GrantForDollars.
                if (result == MessageBoxResult.Yes)
                    Server.SpendFragmentByExtraInfo(CurrencyType.Doller, purchaseShootCoinNeedDoller, PaymentTag);
            },
        });
    }

    private void GrantForDollars()
    {
        Grant();
        GoldFlyTrigger.Invoke(true);
    }

    private void GrantForAdvert()
    {
        Grant();
        // Made for adverts only; the dollar path leaves this call out.
        Server.FetchShootCoinByReward();
        GoldFlyTrigger.Invoke(true);
    }

    private void Grant()
    {
        Server.ModifyMoney(CurrencyType.ShootCoin, purchaseShootCoin, autoSave: true);
        Dialog.Close();
    }

    private void GiveCoinsOrExplain()
    {
        long givenToday = Player.CurrencyCollect.ShootCoinFetchNumWithLessFill;
        // A missing GameSceneManager makes the limit null and the comparison false, so no free
        // coins are given. With a limit of 3, counts 0 to 2 give coins and 3 moves on to the
        // toasts.
        if (givenToday < GameSceneManager.Instance?.shootCoinFreeCountWithLessFill)
            GiveConsolationCoins();
        else if (HasRefillsLeft)
            AdvertDialog.ToastNoAdvert();
        else
            ToastController.Instance?.Show(TranslationID.Game_PleaseComeTomorrow);
    }

    private void GiveConsolationCoins()
    {
        Server.FetchFreeShootCoinWithLessFill();
        Server.ModifyMoney(CurrencyType.ShootCoin, ConsolationCoins, autoSave: true);
        GoldFlyTrigger.Invoke(true);
        Dismiss();
        StatisticManager.SendGAStatistic("freecoins:count", Player.CurrencyCollect.ShootCoinFetchNumWithLessFill);
        StatisticManager.SendGAStatistic("freecoins:user");
        ToastController.Instance?.Show(TranslationID.Game_NoVideoGive5FreeTokens);
    }

    private void Dismiss()
    {
        Dialog.Close(resetTimeScale: true);
        // RewardCoin raises no change itself, so the view is told to read it again 1.55 seconds
        // after the close.
        Tween.Delay(RewardRefreshDelay, () => NotifyPropertyChanged(nameof(RewardCoin))).During(Lifetime);
    }
}
