namespace Tessera.Pusher.Server;

/// <summary>The server on this device: it owns the player's three documents and every rule that changes them.</summary>
/// <remarks>
/// An operation changes documents under the document lock, asks for saves and pushes, and replies last. Operations
/// may be called from <see cref="Init"/> on, on the main thread.
/// </remarks>
public sealed partial class LocalServerService : ILocalServerService
{
    private static readonly ILogger logger = new EngineLogger(typeof(LocalServerService));
    private static readonly AppLocal<LocalServerService> instance = new(() => new LocalServerService());

    private readonly ClientService clientService = ClientService.Instance;
    private readonly GameDataSet gameData = GameDataSet.Instance;
    private readonly ObjectiveManager objectiveManager = new();

    // Set by Init.
    private DatabaseService database = null!;
    private Player player = null!;
    private Inventory inventory = null!;
    private State state = null!;
    private Random random = null!;

    private LocalServerService()
    {
        const double seconds = AsyncDataTime / 1000.0;
        syncPlayerEvent = new ThrottledPush(PushPlayer, seconds);
        syncInventoryEvent = new ThrottledPush(PushInventory, seconds);
        syncStateEvent = new ThrottledPush(PushState, seconds);
    }

    /// <summary>A credit, or as a negative amount a debit, has been asked of a balance.</summary>
    public event Action<CurrencyType, double>? Booked;

    public static LocalServerService Instance => instance.Value;

    /// <summary>The board while the game scene runs; it sets and clears this itself.</summary>
    public IServerBoard? Board { get; set; }

    private CurrencyCollectItem CurrencyCollect => player.CurrencyCollect;

    private OtherCollectItem OtherCollect => player.OtherCollect;

    /// <summary>Loads the documents and the design tables, and connects the store.</summary>
    public void Init()
    {
        random = new Random(Utility.GenerateRandomInt32());
        database = DatabaseService.Instance;
        database.Load();
        gameData.Init();
        player = database.FindPlayer();
        inventory = database.FindInventory();
        state = database.FindState();
        InitIAP();
    }

    /// <summary>Starts play, once a run: applies the day rules, then saves and pushes all three documents.</summary>
    /// <remarks>The saves reach the files once the start has gone through: see <see cref="ConfirmBegun"/>.</remarks>
    public void BeginGame()
    {
        using var edit = Edit();
        var now = TimeUtility.Now;
        OtherCollect.GameExistDate = now;
        ApplyDayRules(now);
        player.LastLogin = now;
        OtherCollect.LastLoginUTCDate = now;
        FixNewVersionData();
        BeginMission();
        BeginInitAd();

        SaveAll();
        PushPlayer();
        PushState();
        PushInventory();
    }

    /// <summary>
    /// The start has gone through, so the documents are written from now on. A start that fails before this writes
    /// nothing, whatever the fault, and the next start reads the same files.
    /// </summary>
    public void ConfirmBegun() => database.ConfirmBegun();

    /// <summary>The board stands restored from the documents, so they count as read from now on.</summary>
    public void ConfirmStarted() => database.ConfirmStarted();

    public void EndGame()
    {
        EndMission();
        SaveAll();
    }

    /// <summary>Drops the waiting pushes, and returns once the requested saves are written.</summary>
    public void Shutdown()
    {
        syncPlayerEvent.Stop();
        syncInventoryEvent.Stop();
        syncStateEvent.Stop();
        database.Shutdown();
    }

    public void CreateAccount(string username, string password) =>
        clientService.RaiseReplyCreateAccountEvent(AccountResult.Success, "");

    public void Login(string username, string password) => clientService.RaiseReplyLoginEvent(LoginResult.Success, "");

    public void Logout() => clientService.RaiseReplyLogoutEvent(LoginResult.Success);

    public void GetPlayerData() => syncPlayerEvent.Signal();

    public void GetInventoryData() => syncInventoryEvent.Signal();

    public void GetStateData() => syncStateEvent.Signal();

    /// <summary>Brings the saves of earlier versions, and a new player's, up to date.</summary>
    private void FixNewVersionData()
    {
        if (gameData.GetPusherSkinItemByType(PusherSkinType.Normal) is { } standard && !Owns(standard))
        {
            inventory.AddPusherSkin(standard);
            CurrencyCollect.SelectedPusherSkin = standard.ItemID;
        }

        if (WasNeverSet(CurrencyCollect.SignRegistDate))
        {
            CurrencyCollect.SignRegistDate = TimeUtility.Now;
            CurrencyCollect.TodayAutoPopSignin = true;
        }

        if (inventory.CollectItemSaveItems is { Count: > 0 } boardItems)
        {
            state.CollectItemSaveItems = boardItems.ToJson().FromJson<Dictionary<int, CollectItemSaveData>>()!;
            boardItems.Clear();
        }
    }

    private void BeginInitAd()
    {
        foreach (string id in gameData.advertisementItemDictionary.Keys)
        {
            state.AdItemStates.TryAdd(
                id, new AdvertisementItemState { ItemID = id, ItemState = AdsItemSate.CountDownComplete });
        }

        var now = TimeUtility.Now;
        foreach (var offer in state.AdItemStates.Values.Where(offer => offer.ItemState == AdsItemSate.CountDown))
        {
            if (gameData.GetAdvertisementItemData(offer.ItemID) is { EnableCountdown: true } row
                && now - offer.StartTime >= row.CountDown)
                offer.ItemState = AdsItemSate.CountDownComplete;
        }
    }
}
