/*
 * Reads the design tables by id, type, mission, day or index, and works out the few answers that
 * take more than one key. A plain lookup goes through Find, which returns the indexed row itself
 * or hands the key to Miss to be logged. The dollar tier and the toy limit also depend on the
 * player, whose state comes in through the DollarBalance and ToyCount delegates. The weighted toy
 * draw builds on the limit check. Nothing here loads a table, so GameDataSet.Init has to run
 * first.
 */
namespace Tessera.Pusher.GameData;

// A lookup never fails: a key that its index lacks gives none, most often with a warning.
public sealed partial class GameDataSet
{
    public CurrencyItemData? GetCurrencyItemData(string? itemID) =>
        Find(currencyItemDataDictionary, itemID, "Invalid itemID {0}");

    public ShopItemData? GetShopItemData(string? shopID) =>
        Find(shopItemDataDictionary, shopID, "Invalid ShopItem ID {0}");

    /// <summary>
    /// The result is the list that the index holds, not a copy, so a caller that adds, removes or
    /// sorts changes what later calls get.
    /// </summary>
    public List<ShopItemData>? GetShopItemsData(ItemType type) =>
        Find(shopItemTypeDataDictionary, type, "Invalid ItemType {0}");

    public CharacterItemData? GetCharacterItemData(string? itemID) =>
        Find(characterItemDataDictionary, itemID, "Invalid knife itemID {0}");

    public CharacterItemData? GetCharacterByMissionId(int missionID) =>
        Find(characterMissionDictionary, missionID, "Invalid character mission {0}");

    public PusherSkinData? GetPusherSkinItemData(string? itemID) =>
        Find(pusherSkinItemDataDictionary, itemID, "Invalid pusher skin itemID {0}");

    public PusherSkinData? GetPusherSkinItemByType(PusherSkinType type) =>
        Find(pusherSkinItemTypeDataDictionary, type, "Invalid pusher skin type {0}");

    public FragmentItemData? GetFragmentItemData(string? itemID) =>
        Find(fragmentItemDataDictionary, itemID, "Invalid itemID {0}");

    public PackageItemData? GetPackageItemData(string? itemID) =>
        Find(packageItemDataDictionary, itemID, "Invalid itemID {0}");

    public ProductData? GetProductData(string? productID) =>
        Find(productDataDictionary, productID, "Invalid product ID {0}");

    public AdvertisementItem? GetAdvertisementItemData(AdCategory category) =>
        Find(advertisementItemCategoryDictionary, category, "Invalid AdCategory {0}");

    public AdvertisementItem? GetAdvertisementItemData(string? itemID) =>
        Find(advertisementItemDictionary, itemID, "Invalid itemID {0}");

    public ApplovinAdvertisement? GetApplovinAdItemData(AdsPlacementType placement) =>
        Find(applovinAdsTypeDic, placement, "Invalid Applovin ad {0}");

    public ApplovinAdvertisement? GetApplovinAdItemData(string? itemID) =>
        Find(applovinAdsDic, itemID, "Invalid Applovin ad itemID {0}");

    /// <summary>
    /// Takes the key of applovinAdsIdDic, whereas GetApplovinAdItemData takes that of
    /// applovinAdsDic. Both are strings, so mixing them up compiles and shows only at run time.
    /// </summary>
    public ApplovinAdvertisement? GetApplovinADItemDataByID(string? unitID) =>
        Find(applovinAdsIdDic, unitID, "Invalid Applovin ad id {0}");

    public KPIConfig? GetKPIConfig(KPIType type) => Find(kpiConfigDictionary, type, "Invalid kpi type {0}");

    public AvatarMissionData? GetAvatarMissionData(int missionID) =>
        Find(avatarMissionDic, missionID, "Invalid product ID {0}");

    public DailyMissionData? GetDailyMissionData(int missionID) =>
        Find(dailyMissionDataDictionary, missionID, "Invalid mission ID {0}");

    public AchievementMissionData? GetAchievementMissionData(int missionID) =>
        Find(achievementMissionDataDictionary, missionID, "Invalid mission ID {0}");

    public DailyRewardData? GetDailyRewardData(int day) => Find(dailyRewardDataDictionary, day, "Invalid day {0}");

    public NewGachaBoxRarityConfig? GetGachaBoxRarityItemData(string? itemID) =>
        Find(newGachaBoxRarityDictionary, itemID, "Invalid itemID {0}");

    public NewGachaBoxConfig? GetGachaBoxItemData(string? itemID) =>
        Find(newGachaBoxRewardDictionary, itemID, "Invalid itemID {0}");

    /// <summary>
    /// The index is a key and not a position, so a gap in the numbering is a miss even when later
    /// rows exist.
    /// </summary>
    public LuckyPlateItem? GetLuckyPlateItem(int index) =>
        Find(luckyPlateDictionary, index, "Invalid lucky plate id {0}");

    public List<LuckyPlateItem>? GetLuckPlateListByConType(LuckyPlateControlType type) =>
        Find(luckyPlateWithControllerTypeDictionary, type, "Invalid lucky plate type {0}");

    /// <summary>
    /// After ReloadSlotByRemoteConfig this returns the remote row, which is a different object from
    /// one fetched earlier.
    /// </summary>
    public SlotItem? GetSlotByID(string? id) => Find(slotDic, id, "Invalid slot mission {0}");

    public SuperSlotItem? GetSuperSlotItem(SuperSlotType type) =>
        Find(superSlotDic, type, "Invalid super slot type {0}");

    public PropItem? GetPropByID(string? id) => Find(propDic, id, "Invalid slot mission {0}");

    public PropItem? GetPropByType(PropType type) => Find(propTypeDic, type, "Invalid slot type mission {0}");

    public DropOutItem? GetDropOutItemByID(string? id) => Find(dropOutDic, id, "Invalid id mission {0}");

    public Drops.BoxItem? GetBoxItemByID(string? id) => Find(boxDic, id, "Invalid id mission {0}");

    public EnemyConfigItem? GetEnemyItemByName(string? name) =>
        Find(enemyConfigDic, name, "Invalid enemyconfig name mission {0}");

    /// <summary>
    /// IsMaxCollect calls this, so asking it about an unknown toy logs a warning and answers false.
    /// </summary>
    public ToyItemData? GetToyItemByID(string? id) => Find(toyDic, id, "Invalid toy id mission {0}");

    public ToyLevelUpItem? GetToyLevelUpItem(ToyLevelUpType type) => Find(toyLevelUpDic, type, "Invalid toy type {0}");

    public DropItem? GetDropItem(string? id) => Find(dropDic, id, "Invalid drop name id {0}");

    /// <summary>
    /// Bypasses Miss, so a type without characters gives null and leaves no trace in the log.
    /// </summary>
    public List<CharacterItemData>? GetCharacterType(CharacterType type) =>
        characterItemTypeDataDictionary.GetValueOrDefault(type);

    /// <summary>
    /// Scans the packages in index order and returns the first of the category, so the order of the
    /// rows decides between two that share one.
    /// </summary>
    public PackageItemData? GetPackageItemData(PackageCategoryFlag category) =>
        packageItemDataDictionary.Values.FirstOrDefault(row => row.ItemCategory == category)
        ?? Miss<PackageItemData>("Invalid PackageCategoryFlag {0}", category);

    /// <summary>
    /// Type and quality are joined into one key, so a row is found only when both match.
    /// </summary>
    public NewGachaBoxRarityConfig? GetGachaBoxRarityItemDataByQualityType(GachaBoxType type, QualityLevel quality) =>
        newGachaBoxQualityTypeDictionary.GetValueOrDefault(QualityKey(type, quality))
        ?? Miss<NewGachaBoxRarityConfig>("Invalid type {0}", type);

    /// <summary>The dollar tier of the player's balance; none below the first tier.</summary>
    public DollerThresholdItem? GetDollerThresholdItem()
    {
        // Read once, so that all tiers are compared with the same balance.
        double balance = DollarBalance();
        DollerThresholdItem? reached = null;
        // Relies on tiers in ascending order of yuzhi. With tiers at 10, 20 and 30 and a balance
        // of 25, the first two are reached, the third ends the loop, and the tier at 20 is
        // returned.
        foreach (var tier in dollerThresholdDic.Values)
        {
            // The comparison is strict, so a balance equal to yuzhi already reaches the tier.
            if (balance < tier.yuzhi)
                break;
            reached = tier;
        }

        return reached;
    }

    /// <summary>The dollar cap of a sign-in day; a day without a row has the table's last cap.</summary>
    public DailyDollerThresholdItem? GetDollerThresholdItem(int day) =>
        dailyDollerThresholdDic.GetValueOrDefault(day) ?? dailyDollerThresholdDic.Values.LastOrDefault();

    /// <summary>Whether the player holds a toy's limit; <paramref name="count"/> plays no part.</summary>
    public bool IsMaxCollect(string toyID, int count = 0) =>
        GetToyItemByID(toyID) is { limit: >= 0 } toy && ToyCount(toyID) >= toy.limit;

    /// <summary>Draws among the toys that are below their limit; none when there is no such toy.</summary>
    public ToyItemData? GetToyItemByWeight() =>
        App.Current.Random.PickByWeight(toyDic.Values.Where(toy => !IsMaxCollect(toy.id)), toy => toy.weight);

    /// <summary>
    /// Joins the two enum names into the key of newGachaBoxQualityTypeDictionary; entries must be
    /// stored under exactly this form, or the lookup by type and quality misses.
    /// </summary>
    private static string QualityKey(GachaBoxType type, QualityLevel quality) => $"{type}#{quality}";

    /// <summary>
    /// The null test comes first because TryGetValue throws on a null key; with it, a null id ends
    /// as an ordinary miss. For int and enum keys the test always passes.
    /// </summary>
    private static TRow? Find<TKey, TRow>(OrderedDictionary<TKey, TRow> index, TKey? key, string warning)
        where TKey : notnull
        where TRow : class => key is not null && index.TryGetValue(key, out var row) ? row : Miss<TRow>(warning, key);

    /// <summary>
    /// Returns a typed null rather than nothing, so that it can stand as the last operand of a
    /// conditional or a ?? expression.
    /// </summary>
    private static TRow? Miss<TRow>(string warning, object? key)
        where TRow : class
    {
        logger.Warn(warning, key);
        return null;
    }
}
