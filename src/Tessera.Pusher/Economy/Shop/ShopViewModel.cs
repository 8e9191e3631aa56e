/*
 * Runs the shop screen: it fills the lists of cells from the bag, switches between the shop's
 * views and puts the selected skin on the board's pusher. OnCreate hooks up the page view, the
 * skin events and the screen state; OnStart then loads the cells and dresses the pusher. Selecting
 * a skin goes to the local server, and the shop reacts to the skin events by applying the look or
 * leaving. The flag isChangeToCharismas makes an entry open on the skins, and is cleared on exit.
 * OnDestroy undoes the subscriptions that would outlive the screen.
 */
namespace Tessera.Pusher.Economy.Shop;

/// <summary>The shop screen: skins, toys and their upgrades, the exchanges and their history.</summary>
public sealed partial class ShopViewModel() : SingletonViewModel<ShopViewModel>(BindingName)
{
    public const string BindingName = "ShopViewModel";
    public const int PusherSkinPage = 0;

    private const int TurnToSkinsMilliseconds = 300;

    /// <summary>
    /// Has to be set when the object is created, since OnCreate subscribes to it at once.
    /// </summary>
    public required PageView scrollSnap;

    /// <summary>The material of the board's pusher.</summary>
    public required Material gameMat;

    public List<PusherSkinConfig> pusherSkinConfigs = [];

    /// <summary>
    /// The configs by skin type, for DressPusher. Only RefreshPusherSkinData fills it, so a later
    /// change of pusherSkinConfigs has no effect until that runs again; of two configs with one
    /// type, the later wins.
    /// </summary>
    private readonly Dictionary<PusherSkinType, PusherSkinConfig> pusherConfigDic = [];
    /// <summary>
    /// Armed on each entry and cleared when the skin page is first seen, so that its statistics are
    /// sent once per visit.
    /// </summary>
    private bool isShowPusherSkin;

    /// <summary>The view that the shop shows.</summary>
    public enum ShopType
    {
        Shop,
        Tip,
        Toy,
        Record,
        Redeem,
    }

    public ClientFrom CurCloentFrom { get; set => SetProperty(ref field, value); } = ClientFrom.Purchase;
    public ShopType CurShopType { get; set => SetProperty(ref field, value); }
    public int CurPage { get; set => SetProperty(ref field, value); }

    public ObservableList<RoleItemModel> RoleItemList { get; } = [];
    public ObservableList<PusherSkinItemModel> PusherSkinItemList { get; } = [];
    public ObservableList<ToyItemModel> ToyItemList { get; } = [];
    public ObservableList<ToyLevelUpItemModel> ToyLevelUpItemList { get; } = [];

    public ICommand closeCommand { get; } = new RelayCommand(Leave);
    public ICommand invalidCommand { get; } = new RelayCommand(() => Toast(TranslationID.Game_NotEnoughItems));
    public ICommand topTipCommand { get; } = new RelayCommand(() => { });
    /// <summary>
    /// Created on first use, because a property initializer cannot refer to the instance whose
    /// CurShopType this sets.
    /// </summary>
    public ICommand tipBackCommand => field ??= new RelayCommand(() => CurShopType = ShopType.Shop);
    public ICommand showTipCommand => field ??= new RelayCommand(() => CurShopType = ShopType.Tip);
    public ICommand recordCommand => field ??= new RelayCommand(() => CurShopType = ShopType.Record);
    public ICommand showToyCommand => field ??= new RelayCommand(ShowToys);
    public ICommand showRedeemCommand => field ??= new RelayCommand(ShowRedeem);

    private static LocalServerService Server => LocalServerService.Instance;

    private static BagManager Bag => BagManager.Instance;

    public void RefreshData(CharacterType type)
    {
        // Has to come before Refill, which reads the bag's role list for the type that is set
        // here.
        Bag.SetRoleItemListData(type);
        Refill(RoleItemList, Bag.RoleItemList, cell => Offer(cell, () => SelectedItemModel(cell)));
    }

    public void RefreshPusherSkinData()
    {
        Refill(PusherSkinItemList, Bag.PusherSkintemList, cell => Offer(cell, () => SelectedItemModel(cell)));
        foreach (var config in pusherSkinConfigs)
            pusherConfigDic[config.type] = config;
    }

    public void SelectedItemModel(RoleItemModel cell) => Server.SelectCharacter(ItemType.Character, cell.ItemID);

    public void SelectedItemModel(PusherSkinItemModel cell) =>
        Server.SelectPusherSkin(ItemType.PusherSkin, cell.ItemID);

    protected override void OnCreate()
    {
        base.OnCreate();
        // These hooks are set before OnStart loads the cells, so a skin event raised while the
        // equipped cells are selected already finds its listener.
        scrollSnap.PageChanged += OnPageChange;
        this.Listen<PusherSkinChangeEvent>(_ => DressPusher());
        this.Listen<SkinChangeEvent>(_ => Leave());
        ScreenManagerEx.Instance?.RegisterStateEvent(ScreenPanelsContainer.ShopMenu, OnEnter, OnExit);
    }

    protected override void OnStart()
    {
        // Must precede DressPusher below, which finds no config and returns early while the
        // dictionary is empty.
        RefreshPusherSkinData();
        RefreshData(CharacterType.Skin);
        ToyItemList.AddRange(Bag.ToyItemList);
        ToyLevelUpItemList.AddRange(Bag.ToyLevelUpItemList);
        base.OnStart();
        DressPusher();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The upgrade cells listen to the toys and to the language, and would go on doing so after
        // the shop is gone.
        foreach (var cell in ToyLevelUpItemList)
            cell.Clear();

        scrollSnap.PageChanged -= OnPageChange;
        SceneInstance<ScreenManagerEx>.Existing?.UnregisterStateEvent(ScreenPanelsContainer.ShopMenu, OnEnter, OnExit);
    }

    private static void Leave() => ScreenManagerEx.Instance?.PopState();

    private static void Toast(TranslationID text) => ToastController.Instance?.Show(text);

    private static void Refill<TCell>(ObservableList<TCell> list, List<TCell> cells, Action<TCell> prepare)
    {
        list.Clear();
        // The cells get their command before they enter the observable list, so a view that binds
        // on the change finds it in place.
        cells.ForEach(prepare);
        list.AddRange(cells);
    }

    private static void Offer<TRecord>(SkinItemModel<TRecord> cell, Action select)
        where TRecord : MessageRecord, IOwnedItem, new()
    {
        cell.SelectedCommand = new RelayCommand(select);
        // Selects the equipped cell again on loading, through the same path as a click, so a
        // refresh also sends a selection to the server.
        if (cell.IsEquiped)
            select();
    }

    /// <summary>
    /// Without this reset the next ordinary visit would also jump to the skins and would leave out
    /// the "skinpag_open:shop" statistic.
    /// </summary>
    private static void OnExit() => GlobalStaticVariable.isChangeToCharismas = false;

    /// <summary>Puts the selected skin on the pusher and leaves the shop, so that the player sees it.</summary>
    private void DressPusher()
    {
        string selected = PlayerCharacter.Instance.PlayerMsg.CurrencyCollect.SelectedPusherSkin;
        // A skin without a table row, or whose type has no config, leaves the material as it is
        // and the shop open.
        if (GameDataSet.Instance.GetPusherSkinItemData(selected) is not { } row
            || !pusherConfigDic.TryGetValue(row.type, out var config))
        {
            return;
        }

        gameMat.Texture = config.pusherSkin;
        EventManager.Instance?.TriggerEvent(new EnemyshadowChangeEvent { texture = config.shadow });
        Leave();
    }

    private void OnEnter()
    {
        if (GlobalStaticVariable.isChangeToCharismas)
        {
            CurShopType = ShopType.Shop;
            // The page turns only after the delay, so OnPageChange below still runs with the old
            // page. If that is page 1, the skin statistics wait for the PageChanged that the turn
            // brings.
            Utils.DelayCallBack(() => scrollSnap.GoToPage(PusherSkinPage), TurnToSkinsMilliseconds);
        }

        isShowPusherSkin = true;
        OnPageChange(CurPage);
        StatisticManager.SendGAStatistic("shop_show");
    }

    private void OnPageChange(int page)
    {
        CurPage = page;
        // Entering on page 0 passes at once. Entering on page 1 stops here until the player turns
        // to page 0, and coming back to page 0 later in the same visit stops here again.
        if (page != PusherSkinPage || !isShowPusherSkin)
            return;

        StatisticManager.SendGAStatistic("skinpage:show");
        if (!GlobalStaticVariable.isChangeToCharismas)
            StatisticManager.SendGAStatistic("skinpag_open:shop");
        isShowPusherSkin = false;
    }

    private void ShowToys()
    {
        CurShopType = ShopType.Toy;
        StatisticManager.SendGAStatistic("shop_toys_open");
    }

    private void ShowRedeem()
    {
        CurShopType = ShopType.Redeem;
        StatisticManager.SendGAStatistic("ReddemPageshow");
        StatisticManager.SendAppsflyerStatistic("RedeemPage", StatisticManager.Map(("Count", 1)));
    }

    /// <summary>How a pusher skin looks: the pusher's texture and the shadow under the enemies.</summary>
    public sealed record PusherSkinConfig(PusherSkinType type, Texture pusherSkin, Sprite? shadow);
}
