/*
 * Decides which kind of wheel spin is on offer and runs the countdowns and the lights.
 * ResetPlateState picks CurPlateRunType from the player's counters; the free, coin and advert
 * commands pass Spin the action that charges for their kind, and Spin draws, turns the wheel,
 * hands over the prize and only then charges. Changed counters come back through OnCounterChanged
 * and OnFreeSpinChanged, which refresh the offer. OnFrame steps the timers, and the end of the
 * free countdown asks the server for a new free spin.
 */
using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.Economy.LuckyWheel;

/// <summary>The lucky wheel: which kind of spin is on offer, the countdowns to the next ones, and the lights.</summary>
/// <remarks>It belongs on an object that is always active, since its countdowns also run during play.</remarks>
public sealed partial class LuckyPlateMessageModel : ViewModel
{
    public const string BindingName = nameof(LuckyPlateMessageModel);

    private const string DialogName = ScreenPanelsContainer.LuckyPlateMessage;
    private const int SectorColors = 6;
    private const int LightPhases = 4;

    /// <summary>At least six colours, which the sectors take in turn.</summary>
    public required IReadOnlyList<Color> indexColor;

    public required Transform plate;

    /// <summary>Holds one view for each of <see cref="LuckyPlateItems"/>.</summary>
    public required Transform contentParent;

    public float lightChangeTime = 0.5f;

    private Timer nextFreeTimer;
    /// <summary>
    /// The wait between advert spins. CountAdvertSpin starts it at 60 seconds, and rvCommand cannot
    /// play until it has ended.
    /// </summary>
    private Timer rvCDTimer;
    private Timer lightTimer;
    /// <summary>
    /// The whole seconds last passed to SetProperty under the name FreeCountDown, so the text is
    /// announced when the second changes and not on every frame.
    /// </summary>
    private int freeSecondsShown;
    private int rvSecondsShown;

    public LuckyPlateMessageModel()
        : base(BindingName)
    {
        // Closing is barred while IsRunning is set, which lasts from the start of the turn until
        // the prize has been shown.
        closeCommand = new RelayCommand(() => MessageBoxManager.Instance?.CloseCurrentMessagebox(), () => !IsRunning);
        helpCommand = new RelayCommand(() => { });
        openHelpPageCommand = new RelayCommand(() => IsShowHelp = true);
        closeHelpPageCommand = new RelayCommand(() => IsShowHelp = false);
        // The charge is a callback because Spin runs it only after a prize has been won; a draw
        // with no candidates costs nothing.
        freeCommand = new RelayCommand(() => Spin(() => Server.ModifyFreeLucky(false)).Forget());
        freeCoinCommand = new RelayCommand(() => Spin(() => Server.ModifyFreeLuckyCoin(-1)).Forget());
        rvCommand = new AdRelayCommand(
            notReady: AdvertDialog.ToastNoAdvert,
            success: () => Spin(CountAdvertSpin).Forget(),
            canPlay: () => rvCDTimer.IsEnd);
    }

    /// <summary>What pays for the next spin.</summary>
    public enum PlateRunType
    {
        Free,
        FreeCoin,
        /// <summary>
        /// Paid by an advert. The draw is wider too: Candidates adds the Rv rows to the Normal
        /// ones.
        /// </summary>
        Rv,
        None,
        /// <summary>
        /// Nothing to spin with now, though the countdown can still bring a free spin. Candidates
        /// is empty for this and for None, so the wheel would stand still.
        /// </summary>
        OnlyCountDown,
    }

    public PlateRunType CurPlateRunType { get; private set => SetProperty(ref field, value); } = PlateRunType.None;

    public string FreeCountDown => TimeUtility.Seconds2HourMinuteFormat2(nextFreeTimer.RemainSeconds);

    public string RvCountDown => TimeUtility.Seconds2MinuteSecondFormat(rvCDTimer.RemainSeconds);

    public long FreePlateNum => Counters.FreeLuckyPlate;

    public long RemainRvNum => RvLuckyPlateNum - Counters.RvPlateNum;

    /// <summary>
    /// Whether the countdown has given fewer free spins than its limit. OnFrame stops the countdown
    /// once this is false.
    /// </summary>
    public bool IsShowFreeCountDown => Counters.FreeNumByCounDown < FreeLuckyPlateCoinNum;

    public bool IsShowHelp { get; private set => SetProperty(ref field, value); }

    public bool IsShowRvCd { get; private set => SetProperty(ref field, value); }

    /// <summary>
    /// The four lights start on different phases and step together, so no two of them share a
    /// phase.
    /// </summary>
    public int LightOne { get; private set => SetProperty(ref field, value); } = 1;

    public int LightTwo { get; private set => SetProperty(ref field, value); } = 2;

    public int LightThree { get; private set => SetProperty(ref field, value); } = 3;

    public int LightFour { get; private set => SetProperty(ref field, value); } = 4;

    public ObservableList<LuckyPlateItemModel> LuckyPlateItems { get; } = [];

    public ICommand closeCommand { get; }

    public ICommand helpCommand { get; }

    public ICommand openHelpPageCommand { get; }

    public ICommand closeHelpPageCommand { get; }

    public ICommand freeCommand { get; }

    public ICommand freeCoinCommand { get; }

    public AdRelayCommand rvCommand { get; }

    private static LocalServerService Server => LocalServerService.Instance;

    private static OtherCollectItem Counters => PlayerCharacter.Instance.PlayerMsg.OtherCollect;

    protected override void OnCreate()
    {
        Counters.PropertyChanged += OnCounterChanged;
        this.Listen<FreeLuckyPlateChange>(OnFreeSpinChanged);
        MessageBoxManager.Instance?.RegisterStateEvent(DialogName, OnOpen, null);
        // The index picks the colour modulo six: index 1 and index 7 share colour 1, and index 6
        // takes colour 0.
        LuckyPlateItems.AddRange(GameDataSet.Instance.luckyPlateDictionary.Values
            .Select(row => new LuckyPlateItemModel(row, indexColor[row.index % SectorColors])));
        ResetPlateState();
        ResetFreeTimer();
        lightTimer = new Timer(lightChangeTime, ignoreScale: true);
    }

    protected override void OnFrame()
    {
        // The countdown stands still while a free spin is waiting to be used.
        if (!Counters.IsFreeLuckyPlate && IsShowFreeCountDown)
            StepFreeCountdown();

        rvCDTimer.Update();
        if (rvCDTimer.IsEnd)
            IsShowRvCd = false;
        else
            SetProperty(ref rvSecondsShown, rvCDTimer.RemainSeconds, nameof(RvCountDown));

        StepLights();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Counters.PropertyChanged -= OnCounterChanged;
        MessageBoxManager.Existing?.UnregisterStateEvent(DialogName, OnOpen, null);
    }

    /// <summary>
    /// The first match wins, so the order is the order of spending: the free spin, then stored
    /// spins, then adverts. With no free spin, two stored spins and adverts left, the answer is
    /// FreeCoin.
    /// </summary>
    private void ResetPlateState() => CurPlateRunType = Counters switch
    {
        { IsFreeLuckyPlate: true } => PlateRunType.Free,
        { FreeLuckyPlate: > 0 } => PlateRunType.FreeCoin,
        { RvPlateNum: < RvLuckyPlateNum } => PlateRunType.Rv,
        { FreeNumByCounDown: < FreeLuckyPlateCoinNum } => PlateRunType.OnlyCountDown,
        _ => PlateRunType.None,
    };

    private void ResetFreeTimer()
    {
        // The time already waited is rounded up to whole seconds and taken off the full wait. If
        // the wait were 3600 seconds and 600.2 had passed, 601 would count and 2999 remain. After
        // a longer absence the result is held at 0, so the timer ends at once.
        double waited = Math.Ceiling(TimeUtility.SecondsSpan(Counters.FreeLuckyPlayeDate, TimeUtility.Now));
        nextFreeTimer = new Timer((float)Math.Max(0, FreePlayeTime - waited), ignoreScale: true);
    }

    private void StepFreeCountdown()
    {
        nextFreeTimer.Update();
        SetProperty(ref freeSecondsShown, nextFreeTimer.RemainSeconds, nameof(FreeCountDown));
        // Once this sets IsFreeLuckyPlate, OnFrame no longer calls the method.
        if (nextFreeTimer.IsEnd)
            Server.ModifyFreeLucky(true);
    }

    private void StepLights()
    {
        if (!lightTimer.Lap())
            return;

        LightOne = Next(LightOne);
        LightTwo = Next(LightTwo);
        LightThree = Next(LightThree);
        LightFour = Next(LightFour);

        // Phases run from 1 to 4: 3 becomes 4, and 4 % 4 + 1 leads back to 1.
        static int Next(int phase) => phase % LightPhases + 1;
    }

    // At the first opening the sector views are only made once the panel has started.
    private void OnOpen() => StartRoutine(async token =>
    {
        IsShowHelp = false;
        await Wait.Until(() => contentParent.Children.Count > 0, token);
        // Spreads the sectors evenly: eight of them stand 45 degrees apart. PlateRun turns to
        // sector index - 1 and divides the circle by LuckyPlateItems.Count, so the views must
        // match the items in number and follow the rows' index from 1, or the pointer would show
        // another prize.
        foreach (var (index, sector) in contentParent.Children.Index())
            sector.LocalEulerAngles = new Vector3(0, 0, index * 360f / contentParent.Children.Count);
    });

    /// <summary>
    /// Passes counter changes on to the properties computed from them. IsFreeLuckyPlate has no case
    /// here, since its changes arrive as FreeLuckyPlateChange.
    /// </summary>
    private void OnCounterChanged(object sender, string? name)
    {
        switch (name)
        {
            case nameof(OtherCollectItem.FreeLuckyPlate):
                NotifyPropertyChanged(nameof(FreePlateNum));
                ResetPlateState();
                break;
            case nameof(OtherCollectItem.RvPlateNum):
                NotifyPropertyChanged(nameof(RemainRvNum));
                ResetPlateState();
                break;
            case nameof(OtherCollectItem.FreeNumByCounDown):
                NotifyPropertyChanged(nameof(IsShowFreeCountDown));
                break;
        }
    }

    private void OnFreeSpinChanged(FreeLuckyPlateChange change)
    {
        ResetPlateState();
        // A free spin that has just been used starts a new wait, counted from FreeLuckyPlayeDate.
        if (!change.isFreeLuckyPlate)
            ResetFreeTimer();
    }
}
