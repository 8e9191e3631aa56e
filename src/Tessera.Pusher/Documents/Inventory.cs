using System.Globalization;

namespace Tessera.Pusher.Documents;

/// <summary>The server's document of what the player owns: skins, toys, upgrades and the saved enemies.</summary>
public sealed class Inventory : Document<InventoryMessageEx>
{
    private static readonly ILogger logger = new EngineLogger(typeof(Inventory));

    private readonly Dictionary<string, CollectItemSaveData> tmpCollectData = [];
    private readonly Dictionary<string, EnemySaveData> tmpEnemyData = [];

    public Dictionary<string, CharacterItem> CharacterItems
    {
        get => Message.CharacterItems;
        set => Forward(value, bit: 0);
    }

    public Dictionary<string, EnemySaveData> EnemySaveItems
    {
        get => Message.EnemySaveItems;
        set => Forward(value, bit: 1);
    }

    /// <summary>The board items of older saves; a game start moves them to <see cref="State"/>.</summary>
    public Dictionary<string, CollectItemSaveData> CollectItemSaveItems
    {
        get => Message.CollectItemSaveItems;
        set => Forward(value, bit: 2);
    }

    public Dictionary<string, ToySaveItem> ToySaveItem
    {
        get => Message.ToySaveItem;
        set => Forward(value, bit: 3);
    }

    /// <summary>The ids of the redeem records whose code was copied, each stored under itself.</summary>
    public Dictionary<string, string> ReddemUserSaveItem
    {
        get => Message.ReddemUserSaveItem;
        set => Forward(value, bit: 4);
    }

    public Dictionary<string, PusherSkinItem> PusherSkinItems
    {
        get => Message.PusherSkinItems;
        set => Forward(value, bit: 5);
    }

    /// <summary>The toy upgrades, by the name of their type.</summary>
    public Dictionary<string, ToyLevelUpSaveItem> ToyLevelUpSaveItem
    {
        get => Message.ToyLevelUpSaveItem;
        set => Forward(value, bit: 6);
    }

    public CharacterItem? GetCharacterItem(string itemID) => CharacterItems.GetValueOrDefault(itemID);

    public PusherSkinItem? GetPusherSkintem(string itemID) => PusherSkinItems.GetValueOrDefault(itemID);

    public ToySaveItem? GetToySaveItem(string toyID) => ToySaveItem.GetValueOrDefault(toyID);

    public ToyLevelUpSaveItem? GetToyLevelUpSaveItem(ToyLevelUpType type) =>
        ToyLevelUpSaveItem.GetValueOrDefault(type.ToString());

    /// <summary>The bonus that an upgrade gives at its current level.</summary>
    public float GetToyLevelUpLevel(ToyLevelUpType type) =>
        GetToyLevelUpSaveItem(type) is { } upgrade && GameDataSet.Instance.GetToyLevelUpItem(type) is { } row
            ? row.levelAdd * upgrade.Level
            : 0;

    public void AddCharacter(CharacterItemData row)
    {
        if (!CharacterItems.TryAdd(row.ItemID, new CharacterItem { ItemID = row.ItemID, IsNewFlag = true }))
            logger.Error("Add duplicated character {0}", row.ItemID);
    }

    public void AddPusherSkin(PusherSkinData row)
    {
        if (!PusherSkinItems.TryAdd(row.ItemID, new PusherSkinItem { ItemID = row.ItemID, IsNewFlag = true }))
            logger.Error("Add duplicated pusherSkin {0}", row.ItemID);
    }

    public void AddSaveToyCollectDataWithInit(ToyItemData row) =>
        ToySaveItem.TryAdd(row.id, new ToySaveItem { Id = row.id });

    public void AddSaveToyCollectData(ToyItemData? row, int count)
    {
        if (row is null)
            return;

        AddSaveToyCollectDataWithInit(row);
        ToySaveItem[row.id].Num += count;
    }

    /// <summary>Takes toys away without a floor: the caller checks that enough are held.</summary>
    public void ExpendSaveToyCollectData(ToyItemData? row, int count)
    {
        if (row is not null && GetToySaveItem(row.id) is { } toy)
            toy.Num -= count;
    }

    public void UpgradeSaveToyData(ToyLevelUpItem row)
    {
        var type = row.levelUpType;
        if (GetToyLevelUpSaveItem(type) is { } upgrade)
            upgrade.Level = Math.Min(upgrade.Level + 1, row.MaxLevel);
        else
            ToyLevelUpSaveItem.Add(type.ToString(), new ToyLevelUpSaveItem { Type = type, Level = 1 });
    }

    public void AddReddemId(string id) => ReddemUserSaveItem.TryAdd(id, id);

    public void SaveEnemyData(IEnumerable<EnemySaveData> enemies) =>
        EnemySaveItems = Refill(tmpEnemyData, enemies, (enemy, _) => enemy.Id);

    public void SaveCollectData(IEnumerable<CollectItemSaveData> items) => CollectItemSaveItems =
        Refill(tmpCollectData, items, (_, position) => position.ToString(CultureInfo.InvariantCulture));

    /// <summary>Nothing that the player owns takes up a cell.</summary>
    public int CurrentCellCount() => 0;

    /// <summary>What the player owns is never given up, so clearing keeps all of it.</summary>
    public void Clear()
    {
    }
}
