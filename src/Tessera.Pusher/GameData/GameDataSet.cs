/*
 * Holds the indexes of the design tables and the shared instance through which they are reached.
 * Init fills the set once through LoadData, and the lookups then read the indexes directly. Remote
 * configuration can change rows before or after that, and the initialized flag helps to decide
 * how. Two delegates bring in player state, so until they are set the balance reads as 0 and toy
 * counts as unknown.
 */
namespace Tessera.Pusher.GameData;

/// <summary>The design tables, indexed for lookup. Indexes keep their table's order; rows are shared.</summary>
public sealed partial class GameDataSet
{
    private static readonly ILogger logger = new EngineLogger(typeof(GameDataSet));
    /// <summary>
    /// The factory only constructs the set; loading is left to an explicit call of Init.
    /// </summary>
    private static readonly AppLocal<GameDataSet> Shared = new(() => new GameDataSet());

    public readonly List<string> AINameList = [];
    public readonly List<CharacterItemData> colletCharacterList = [];

    public readonly OrderedDictionary<string, CurrencyItemData> currencyItemDataDictionary = [];
    public readonly OrderedDictionary<string, CharacterItemData> characterItemDataDictionary = [];
    public readonly OrderedDictionary<CharacterType, List<CharacterItemData>> characterItemTypeDataDictionary = [];
    public readonly OrderedDictionary<int, CharacterItemData> characterMissionDictionary = [];
    public readonly OrderedDictionary<string, PusherSkinData> pusherSkinItemDataDictionary = [];
    public readonly OrderedDictionary<PusherSkinType, PusherSkinData> pusherSkinItemTypeDataDictionary = [];
    public readonly OrderedDictionary<string, FragmentItemData> fragmentItemDataDictionary = [];
    /// <summary>
    /// Order matters here, since the lookup by category takes the first match.
    /// </summary>
    public readonly OrderedDictionary<string, PackageItemData> packageItemDataDictionary = [];
    public readonly OrderedDictionary<string, ShopItemData> shopItemDataDictionary = [];
    public readonly OrderedDictionary<ItemType, List<ShopItemData>> shopItemTypeDataDictionary = [];
    public readonly OrderedDictionary<string, ProductData> productDataDictionary = [];

    public readonly OrderedDictionary<string, AdvertisementItem> advertisementItemDictionary = [];
    public readonly OrderedDictionary<AdCategory, AdvertisementItem> advertisementItemCategoryDictionary = [];
    public readonly OrderedDictionary<string, ApplovinAdvertisement> applovinAdsDic = [];
    public readonly OrderedDictionary<string, ApplovinAdvertisement> applovinAdsIdDic = [];
    public readonly OrderedDictionary<AdsPlacementType, ApplovinAdvertisement> applovinAdsTypeDic = [];

    public readonly OrderedDictionary<KPIType, KPIConfig> kpiConfigDictionary = [];
    public readonly OrderedDictionary<int, AvatarMissionData> avatarMissionDic = [];
    public readonly OrderedDictionary<int, DailyMissionData> dailyMissionDataDictionary = [];
    public readonly OrderedDictionary<DailyMissionType, List<DailyMissionData>> dailyMissionGroupDictionary = [];
    public readonly OrderedDictionary<int, AchievementMissionData> achievementMissionDataDictionary = [];
    /// <summary>
    /// Not readonly, so the whole index can be swapped. GetDailyRewardData reads the field on each
    /// call and sees the new one, but a reference kept elsewhere would go stale.
    /// </summary>
    public OrderedDictionary<int, DailyRewardData> dailyRewardDataDictionary = [];

    public readonly OrderedDictionary<string, NewGachaBoxRarityConfig> newGachaBoxRarityDictionary = [];
    /// <summary>
    /// Keyed by the text that QualityKey builds from type and quality, not by an item id.
    /// </summary>
    public readonly OrderedDictionary<string, NewGachaBoxRarityConfig> newGachaBoxQualityTypeDictionary = [];
    public readonly OrderedDictionary<string, NewGachaBoxConfig> newGachaBoxRewardDictionary = [];
    public readonly OrderedDictionary<int, LuckyPlateItem> luckyPlateDictionary = [];
    public readonly OrderedDictionary<LuckyPlateControlType, List<LuckyPlateItem>>
        luckyPlateWithControllerTypeDictionary = [];
    /// <summary>
    /// A remote row replaces the entry after its num and weightList are copied into the old one, so
    /// holders of either object see the same values.
    /// </summary>
    public readonly OrderedDictionary<string, SlotItem> slotDic = [];
    public readonly OrderedDictionary<SuperSlotType, SuperSlotItem> superSlotDic = [];

    public readonly OrderedDictionary<string, PropItem> propDic = [];
    public readonly OrderedDictionary<PropType, PropItem> propTypeDic = [];
    public readonly OrderedDictionary<string, DropOutItem> dropOutDic = [];
    /// <summary>
    /// Remote rows are copied field by field into the entries, which stay the same objects, so a
    /// holder of a row sees the new values.
    /// </summary>
    public readonly OrderedDictionary<string, EnemyConfigItem> enemyConfigDic = [];
    public readonly OrderedDictionary<string, Drops.BoxItem> boxDic = [];
    /// <summary>
    /// IsMaxCollect never counts a toy with a negative limit as full, so such a toy stays in the
    /// weighted draw. The same holds while ToyCount gives null, since comparing null with a limit
    /// is false.
    /// </summary>
    public readonly OrderedDictionary<string, ToyItemData> toyDic = [];
    public readonly OrderedDictionary<ToyLevelUpType, ToyLevelUpItem> toyLevelUpDic = [];
    /// <summary>
    /// Has to stay in ascending order of yuzhi, because the search for the reached tier stops at
    /// the first one above the balance.
    /// </summary>
    public readonly OrderedDictionary<string, DollerThresholdItem> dollerThresholdDic = [];
    /// <summary>
    /// The last entry doubles as the fallback for unlisted days: with rows for days 1 to 7, day 9
    /// gets the cap of day 7.
    /// </summary>
    public readonly OrderedDictionary<int, DailyDollerThresholdItem> dailyDollerThresholdDic = [];
    public readonly OrderedDictionary<string, DropItem> dropDic = [];

    /// <summary>
    /// Merge reads this too: while it is false, remote rows may fill an empty index; afterwards
    /// they only update known keys.
    /// </summary>
    private bool initialized;
    private bool isPrefetching;

    /// <summary>Empty until <see cref="Init"/> has run.</summary>
    public static GameDataSet Instance => Shared.Value;

    /// <summary>Reads the player's dollars; the player mirror supplies it.</summary>
    public Func<double> DollarBalance { get; set; } = () => 0;

    /// <summary>Reads the player's count of a toy, if there is one; the inventory mirror supplies it.</summary>
    public Func<string, int?> ToyCount { get; set; } = _ => null;

    /// <summary>Loads the tables, unless that has been done.</summary>
    /// <exception cref="InvalidDataException">A table, which the message names, is missing or faulty.</exception>
    public void Init()
    {
        if (initialized)
            return;

        LoadData();
        // Set only after LoadData returns, so a load that throws leaves it false and the next Init
        // tries again.
        initialized = true;
    }
}
