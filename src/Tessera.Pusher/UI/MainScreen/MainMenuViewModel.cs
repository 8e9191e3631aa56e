/*
 * Turns game events, player changes and a per-frame step into the property notifications that the
 * main screen is bound to. OnCreate subscribes, OnStart builds the commands and schedules the
 * automatic dialogs, OnFrame advances the prop offer and the tap hint, and OnDestroy undoes the
 * plain event subscriptions. The tap handler, the bonus handler and the frame step share the tap
 * timer and the bonus flag: a tap starts the countdown, and a running bonus freezes it.
 */
using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.UI.MainScreen;

/// <summary>The main screen around the board. Its balances are bound from <see cref="PlayerCharacter"/>.</summary>
public sealed partial class MainMenuViewModel() : SingletonViewModel<MainMenuViewModel>(BindingName)
{
    public const string BindingName = "MainMenuViewModel";

    private const int LastSignDay = 7;

    public string removeProductId = "Product_RemoveAds";

    private Timer tapShootTimer = new(60);
    private bool isBonuing;

    public GameState CurGameState { get; set => SetProperty(ref field, value); } = GameState.Run;

    public bool showTopTool { get; set => SetProperty(ref field, value); }

    public BooleanEvent GoldFlyTrigger { get; } = new();

    public int AwardValue => 5;

    public bool FlyDone { get; set => SetProperty(ref field, value); }

    public Action allFlyComplete { get; } = () => { };

    /// <summary>Whether the player has shot within the last minute of ordinary play.</summary>
    public bool TapScreenCountDown { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// Has no setter to announce a change; OnPlayerChanged does so when SlotNum changes.
    /// </summary>
    public bool SlotShow => Player.SlotNum > 0;

    /// <summary>Whole seconds until the next shoot coin.</summary>
    public int AutoAddShootCoinCountTime => GameSceneManager.Existing?.AutoAddShootCoinCountTime ?? 0;

    /// <summary>
    /// The limit is the base plus the upgrade's level value: with 40 and 10, the countdown shows at
    /// 49 coins and is hidden at 50.
    /// </summary>
    public bool ShowNextShootCoinCountTime => Player.ShootCoin
        < autoAddMaxShootCoin + BagManager.Instance.GetToyLevelUpLevel(ToyLevelUpType.Max_Recover_Coins);

    public Color CameraColor { get; set => SetProperty(ref field, value); } =
        Hex2ColorHelp.HexToColor(NormalSceneColor);

    public bool isShowCharismasIcon => false;

    /// <summary>Whether today's sign-in is still to do.</summary>
    public bool isShowSigninIcon => IsSignInDue;

    private static PlayerCharacter Player => PlayerCharacter.Instance;

    private static CurrencyCollectItem Collected => Player.PlayerMsg.CurrencyCollect;

    /// <summary>
    /// False once day 7 is signed, or once the current day is. With days 1 and 2 signed, a
    /// ContinueSignDay of 3 is due and one of 2 is not.
    /// </summary>
    private static bool IsSignInDue =>
        !Collected.SignDays.Contains(LastSignDay) && !Collected.SignDays.Contains(Player.ContinueSignDay);

    public void ChangeGameState(GameState state)
    {
        // Set directly as well as through the GameStateChange listener, so the state also changes
        // when there is no event manager.
        CurGameState = state;
        EventManager.Instance?.TriggerEvent(new GameStateChange { gameState = state });
    }

    public void SendClickPurchase() => AnalyticsManager.Instance?.SendEvent("InAppPurchase");

    public void PurchaseSuccess(ProductData? product)
    {
        AnalyticsManager.Instance?.SendEvent("purchase_success_remove_Ad");
        ServiceProviderManager.Instance?.OnPurchaseSucceeded(new PurchaseArgs(removeProductId));
    }

    public void PurchaseFail(ProductData? product, string? reason) =>
        AnalyticsManager.Instance?.SendEvent("purchase_fail_remove_Ad");

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<GameStateChange>(change => CurGameState = change.gameState);
        this.Listen<TapScreenShoot>(OnTap);
        this.Listen<BonusEvent>(OnBonus);
        this.Listen<PusherSkinChangeEvent>(_ => NotifyPropertyChanged(nameof(isShowCharismasIcon)));
        WatchDailyMoney();
        // These two subscriptions are paired with the removals in OnDestroy; left in place, the
        // publishers would keep calling this view model.
        Player.PropertyChanged += OnPlayerChanged;
        ClientService.Instance.ReplyClaimDailyRewardEvent += OnDailyRewardClaimed;
    }

    protected override void OnStart()
    {
        CreateCommands();
        base.OnStart();
        var delay = Utils.DelayCallBack(ShowAutomaticDialogs, AutomaticDialogDelayMilliseconds);
        // Stops the pending delay when this view model's lifetime ends, so that no dialog pops up
        // afterwards.
        Lifetime.Register(delay.Stop);
    }

    protected override void OnFrame()
    {
        StepPropOffer();
        StepTapHint();
        // Both values are computed from other objects, so they are announced each frame; otherwise
        // a bound countdown would stand still.
        NotifyPropertyChanged(nameof(AutoAddShootCoinCountTime));
        NotifyPropertyChanged(nameof(ShowNextShootCoinCountTime));
    }

    protected override void OnDestroy()
    {
        Player.PropertyChanged -= OnPlayerChanged;
        ClientService.Instance.ReplyClaimDailyRewardEvent -= OnDailyRewardClaimed;
        base.OnDestroy();
    }

    private void OnTap(TapScreenShoot tap)
    {
        TapScreenCountDown = true;
        tapShootTimer.Reset();
    }

    private void StepTapHint()
    {
        bool isInSuperSlot = SuperSlotManager.Existing is { CurSuperSlotType: not SuperSlotType.None };
        // The timer is not advanced here, so a bonus or super slot pauses the minute: with 20
        // seconds used before it, 40 remain after it.
        if (!TapScreenCountDown || isBonuing || isInSuperSlot)
            return;

        tapShootTimer.Update();
        if (tapShootTimer.IsEnd)
            TapScreenCountDown = false;
    }

    private void OnBonus(BonusEvent bonus)
    {
        // One event type marks both ends of a bonus: end is false at its start and true at its
        // finish.
        isBonuing = !bonus.end;
        CameraColor = Hex2ColorHelp.HexToColor(isBonuing ? BonusSceneColor : NormalSceneColor);
    }

    private void OnPlayerChanged(object sender, string? name)
    {
        if (name == nameof(PlayerCharacter.SlotNum))
            NotifyPropertyChanged(nameof(SlotShow));
    }

    private void OnDailyRewardClaimed(DailyRewardResult result, RewardReplyMessage? reply) =>
        NotifyPropertyChanged(nameof(isShowSigninIcon));
}
