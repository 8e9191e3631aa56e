/*
 * Loads the shipped design tables in a headless app and checks them against each other: that ids
 * point to existing rows, and that weights, limits and thresholds stay in range. The constructor
 * fills the shared GameDataSet before each test, and the tests then only read it. AllIn does most
 * of the reference checks, AssertRising checks order, and IdsOf finds the ids that belong to an
 * item type.
 */
namespace Tessera.Pusher.Tests.Content;

/// <summary>The rules that the shipped tables must keep for the game to play.</summary>
public sealed class DesignTableTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the app exists before the line below asks for
    /// the data set.
    /// </summary>
    private readonly HeadlessApp game = new();
    private readonly GameDataSet tables = GameDataSet.Instance;

    public DesignTableTests()
    {
        tables.Init();
        tables.ResetDailyRewardData();
    }

    /// <summary>
    /// Each name serves twice: to load the container, and as the path below Data of its JSON text.
    /// </summary>
    public static TheoryData<string> Configurations => ["Common/RemoteConfigData", "Common/RemoteConfigDataLow"];

    private IEnumerable<Payment> Prices => tables.characterItemDataDictionary.Values.Select(row => row.Payment)
        .Concat(tables.pusherSkinItemDataDictionary.Values.Select(row => row.Payment));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tables_load_without_a_warning()
    {
        // The constructor has already loaded the main tables. The two name lists are loaded here
        // so that their warnings would reach the same log.
        DataManager.Instance.Require<AINameContainer>("Common/Name");
        DataManager.Instance.Require<AINameContainer>("Common/EnglishName");

        Assert.Empty(game.Log);
    }

    [Fact]
    public void Every_item_that_a_table_names_exists()
    {
        var rewards = tables.dailyRewardDataDictionary.Values.SelectMany(row => row.Rewards)
            .Concat(tables.dailyMissionDataDictionary.Values.SelectMany(row => row.Rewards))
            .Concat(tables.achievementMissionDataDictionary.Values.SelectMany(row => row.RewardIDList))
            .Concat(tables.advertisementItemDictionary.Values.SelectMany(row => row.RewardItems))
            .Concat(tables.packageItemDataDictionary.Values.SelectMany(row => row.Data));
        var items = rewards.Select(reward => reward.GetItemRef())
            .Concat(tables.shopItemDataDictionary.Values.Select(row => row.ItemRef))
            .Concat(tables.newGachaBoxRewardDictionary.Values.Select(row => row.ItemRef))
            .Concat(tables.dropOutDic.Values.Select(row => new ItemReferenceData(row.type, row.dropID)));

        Assert.All(items, item => Assert.Contains(item.ItemID, IdsOf(item.ItemType)));
    }

    [Fact]
    public void Chains_of_extra_currency_end() => Assert.All(tables.currencyItemDataDictionary.Values, row =>
    {
        HashSet<string> seen = [];
        // Follows Extra from row to row until it is null. A loop such as A, B, A fails when A is
        // added a second time, and an Extra without a row throws.
        for (; row.Extra is not null; row = tables.currencyItemDataDictionary[row.Extra])
            Assert.True(seen.Add(row.ItemID));
    });

    [Fact]
    public void Every_skin_can_be_bought_with_what_the_game_pays_out()
    {
        CurrencyType[] earned = [CurrencyType.Gold, CurrencyType.Diamond, CurrencyType.AmazeCard, CurrencyType.Doller];

        // A missing list gives null, and null >= 6 is false, so that case fails too.
        Assert.True(tables.GetCharacterType(CharacterType.Skin)?.Count >= 6);
        Assert.Empty(tables.colletCharacterList);
        Assert.All(tables.pusherSkinItemDataDictionary.Values, row =>
            Assert.Equal(CharacterUnlockType.Payment, row.UnlockType));
        Assert.All(Prices, price => Assert.Contains(price.Currency, earned));
        // A price in dollers may be at most 99: 99 passes and 100 fails.
        Assert.DoesNotContain(Prices, price => price is { Currency: CurrencyType.Doller, Price: > 99 });
        Assert.NotNull(tables.GetPusherSkinItemByType(PusherSkinType.Normal));
        Assert.Equal(CurrencyType.Doller, tables.GetPusherSkinItemByType(PusherSkinType.Charismas)?.Payment.Currency);
    }

    [Fact]
    public void Missions_have_a_counter_and_a_target_for_every_level()
    {
        var counters = tables.dailyMissionDataDictionary.Values.Select(row => row.Type)
            .Concat(tables.achievementMissionDataDictionary.Values.Select(row => row.Type))
            .Concat(tables.avatarMissionDic.Values.Select(row => row.Type));

        AllIn(counters, tables.kpiConfigDictionary);
        AllIn(tables.characterMissionDictionary.Keys, tables.avatarMissionDic);
        // The targets must start at row 0 and have a default value, so that no level is left
        // without one.
        Assert.All(tables.achievementMissionDataDictionary.Values, row =>
            Assert.True(row.TargetValues is { rowStart: 0, defaultValue: not null }));
    }

    [Fact]
    public void Gacha_boxes_name_reward_rows()
    {
        var entries = tables.newGachaBoxRarityDictionary.Values.SelectMany(box => box.rewardItems);

        // Rows "0" and "1" must exist even if no box names them.
        AllIn(["0", "1", .. entries.Select(entry => entry.gachaBoxId)], tables.newGachaBoxRewardDictionary);
    }

    [Fact]
    public void Every_sector_of_the_lucky_wheel_can_win_and_pays()
    {
        CurrencyType[] paying = [CurrencyType.Gold, CurrencyType.Doller, CurrencyType.ShootCoin];

        // Equal compares in sequence, so the sectors must be numbered 1 to 8 and also stand in
        // that order.
        Assert.Equal(Enumerable.Range(1, 8), tables.luckyPlateDictionary.Keys);
        Assert.Equal(
            [LuckyPlateControlType.Normal, LuckyPlateControlType.Rv],
            tables.luckyPlateWithControllerTypeDictionary.Keys.Order());
        Assert.All(tables.luckyPlateDictionary.Values, row =>
            Assert.True(row.weight > 0 && row.count >= 1 && paying.Contains(row.currencyType)));
    }

    [Fact]
    public void The_drum_shows_every_outcome_and_its_redraw_ends_in_every_tier()
    {
        // Results that the drum may draw again. A tier in which only these had weight would give
        // the redraw nothing to end on, so each tier needs another slot with a weight above 0.
        SlotType[] redrawn =
            [SlotType.Card, SlotType.Miss, SlotType.Doller, SlotType.PourDoller, SlotType.PourDollarMiddle];
        var slots = tables.slotDic.Values;

        // Props and Box must have no row at all: the comparison fails on an extra type as well as
        // on a missing one.
        Assert.Equal(
            Enum.GetValues<SlotType>().Except([SlotType.Props, SlotType.Box]),
            slots.Select(row => row.slotType).Distinct().Order());
        Assert.All(tables.dollerThresholdDic.Values, tier =>
        {
            // slotIndex selects the tier's column in the weight list of each slot, so the shortest
            // list sets the limit: with four weights, 0 to 3 are valid.
            Assert.All(slots, row => Assert.InRange(tier.slotIndex, 0, row.weightList.Count - 1));
            Assert.Contains(slots, row => !redrawn.Contains(row.slotType) && row.weightList[tier.slotIndex] > 0);
        });
    }

    [Fact]
    public void Every_prop_and_super_slot_has_a_row()
    {
        AllIn(Enum.GetValues<PropType>().Except([PropType.None]), tables.propTypeDic);
        AllIn(Enum.GetValues<SuperSlotType>().Except([SuperSlotType.None]), tables.superSlotDic);

        // Green1000 needs a row but must not come up in the weighted draw. The next check makes
        // sure that something other than AllGreen can.
        Assert.Equal(0, tables.superSlotDic[SuperSlotType.Green1000].weight);
        Assert.Contains(tables.superSlotDic.Values, row =>
            row is { weight: > 0, superSlotType: not SuperSlotType.AllGreen });
    }

    [Fact]
    public void Enemies_and_boxes_drop_what_exists()
    {
        var enemies = tables.enemyConfigDic.Values;
        // referIds holds groups of ids, so this gives a list of groups, which is flattened once
        // more below.
        var groups = tables.boxDic.Values.SelectMany(box => box.referIds)
            .Concat(enemies.SelectMany(row => row.referIds));

        AllIn(groups.SelectMany(group => group), tables.dropOutDic);
        AllIn(enemies.Select(row => row.boxID).Where(id => id != ""), tables.boxDic);
        Assert.All(enemies, row => Assert.True(row.hp > 0));
    }

    [Fact]
    public void Every_toy_upgrade_can_reach_its_top_level()
    {
        AllIn(Enum.GetValues<ToyLevelUpType>(), tables.toyLevelUpDic);
        // A limit of -1 means unlimited, and 0 is refused because such a toy could not be had. The
        // next line asks for at least one unlimited toy.
        Assert.All(tables.toyDic.Values, toy => Assert.True(toy is { limit: -1 or > 0, weight: > 0 }));
        Assert.Contains(tables.toyDic.Values, toy => toy.limit == -1);
        Assert.All(tables.toyLevelUpDic.Values, upgrade =>
        {
            Assert.Equal(3, upgrade.toys.Count);
            Assert.Distinct(upgrade.toys);
            Assert.True(upgrade.levelAdd >= 1);
            // A limited toy must allow enough copies for all levels: with levelAdd 2 and MaxLevel
            // 5, a limit of 10 passes and 9 fails.
            Assert.All(upgrade.toys.Select(id => tables.toyDic[id].limit), limit =>
                Assert.True(limit == -1 || limit >= upgrade.levelAdd * upgrade.MaxLevel));
        });
    }

    [Fact]
    public void Dollar_tiers_rise_from_zero_and_drop_plain_items()
    {
        // A row of dropDic that names one of these kinds would not say which box, prop or toy to
        // drop.
        CollectType[] needingAnId = [CollectType.box, CollectType.props, CollectType.toy];
        var tiers = tables.dollerThresholdDic.Values;

        // Starting at 0 gives a player without dollars a tier too.
        Assert.Equal(0, tiers.First().yuzhi);
        AssertRising(tiers.Select(tier => tier.yuzhi));
        Assert.DoesNotContain(tables.dropDic.Values, drop => needingAnId.Contains(drop.CollectType));
        Assert.All(tiers, tier =>
        {
            AllIn([.. tier.dropCoinDropConfig, .. tier.bonusDropConfig], tables.dropDic);
            var drops = tier.dropCoinDropConfig.Select(id => tables.dropDic[id]).ToList();
            // One row of kind none must outweigh all the others together. With a total of 101,
            // half is 50 by integer division, so 51 passes; two none rows of 30 are not added up.
            int half = drops.Sum(drop => drop.weight) / 2;
            Assert.Contains(drops, drop => drop.CollectType == CollectType.none && drop.weight > half);
        });
    }

    [Fact]
    public void The_first_week_has_a_reward_and_a_higher_dollar_cap_each_day()
    {
        Assert.Equal(Enumerable.Range(1, 7), tables.dailyRewardDataDictionary.Keys);
        Assert.Equal(Enumerable.Range(1, 7), tables.dailyDollerThresholdDic.Keys);
        // Compares the caps in table order, so a day that repeats or lowers the cap of the day
        // before fails.
        AssertRising(tables.dailyDollerThresholdDic.Values.Select(row => row.yuzhi));
    }

    [Theory]
    [MemberData(nameof(Configurations))]
    public void A_shipped_configuration_spells_out_every_field_and_holds_no_rows(string name)
    {
        var container = DataManager.Instance.Require<RemoteConfigContainer>(name);
        var config = container.FirstRow!;
        // The raw text is needed because a loaded row cannot show whether a field was left out or
        // written with its default value.
        string text = game.App.Assets.ReadText($"Data/{name}.json")!;
        var refill = tables.toyLevelUpDic[ToyLevelUpType.Energy_Recover_Times];

        Assert.All(typeof(RemoteConfig).GetFields(), field => Assert.Contains($"\"{field.Name}\":", text));
        Assert.True(config is { initShootCoin: > 0, rv_sign: not 0, review_mode: 1, ab_group.Length: > 0 });
        // The refill time must exceed what all levels of the upgrade add up to: with levelAdd 2
        // and MaxLevel 5 it has to be above 10.
        Assert.True(config.autoFetchShootCoinTime > refill.levelAdd * refill.MaxLevel);
        // The Android list takes precedence, and the general one counts only when that is null.
        AllIn(config.noobRewardIDs_android ?? config.noobRewardIDs!, tables.slotDic);
        // The pattern [] matches an empty list but not null, so the three lists must be present
        // and empty.
        Assert.True(container is { slotItems: [], enemyItems: [], dailyDollerThresholdItems: [] });
    }

    [Fact]
    public void Every_text_that_a_table_names_has_a_key()
    {
        // The effectIcon of a super slot is listed here because it holds a text key, not the name
        // of a picture.
        IEnumerable<string> used =
        [
            .. tables.currencyItemDataDictionary.Values.Select(row => row.Name),
            .. tables.characterItemDataDictionary.Values.Select(row => row.Name),
            .. tables.pusherSkinItemDataDictionary.Values.Select(row => row.Desc),
            .. tables.propDic.Values.SelectMany(row => new[] { row.name, row.detail }),
            .. tables.superSlotDic.Values.Select(row => row.effectIcon),
            .. tables.toyDic.Values.Select(row => row.name),
            .. tables.toyLevelUpDic.Values.Select(row => row.detail),
            .. tables.dailyRewardDataDictionary.Values.Select(row => row.Title),
            .. tables.dailyMissionDataDictionary.Values.Select(row => row.Description),
            .. tables.achievementMissionDataDictionary.Values.Select(row => row.AchievmentName),
            .. tables.achievementMissionDataDictionary.Values.Select(row => row.Description),
        ];
        var keys = DataManager.Instance.Require<TranslationKeyContainer>("Client/Languages_Key").Keys;

        Assert.Empty(used.Except(keys.Select(row => row.key)));
    }

    [Fact]
    public void Every_picture_that_a_table_names_is_drawn()
    {
        IEnumerable<string> used =
        [
            .. tables.currencyItemDataDictionary.Values.Select(row => row.IconName),
            .. tables.characterItemDataDictionary.Values.Select(row => row.IconName),
            .. tables.pusherSkinItemDataDictionary.Values.Select(row => row.IconName),
            .. tables.newGachaBoxRarityDictionary.Values.Select(row => row.icon),
            .. tables.slotDic.Values.Select(row => row.icon),
            .. tables.superSlotDic.Values.Select(row => row.icon),
            .. tables.propDic.Values.Select(row => row.icon),
            .. tables.toyDic.Values.Select(row => row.icon),
        ];

        // Pictures are matched by file name without folder or extension, and case matters. A
        // failure lists the names that have no drawing.
        Assert.Empty(used.Except(game.App.Assets.List("Art", "*.svg").Select(Path.GetFileNameWithoutExtension)));
    }

    /// <summary>
    /// Except works on sets, so repeated keys do no harm and a failure shows just the keys without
    /// a row.
    /// </summary>
    private static void AllIn<TKey, TRow>(IEnumerable<TKey> keys, OrderedDictionary<TKey, TRow> index)
        where TKey : notnull => Assert.Empty(keys.Except(index.Keys));

    /// <summary>
    /// Passes only for strictly rising values: 0, 5, 5 shrinks to 0, 5, and 0, 5, 3 is sorted to 0,
    /// 3, 5, so both differ from the input.
    /// </summary>
    private static void AssertRising<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);

    /// <summary>
    /// A type that is not listed has no ids, so a table entry of that type fails the check instead
    /// of being passed over.
    /// </summary>
    private IEnumerable<string> IdsOf(ItemType type) => type switch
    {
        ItemType.Currency => tables.currencyItemDataDictionary.Keys,
        ItemType.Character => tables.characterItemDataDictionary.Keys,
        ItemType.PusherSkin => tables.pusherSkinItemDataDictionary.Keys,
        ItemType.Fragment => tables.fragmentItemDataDictionary.Keys,
        ItemType.Package => tables.packageItemDataDictionary.Keys,
        ItemType.Advertisement => tables.advertisementItemDictionary.Keys,
        ItemType.Prop => tables.propDic.Keys,
        ItemType.Box => tables.boxDic.Keys,
        _ => [],
    };
}
