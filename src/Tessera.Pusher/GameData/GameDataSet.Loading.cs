/*
 * Reads the tables under "Common/" through DataManager and turns their rows into the lookups that
 * GameDataSet holds. LoadFixedTables pairs each table with the callback that indexes it, and Load
 * either requests the table or reads and indexes it, depending on isPrefetching. Prefetch walks
 * that list with the flag set; LoadData walks it with the flag clear, after loading the names.
 * Index rejects duplicate keys, Store lets the later row win, and Group gathers rows that share a
 * key.
 */
namespace Tessera.Pusher.GameData;

public sealed partial class GameDataSet
{
    /// <summary>Builds the sign-in index anew; it stays empty until this is first called.</summary>
    public void ResetDailyRewardData() => Load<DailyRewardContainer>("DailyRewardData", table =>
        Index(dailyRewardDataDictionary = [], table.DailyRewards, row => row.Day));

    /// <summary>
    /// Starts reading, off the frame, the tables that <see cref="Init"/> will load whatever the language, so that it
    /// finds them read; it indexes them as ever.
    /// </summary>
    public void Prefetch()
    {
        if (initialized)
            return;

        // While this is set, Load only requests tables: the indexing callbacks do not run and no
        // lookup changes.
        isPrefetching = true;
        try
        {
            LoadFixedTables();
        }
        finally
        {
            // Cleared even when a request throws; if it stayed set, later loads would return
            // without indexing anything.
            isPrefetching = false;
        }
    }

    private void LoadData()
    {
        // The choice of name table depends on the language, so it stays out of LoadFixedTables and
        // is not prefetched. Any language but CHS gets "EnglishName".
        Load<AINameContainer>(Localization.Instance.Language == Language.CHS ? "Name" : "EnglishName", IndexNames);
        LoadFixedTables();
    }

    private void LoadFixedTables()
    {
        Load<KPIContainer>("KPIConfig", table => Index(kpiConfigDictionary, table.Configs, row => row.Type));
        Load<CurrencyItemContainer>("CurrencyItems", table =>
            Index(currencyItemDataDictionary, table.CurrencyItems, row => row.ItemID));
        Load<CharacterItemContainer>("CharacterData", IndexCharacters);
        Load<PusherSkinItemContainer>("PusherSkinData", IndexPusherSkins);
        Load<FragmentItemContainer>("FragmentItems", table =>
            Index(fragmentItemDataDictionary, table.FragmentItems, row => row.ItemID));
        Load<PackageItemContainer>("PackageItemData", table =>
            Index(packageItemDataDictionary, table.PackageItems, row => row.ItemID));
        Load<AdvertisementContainer>("AdvertisementData", IndexAdverts);
        Load<ApplovinAdsContainer>("ApplovinAdsData", IndexAdvertUnits);
        Load<ShopItemContainer>("ShopItems", IndexShop);
        Load<ProductContainer>("ProductData", table =>
            Index(productDataDictionary, table.Products, row => row.productID));
        Load<AvatarMissionContainer>("AvatarMissionData", table =>
            Index(avatarMissionDic, table.AvatarMissions, row => row.MissionID));
        Load<MissionContainer>("MissionData", IndexMissions);
        Load<GachaBoxDataContainer>("GachaBoxData", IndexGachaBoxes);
        Load<LuckyPlateContainer>("LuckyPlateData", IndexLuckyPlate);

        // Slots, enemies and daily caps that the remote configuration has supplied by now replace the tables' own.
        if (slotDic.Count == 0)
            Load<SlotContainer>("SlotData", table => Index(slotDic, table.slotItems, row => row.id));
        Load<PropContainer>("PropData", IndexProps);
        Load<DropPutContainer>("DropOutData", IndexDropOuts);
        Load<ToyContainer>("ToyData", table => Index(toyDic, table.toyItems, row => row.id));
        Load<ToyLevelUpItemContainer>("ToyLevelUpData", table =>
            Index(toyLevelUpDic, table.toyLevelUpItems, row => row.levelUpType));
        Load<ThresholdContainer>("ThresholdData", IndexThresholds);
        // Stored rather than indexed, so rows may repeat a superSlotType without failing the load.
        Load<SuperSlotContainer>("SuperSlotData", table =>
            Store(superSlotDic, table.superSlotItems, row => row.superSlotType));
    }

    private void IndexNames(AINameContainer table)
    {
        // Emptied first so that a repeated load does not double the names.
        AINameList.Clear();
        AINameList.AddRange(table.NameDataItems);
    }

    private void IndexCharacters(CharacterItemContainer table)
    {
        Index(characterItemDataDictionary, table.Skin, row => row.ItemID);
        // Rows with a MissionID of 0 or less are left out; two rows with 0 would otherwise count
        // as duplicate keys and fail the load.
        Index(characterMissionDictionary, table.Skin.Where(row => row.MissionID > 0), row => row.MissionID);
        Group(characterItemTypeDataDictionary, table.Skin, row => row.type);
        colletCharacterList.Clear();
        colletCharacterList.AddRange(table.Skin.Where(row => row.UnlockType == CharacterUnlockType.Collection));
    }

    private void IndexPusherSkins(PusherSkinItemContainer table)
    {
        Index(pusherSkinItemDataDictionary, table.Skin, row => row.ItemID);
        // A type may have one skin only, because Index throws on a second, whereas character types
        // are grouped and may have several.
        Index(pusherSkinItemTypeDataDictionary, table.Skin, row => row.type);
    }

    private void IndexAdverts(AdvertisementContainer table)
    {
        Index(advertisementItemDictionary, table.AdvertisementItems, row => row.ItemID);
        Index(advertisementItemCategoryDictionary, table.AdvertisementItems, row => row.Category);
    }

    private void IndexAdvertUnits(ApplovinAdsContainer table)
    {
        Index(applovinAdsDic, table.advertisements, row => row.ItemID);
        Index(applovinAdsTypeDic, table.advertisements, row => row.Category);
        // Units may share an androidID, and the last row then answers for it; ItemID and Category
        // must be unique.
        Store(applovinAdsIdDic, table.advertisements, row => row.androidID);
    }

    private void IndexShop(ShopItemContainer table)
    {
        // The table is already keyed by shop id, so its entries are copied without a check for
        // duplicates.
        foreach (var (shopID, row) in table.ShopItems)
            shopItemDataDictionary[shopID] = row;
        Group(shopItemTypeDataDictionary, table.ShopItems.Values, row => row.Category);
    }

    private void IndexMissions(MissionContainer table)
    {
        Index(dailyMissionDataDictionary, table.DailyMissions, row => row.MissionID);
        Index(achievementMissionDataDictionary, table.AchievementMissions, row => row.MissionID);
        Group(dailyMissionGroupDictionary, table.DailyMissions, row => row.MissionType);
    }

    private void IndexGachaBoxes(GachaBoxDataContainer table)
    {
        Index(newGachaBoxRarityDictionary, table.RarityItems, row => row.ItemID);
        // Two boxes whose type and quality give the same key fail the load, even if their ItemIDs
        // differ.
        Index(newGachaBoxQualityTypeDictionary, table.RarityItems, row => QualityKey(row.type, row.qualityLevel));
        Index(newGachaBoxRewardDictionary, table.GachaBoxRewardItems, row => row.ItemID);
    }

    private void IndexLuckyPlate(LuckyPlateContainer table)
    {
        Index(luckyPlateDictionary, table.items, row => row.index);
        Group(luckyPlateWithControllerTypeDictionary, table.items, row => row.controlType);
    }

    private void IndexProps(PropContainer table)
    {
        Index(propDic, table.propItems, row => row.id);
        Index(propTypeDic, table.propItems, row => row.propType);
    }

    private void IndexDropOuts(DropPutContainer table)
    {
        Index(dropOutDic, table.dropOutItems, row => row.id);
        Index(boxDic, table.boxItems, row => row.id);
        // Keyed by name, not id. The test sits here rather than around the load because the same
        // table also supplies the drop-outs and boxes.
        if (enemyConfigDic.Count == 0)
            Index(enemyConfigDic, table.enemyItems, row => row.name);
    }

    private void IndexThresholds(ThresholdContainer table)
    {
        Index(dollerThresholdDic, table.dollerThresholdItems, row => row.id);
        // Only the daily caps depend on this test; tiers and drops are refilled from the table
        // each time.
        if (dailyDollerThresholdDic.Count == 0)
            Index(dailyDollerThresholdDic, table.dailyDollerThresholdItems, row => row.day);
        Index(dropDic, table.dropItems, row => row.id);
    }

    private void Load<TTable>(string name, Action<TTable> index)
        where TTable : class
    {
        string path = $"Common/{name}";
        if (isPrefetching)
        {
            // The callback is dropped here; indexing waits for a later call with the flag clear.
            DataManager.Instance.Prefetch(path, typeof(TTable));
            return;
        }

        var table = DataManager.Instance.Require<TTable>(path);
        try
        {
            index(table);
        }
        catch (Exception failure)
        {
            // Wraps whatever the callback throws, such as the error for a duplicate key, so that
            // the message names the table. Failures of Require pass through unwrapped, being
            // outside the try.
            throw new InvalidDataException($"The table {path} has a faulty row: {failure.Message}", failure);
        }
    }

    /// <summary>Refills an index with rows whose keys must be unique.</summary>
    private static void Index<TKey, TRow>(
        OrderedDictionary<TKey, TRow> index, IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        // Checked before anything is stored, so that a half-filled index never passes for a loaded one.
        var unique = new OrderedDictionary<TKey, TRow>(rows.Select(row => KeyValuePair.Create(keyOf(row), row)));
        // Reached only if the keys are unique: keys 1, 2, 1 throw above and leave the old contents
        // in place, while 1, 2, 3 replace them.
        index.Clear();
        Store(index, unique.Values, keyOf);
    }

    /// <summary>Stores rows in an index, a later row replacing an earlier one of the same key.</summary>
    private static void Store<TKey, TRow>(
        OrderedDictionary<TKey, TRow> index, IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        // Nothing is cleared, and a replaced row keeps its key's position: rows A1, B1, A2 leave
        // A2 first, then B1.
        foreach (var row in rows)
            index[keyOf(row)] = row;
    }

    /// <summary>
    /// Gathers rows that share a key into one list, in row order: keys X, Y, X give X two rows and
    /// Y one. A key's previous list is replaced, not extended, and keys absent from the rows are
    /// left as they are.
    /// </summary>
    private static void Group<TKey, TRow>(
        OrderedDictionary<TKey, List<TRow>> index, IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        foreach (var group in rows.GroupBy(keyOf))
            index[group.Key] = [.. group];
    }
}
