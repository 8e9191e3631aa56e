namespace Tessera.Pusher.Board;

/// <summary>The hub of the board: it knows the live items and the enemies, and starts the slot spins.</summary>
public sealed partial class GameSceneManager : SceneSingleton<GameSceneManager>, IRunningBoard, IServerBoard
{
    public required Transform enemyContainer;

    /// <summary>Where the slot basket is aimed at.</summary>
    public required Transform lanZiTarget;

    /// <summary>The items that a new player finds on the board.</summary>
    public required Template firstLogiInitCollect_android;

    public Template? shouJiEffect;
    public Template? dieEffect;
    public Template? fireEffect;
    public Template? iceSlowEffect;
    public Template? coinLevelUpEffect;

    public float enemyRebirthTime = 10;
    public int offlineShootCoinLimit = 5;
    public int shootCoinFreeCountWithLessFill = 10;

    /// <summary>How far above an upgraded coin its replacement appears.</summary>
    public int shootCoinHeight = 3;

    private readonly List<ACollect> aCollectList = [];
    private Timer newPlayerBehaviorTimer = new(60);

    /// <summary>An item has taken one of the ways off the board, and has not been answered yet.</summary>
    public event Action<ACollect, BoardExit>? ItemLeft;

    /// <summary>The payout of a collected item has been handed to the server.</summary>
    public event Action<CurrencyType, double>? Credited;

    public IReadOnlyList<ACollect> ACollectList => aCollectList;

    public Dictionary<string, EnemyItem> enemyDic { get; } = [];

    public BoardModifiers Modifiers { get; } = new();

    public Template firstLogiInitCollect => firstLogiInitCollect_android;

    public int shootCoinFetchByVideo { get; private set; } = 5;

    public Vector3 originalCameraPos { get; set; }

    /// <summary>False while a slot spin and its effect run.</summary>
    public bool isLastEffectFinish { get; private set; } = true;

    private static PlayerCharacter Player => PlayerCharacter.Instance;

    private static LocalServerService Server => LocalServerService.Instance;

    public void AddACollect(ACollect item) => aCollectList.Add(item);

    public void RemoveACollect(ACollect item)
    {
        aCollectList.Remove(item);
        ExchangeCollect.Existing?.Forget(item);
    }

    public void AddSlot() => Server.ModifyMoney(CurrencyType.Slot, 1, autoSave: false);

    public void DropPlateCoin() => SlotManager.Instance?.AddEffect(SlotType.PlateCoinItem, 1, "");

    public void Stop()
    {
        Time.Scale = 0;
        GameAudioManager.Instance?.ADMuteAllAudio();
    }

    public void Play()
    {
        Time.Scale = 1;
        GameAudioManager.Instance?.ADOpenAllAudio();
    }

    internal void ReportExit(ACollect item, BoardExit exit) => ItemLeft?.Invoke(item, exit);

    internal void ReportCredit(CurrencyType currency, double amount) => Credited?.Invoke(currency, amount);

    protected override void OnCreate()
    {
        base.OnCreate();
        shootCoinFetchByVideo = GlobalStaticVariable.energy_max;
        foreach (var child in enemyContainer.Children)
            enemyDic.Add(child.SceneObject.Name, child.SceneObject.Require<EnemyItem>());

        InputManager.Instance?.DetachEvent(OnInputStart, null, null);
        Modifiers.ListenFor(this);
        this.Listen<EffectFinish>(OnEffectFinish);
        this.Listen<AutoShootCoinMax>(OnAutoShootCoinMax);
        this.Listen<SkinChangeEvent>(OnSkinChange);
        this.Listen<RemoteConfigUpdateEvent>(_ => shootCoinFetchByVideo = GlobalStaticVariable.energy_max);
        this.Listen<SaveSceneDataEvent>(_ => SaveAsync().Forget());

        StartRefill();
        Server.Board = this;
        if (Player.PlayerMsg.FirstLogin)
        {
            firstLogiInitCollect.Instantiate();
            Server.FisrLogin();
        }

        shootForce *= Utils.ForceAddCoefficient();
    }

    protected override void OnStart()
    {
        originalCameraPos = Camera.Main?.Transform.Position ?? default;
        Load();
        Server.ConfirmStarted();
        StartRoutine(async token =>
        {
            // A meter that is full already pays at once, so everything that answers it must have started.
            await Wait.NextFrame(token);
            Player.AttachBoard(this);
        });
    }

    protected override void OnFrame()
    {
        Refill();
        EffectHandle();
    }

    protected override void OnLateFrame()
    {
        if (saveTimer.Lap())
            SaveAsync().Forget();
        if (Player.PlayerMsg.SignDays <= 1 && newPlayerBehaviorTimer.Lap())
            StatisticManager.SendAppsflyerWithNewPlayerBehavior();
    }

    // A quit begins with a pause, and a paused app may never be resumed.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            return;

        Payout.CreditAllWaiting();
        Save();
    }

    protected override void OnDestroy()
    {
        InputManager.Existing?.UnDetachEvent(OnInputStart, null, null);
        Player.DetachBoard();
        Server.Board = null;
    }

    private void EffectHandle()
    {
        if (!isLastEffectFinish || Player.SlotNum <= 0 || SlotManager.Instance is not { } wheel)
            return;

        isLastEffectFinish = false;
        wheel.SlotRun();
    }

    private void OnEffectFinish(EffectFinish _)
    {
        isLastEffectFinish = true;
        Server.SlotFinish();
        if (Player.PlayerMsg.TouristState == TouristState.Start)
            Server.TouristStateChange(TouristState.End);
    }

    private void OnSkinChange(SkinChangeEvent _)
    {
        foreach (var item in aCollectList)
            (item as CoinItem)?.ShowSelectedSkin();
    }
}
