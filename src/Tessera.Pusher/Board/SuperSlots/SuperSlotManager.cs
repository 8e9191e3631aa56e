namespace Tessera.Pusher.Board.SuperSlots;

/// <summary>Fills the super-slot meter with finished spins, and draws, shows and runs its prize.</summary>
public sealed class SuperSlotManager : SingletonViewModel<SuperSlotManager>
{
    public const string BindingName = "SuperSlotManagerModel";

    public required List<ASuperSlot> superSlots;

    /// <summary>Seconds between two icons while no prize is drawn.</summary>
    public float iconChangeInterval = 0.3f;

    // Only for GetPos, which falls back on the main camera and the whole canvas.
    public Camera? mainCamera;
    public UiRect? canvasRect;

    private readonly Dictionary<SuperSlotType, ASuperSlot> superSlotDic = [];
    private readonly Countdown countdown;
    private List<SuperSlotItem> superSlotItems = [];
    private Timer iconChangeTimer;
    private int lastIconIndex;
    private bool isMeterCleared;

    public SuperSlotManager()
        : base(BindingName)
    {
        countdown = new Countdown(this, nameof(RemainTime), nameof(RemainTimeProgress));
        AddSuperSlotCommand = new RelayCommand(() => Fill(GlobalStaticVariable.SuperSlotNeedNum - SuperSlotSaveNum));
    }

    public string SuperSlotIcon { get; private set => SetProperty(ref field, value); } = "ui_slot_powerShot";

    /// <summary>The language key of what the prize does.</summary>
    public string? SuperSlotDesc { get; private set => SetProperty(ref field, value); }

    /// <summary>Whether the drawn prize is being announced.</summary>
    public bool ShowEffectDes { get; private set => SetProperty(ref field, value); }

    /// <summary>From the draw to the end of the prize; the meter does not fill meanwhile.</summary>
    public bool IsRewarding { get; private set => SetProperty(ref field, value); }

    public SuperSlotType CurSuperSlotType { get; private set => SetProperty(ref field, value); } = SuperSlotType.None;

    public int SuperSlotSaveNum => (int)PlayerCharacter.Instance.SuperSlotNum;

    /// <summary>The whole seconds that the running prize has left.</summary>
    public int RemainTime => countdown.Seconds;

    public float RemainTimeProgress => countdown.Progress;

    /// <summary>Fired just before the free spins are granted.</summary>
    public BooleanEvent EnergyFlyTrigger { get; } = new();

    public int AwardValue => FreeSlotSuperSlot.Spins;

    public ICommand AddSuperSlotCommand { get; }

    private static OtherCollectItem Counters => PlayerCharacter.Instance.PlayerMsg.OtherCollect;

    public static bool IsDollerMax(SuperSlotItem row) =>
        row.superSlotType == SuperSlotType.AllGreen && PlayerCharacter.Instance.isTodayDollerMax;

    public void RewardSuperSlot() => StartRoutine(Reward);

    /// <summary>Draws a prize by weight, among those that are allowed and that the scene can run.</summary>
    public SuperSlotItem? GetRangeItem() => App.Current.Random.PickByWeight(
        GameDataSet.Instance.superSlotDic.Values,
        row => superSlotDic.ContainsKey(row.superSlotType) && !IsDollerMax(row) ? row.weight : 0);

    /// <summary>Any prize but the one that was shown last.</summary>
    public SuperSlotItem? GetNextItem()
    {
        int count = superSlotItems.Count;
        lastIconIndex = count < 2 ? 0 : (lastIconIndex + App.Current.Random.Next(1, count)) % count;
        return superSlotItems.ElementAtOrDefault(lastIconIndex);
    }

    /// <summary>The point of <see cref="canvasRect"/> that lies over a point of the board.</summary>
    public Vector2 GetPos(Vector3 world)
    {
        var point = BoardServices.ToCanvas(world, mainCamera);
        return canvasRect?.ToLocal(point) ?? point;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var kind in superSlots)
            superSlotDic[kind.superSlotType] = kind;
        superSlotItems = [.. superSlotDic.Keys.Select(GameDataSet.Instance.GetSuperSlotItem).OfType<SuperSlotItem>()];
        iconChangeTimer = new Timer(iconChangeInterval);

        this.Listen<EffectFinish>(_ => Fill(1));
        this.Listen<SuperRewardEvent>(_ => RewardSuperSlot());
        this.Listen<SuperSlotCountDownEvent>(e => countdown.Start(e.during));
        this.Listen<SuperSlotOverEvent>(_ => EndReward());
        Counters.PropertyChanged += OnCounterChanged;
    }

    protected override void OnFrame()
    {
        countdown.Advance();
        if (IsRewarding || ShowEffectDes || countdown.IsRunning)
            return;

        // The mirror shows a full meter until the next push, and each clearing counts as a super slot.
        if (SuperSlotSaveNum >= GlobalStaticVariable.SuperSlotNeedNum && !isMeterCleared
            && PlayerCharacter.Instance.HasBoard)
        {
            isMeterCleared = true;
            LocalServerService.Instance.ClearSuperSlot();
        }

        if (iconChangeTimer.Lap() && GetNextItem() is { } next)
            Show(next);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Counters.PropertyChanged -= OnCounterChanged;
    }

    private void Fill(int points)
    {
        if (!IsRewarding)
            LocalServerService.Instance.SuperSlotAdd(points);
    }

    private void OnCounterChanged(object sender, string? name)
    {
        if (name != nameof(OtherCollectItem.SuperSlotNum))
            return;

        isMeterCleared &= SuperSlotSaveNum >= GlobalStaticVariable.SuperSlotNeedNum;
        NotifyPropertyChanged(nameof(SuperSlotSaveNum));
    }

    private async Task Reward(CancellationToken token)
    {
        await Wait.NextFrame(token);
        IsRewarding = true;
        iconChangeTimer.Reset();

        await Wait.NextFrame(token);
        if (GetRangeItem() is not { } prize)
        {
            EndReward();
            return;
        }

        Show(prize);
        await Wait.Seconds(0.5, token);
        ShowEffectDes = true;
        BoardServices.PlaySound(AudioName.Superslot);
        await Wait.Seconds(1.5, token);
        ShowEffectDes = false;
        Run(prize.superSlotType);
    }

    private void Run(SuperSlotType type)
    {
        if (type == SuperSlotType.FreeSlots)
            EnergyFlyTrigger.Invoke(true);

        // Set first, because a prize may end before its run returns.
        CurSuperSlotType = type;
        superSlotDic[type].Run();
        MainMenuViewModel.Instance?.TapScreenCountDown = true;
    }

    private void Show(SuperSlotItem row) => (SuperSlotIcon, SuperSlotDesc) = (row.icon, row.effectIcon);

    private void EndReward() => (IsRewarding, CurSuperSlotType) = (false, SuperSlotType.None);
}
