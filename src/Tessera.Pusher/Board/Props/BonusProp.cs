/*
 * Runs the timed bonus around one event. Run starts the countdown and raises BonusEvent with end
 * false; OnFrame advances the countdown and calls End, which raises it with end true. The object
 * also listens to that event, and Follow turns it into isBonusing, which decides whether a shot
 * may drop an item or a kill counts towards a bonus. When a bonus ends, the dialog may offer
 * another round through RunAgain, and that round closes without a further offer.
 */
namespace Tessera.Pusher.Board.Props;

/// <summary>The bonus phase, won by killing enemies, in which every shot may drop an extra item.</summary>
public sealed class BonusProp : AProp
{
    public const string BindingName = nameof(BonusProp);

    private const int MiddleCoinPrice = 10;

    /// <summary>A corner of the drop area, and its height.</summary>
    public required Transform rightTopNode;
    public required Transform leftDownNode;

    /// <summary>Seconds of game time.</summary>
    public float duringTime = 60;

    private readonly AdvertDialog dialog = new(ScreenPanelsContainer.BonusAgainMesaageBox);
    private readonly Countdown countdown;
    private bool isAlreadyShow;

    public BonusProp()
        : base(PropType.Bonus, BindingName)
    {
        countdown = new Countdown(this, nameof(CountTime), nameof(RemainTimeProgress));
        giveUpCommand = new RelayCommand(() => MessageBoxManager.Instance?.CloseCurrentMessagebox());
        againCommand = dialog.CreateCommand(RunAgain);
    }

    public bool isBonusing { get; private set => SetProperty(ref field, value); }

    /// <summary>True for the first second of a bonus.</summary>
    public bool showBonusTip { get; private set => SetProperty(ref field, value); }

    /// <summary>The whole seconds left.</summary>
    public int CountTime => countdown.Seconds;

    public float RemainTimeProgress => countdown.Progress;

    /// <summary>Whether the bonus has no dollars to give.</summary>
    public bool DollerMax =>
        PlayerCharacter.Instance is not { isTodayDollerMax: false, DollerLimitItem.bonusDoller: true };

    public AnimatorTrigger CurBonusSceneEffect { get; } = new();

    public ICommand giveUpCommand { get; }

    public AdRelayCommand againCommand { get; }

    public override void Run()
    {
        countdown.Start(duringTime);
        isAlreadyShow = false;
        BoardServices.Raise(new BonusEvent { end = false });
        // Whole-number division: an amount of 125 gives 12 middle coins, and the remaining 5 are
        // dropped.
        int coins = GlobalStaticVariable.bonusDropCoinAmount / MiddleCoinPrice;
        SlotManager.Instance?.AddEffect(SlotType.CoinMiddle, coins, "");
        GameAudioManager.Instance?.PlaySingleLoopAudio(AudioName.Bonus);
        Utils.LongVibrate();
        CurBonusSceneEffect.Restart();
        BoardServices.ReportFrameRate("fps_bonus_start");
    }

    protected override void OnCreate()
    {
        this.Listen<ShootEvent>(OnShoot);
        this.Listen<BonusEvent>(e => StartRoutine(token => Follow(e, token)));
        this.Listen<EnemyDieEvent>(OnEnemyDie);
    }

    protected override void OnFrame()
    {
        // DollerMax is computed from the player's state and has no setter to announce a change, so
        // it is announced on each frame of the countdown.
        if (countdown.IsRunning)
            NotifyPropertyChanged(nameof(DollerMax));
        if (countdown.Advance())
            End();
    }

    private async Task Follow(BonusEvent e, CancellationToken token)
    {
        // isBonusing changes a frame after the event arrives, so until then shots and kills are
        // still judged by the previous state.
        await Wait.NextFrame(token);
        isBonusing = !e.end;
        if (e.end)
            return;

        await Wait.NextFrame(token);
        showBonusTip = true;
        await Wait.Seconds(1, token);
        showBonusTip = false;
    }

    private void OnShoot(ShootEvent _)
    {
        if (!isBonusing)
            return;

        // A missing limit row passes null as the config, and a result of none means that this shot
        // drops nothing.
        var kind = Utils.GetPoolNameByDropConfig(PlayerCharacter.Instance.DollerLimitItem?.bonusDropConfig);
        if (kind != CollectType.none)
            BoardServices.Spawn(kind.ToString(), BoardServices.PointIn(rightTopNode, leftDownNode));
    }

    private void OnEnemyDie(EnemyDieEvent _)
    {
        // Kills during a bonus earn nothing, so one bonus cannot build up the next.
        if (!isBonusing)
            LocalServerService.Instance.ModifyMoney(CurrencyType.Bonus, 1, autoSave: false);
    }

    private void End()
    {
        BoardServices.Raise(new BonusEvent { end = true });
        GameAudioManager.Instance?.StopSingleLoopAudio(AudioName.Bonus, force: true);
        if (!isAlreadyShow)
            dialog.Open();
        CurBonusSceneEffect.ResetTrigger();
    }

    private void RunAgain()
    {
        Run();
        // Must follow Run, which resets the flag; set earlier, it would be lost and End would
        // offer yet another round.
        isAlreadyShow = true;
        dialog.Close();
    }
}
