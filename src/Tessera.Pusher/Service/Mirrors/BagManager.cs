/*
 * Keeps the inventory document and the cells built over it in step. CreateInstance subscribes to
 * arriving records, hooks the inventory push and then builds cells from the design tables; a push
 * fills InventoryMsg, whose additions are passed to the cell with the matching key. Character,
 * skin, toy and upgrade cells each sit in a list and in a dictionary, filled together by AddCell.
 * ClearInstance ends the subscriptions but leaves the cells.
 */
namespace Tessera.Pusher.Service.Mirrors;

/// <summary>The client copy of the inventory, with one shop cell for every skin, toy and toy upgrade.</summary>
public sealed class BagManager
{
    private static readonly AppLocal<BagManager> instance = new(() => new BagManager());

    private readonly List<IDisposable> subscriptions = [];
    private readonly Dictionary<ToyLevelUpType, ToyLevelUpItemModel> toyLevelUpItemDic = [];
    /// <summary>
    /// The type that the character cells were last built for; it decides whether CurrentRoleItem
    /// can find anything.
    /// </summary>
    private CharacterType characterType;

    public static BagManager Instance => instance.Value;

    public InventoryMessage InventoryMsg { get; } = new();

    public List<RoleItemModel> RoleItemList { get; } = [];

    public Dictionary<string, RoleItemModel> RoleItemDic { get; } = [];

    public List<PusherSkinItemModel> PusherSkintemList { get; } = [];

    public Dictionary<string, PusherSkinItemModel> PusherSkinItemDic { get; } = [];

    public List<ToyItemModel> ToyItemList { get; } = [];

    public Dictionary<string, ToyItemModel> ToyItemDic { get; } = [];

    public List<ToyLevelUpItemModel> ToyLevelUpItemList { get; } = [];

    public ObservableList<GamePackageItemModel> PackageItemList { get; } = [];

    /// <summary>
    /// Null while the cells are those of a type other than Skin, or when the selected id has no
    /// cell.
    /// </summary>
    public RoleItemModel? CurrentRoleItem =>
        characterType == CharacterType.Skin ? RoleItemDic.GetValueOrDefault(Player.SelectedCharacter) : null;

    public PusherSkinItemModel? CurrentPusherSkinItem =>
        PusherSkinItemDic.GetValueOrDefault(Player.CurrencyCollect.SelectedPusherSkin);

    private static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    /// <summary>Builds the cells, which work on blank records until a push brings the owned ones.</summary>
    public void CreateInstance()
    {
        // The cell is looked up when a record arrives, not now, so the cells may be built after
        // this and the character cells replaced later. A record without a cell is passed over.
        AttachArrivals(InventoryMsg.CharacterItems, item => RoleItemDic.GetValueOrDefault(item.ItemID));
        AttachArrivals(InventoryMsg.PusherSkinItems, item => PusherSkinItemDic.GetValueOrDefault(item.ItemID));
        AttachArrivals(InventoryMsg.ToyLevelUpSaveItem, item => toyLevelUpItemDic.GetValueOrDefault(item.Type));
        AttachArrivals(InventoryMsg.ToySaveItem, item => ToyItemDic.GetValueOrDefault(item.Id));
        ClientService.Instance.PushInventoryDataEvent += InventoryMsg.Deserialize;

        var tables = GameDataSet.Instance;
        // Gives null, not zero, for a toy without a saved record, and reads the count afresh on
        // each call.
        tables.ToyCount = id => InventoryMsg.ToySaveItem.GetValueOrDefault(id)?.Num;
        SetRoleItemListData(CharacterType.Skin);
        foreach (var (id, row) in tables.toyDic)
            AddCell(ToyItemList, ToyItemDic, id, new ToyItemModel(row));
        foreach (var (type, row) in tables.toyLevelUpDic)
            AddCell(ToyLevelUpItemList, toyLevelUpItemDic, type, new ToyLevelUpItemModel(row));
        foreach (var (id, row) in tables.pusherSkinItemDataDictionary)
            AddCell(PusherSkintemList, PusherSkinItemDic, id, new PusherSkinItemModel(row));
    }

    public void ClearInstance()
    {
        subscriptions.ForEach(subscription => subscription.Dispose());
        subscriptions.Clear();
        // Removal works with a newly made delegate because it has the same target and method as
        // the one added.
        ClientService.Instance.PushInventoryDataEvent -= InventoryMsg.Deserialize;
    }

    /// <summary>Replaces the character cells by those of one type.</summary>
    public void SetRoleItemListData(CharacterType type)
    {
        characterType = type;
        // Cells are detached while the list still holds them; after Clear there would be nothing
        // left to reach them through.
        RoleItemList.ForEach(cell => cell.Detach());
        RoleItemList.Clear();
        RoleItemDic.Clear();
        foreach (var row in GameDataSet.Instance.GetCharacterType(type) ?? [])
            AddCell(RoleItemList, RoleItemDic, row.ItemID, new RoleItemModel(row));
    }

    /// <summary>The bonus that an upgrade gives at the level last pushed.</summary>
    public float GetToyLevelUpLevel(ToyLevelUpType type) =>
        toyLevelUpItemDic.TryGetValue(type, out var cell) ? cell.CharacterData.levelAdd * cell.Level : 0;

    private static void AddCell<TKey, TCell>(List<TCell> list, Dictionary<TKey, TCell> index, TKey key, TCell cell)
        where TKey : notnull
    {
        list.Add(cell);
        // Add throws for a key already present, so the toy, upgrade and skin cells can be built
        // just once per instance.
        index.Add(key, cell);
    }

    // Removals are not followed: a cell keeps the record that it was given.
    private void AttachArrivals<TRecord>(
        ObservableDictionary<string, TRecord> records, Func<TRecord, InventoryItemModel<TRecord>?> cellOf)
        where TRecord : MessageRecord =>
        subscriptions.Add(records.Follow((_, record) => cellOf(record)?.SetAvaterItemMsg(record)));
}
