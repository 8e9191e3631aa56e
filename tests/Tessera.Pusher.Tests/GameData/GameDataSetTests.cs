/*
 * Covers the set of game tables: loading and validation in Init, lookups by tier, weight and day,
 * and the merging of remote rows. Tests that need known rows put them into DataManager first,
 * because Init builds its dictionaries from what is there. Remote rows behave differently before
 * and after Init: earlier ones stand in for a whole table, later ones update rows that exist.
 * Faulty tables are tested in a second app that reads a copied content folder.
 */
using System.Text;

namespace Tessera.Pusher.Tests.GameData;

public sealed class GameDataSetTests : IDisposable
{
    private readonly HeadlessApp game = new();

    /// <summary>
    /// Looked up at each use rather than stored, so it gives the instance that is current at that
    /// moment.
    /// </summary>
    private static GameDataSet Tables => GameDataSet.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The thresholds are 5, 10 and 50 and are inclusive: 4.99 reaches none, 9.99 only the first,
    /// exactly 10 the second, and 70 passes the last.
    /// </summary>
    [Theory]
    [InlineData(4.99, null)]
    [InlineData(9.99, "low")]
    [InlineData(10, "middle")]
    [InlineData(70, "high")]
    public void The_dollar_tier_is_the_last_one_reached(double balance, string? tier)
    {
        Replace<ThresholdContainer>("ThresholdData", """
            { "dollerThresholdItems": [
                { "id": "low", "yuzhi": 5 }, { "id": "middle", "yuzhi": 10 }, { "id": "high", "yuzhi": 50 } ] }
            """);
        Tables.Init();
        Tables.DollarBalance = () => balance;

        Assert.Equal(tier, Tables.GetDollerThresholdItem()?.id);
    }

    [Fact]
    public void Toys_are_drawn_by_weight_until_they_reach_their_limit()
    {
        Replace<ToyContainer>("ToyData", """
            { "toyItems": [{ "id": "rare", "weight": 1, "limit": 3 }, { "id": "common", "weight": 3, "limit": 5 }] }
            """);
        Tables.Init();
        int DrawRare() => Enumerable.Range(0, 2000).Count(_ => Tables.GetToyItemByWeight()?.id == "rare");

        // Weight 1 of 4 makes about 500 of 2000 draws, with a standard deviation near 19; the
        // range of 70 either way leaves room for chance.
        Assert.InRange(DrawRare(), 430, 570);
        // The count applies to both toys: at 3 the rare one has reached its limit and the common
        // one has not, and at 5 neither can be drawn.
        Tables.ToyCount = _ => 3;
        Assert.Equal(0, DrawRare());
        Tables.ToyCount = _ => 5;
        Assert.Null(Tables.GetToyItemByWeight());
        // A limit of -1 means no limit, so the rare toy is the only candidate left and takes each
        // draw.
        Tables.toyDic["rare"].limit = -1;
        Assert.Equal(2000, DrawRare());
    }

    [Fact]
    public void Lookups_miss_quietly_before_loading_and_find_their_rows_after()
    {
        Assert.Null(Tables.GetDollerThresholdItem(day: 1));
        Assert.Null(Tables.GetPropByType(PropType.Fire));
        Tables.Init();

        Assert.Null(Tables.GetCurrencyItemData(null));
        // Loading alone does not fill the daily rewards; they are there only after
        // ResetDailyRewardData.
        Assert.Null(Tables.GetDailyRewardData(1));
        Assert.NotNull(Tables.GetGachaBoxRarityItemDataByQualityType(GachaBoxType.Purchase, QualityLevel.A));
        // A day past the end of the table gets its last row, day 7.
        Assert.Equal(7, Tables.GetDollerThresholdItem(day: 400)?.day);
        Tables.ResetDailyRewardData();
        Assert.NotNull(Tables.GetDailyRewardData(1));
    }

    /// <summary>
    /// In order: no file, an empty file, cut-off JSON, an unknown enum name, a repeated type and a
    /// null row. Loading has to stop with an error that names the table, so that the faulty file
    /// can be found.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{ "Configs": [""")]
    [InlineData("""{ "Configs": [{ "Type": "NoSuchCounter" }] }""")]
    [InlineData("""{ "Configs": [{ "Type": "Score" }, { "Type": "Score" }] }""")]
    [InlineData("""{ "Configs": [null] }""")]
    public void A_missing_or_faulty_table_stops_the_loading_with_its_name(string? json) =>
        AssertLoadingStopsAt("Common/KPIConfig", json);

    [Fact]
    public void Shop_rows_are_read_in_order_and_a_repeated_shop_id_stops_the_loading()
    {
        const string Table = """
            { "ShopItems": { "b": { "Type": "QuickPayment", "DefaultPrice": 0.99 }, "a": {} } }
            """;
        var sound = (ShopItemContainer)DataManager.Instance.Deserialize(
            Encoding.UTF8.GetBytes(Table), typeof(ShopItemContainer))!;
        // The rows keep the order of the text, b before a, and are not sorted. The price is
        // compared as a decimal, so 0.99 must arrive exactly.
        Assert.Equal(["b", "a"], sound.ShopItems.Keys);
        Assert.Equal((ShopType.QuickPayment, 0.99m), (sound.ShopItems["b"].Type, sound.ShopItems["b"].DefaultPrice));

        // Renaming a to b makes the key occur twice. A plain dictionary read would let the second
        // row silently overwrite the first.
        AssertLoadingStopsAt("Common/ShopItems", Table.Replace("\"a\"", "\"b\""));
    }

    [Fact]
    public void Remote_rows_before_the_loading_replace_their_table_but_an_empty_list_does_not()
    {
        Tables.ReloadSlotByRemoteConfig([new SlotItem { id = "only" }]);
        // An empty or null list counts as nothing sent, so the shipped table is loaded.
        Tables.ReloadEnemyItemByRemoteConfig([]);
        Tables.ReloadDollarThresholdItemByRemoteConfig(null);
        Tables.Init();

        Assert.Equal(["only"], Tables.slotDic.Keys);
        Assert.NotEmpty(Tables.enemyConfigDic);
        Assert.NotEmpty(Tables.dailyDollerThresholdDic);
    }

    [Fact]
    public void Remote_rows_after_the_loading_update_the_rows_they_name()
    {
        Tables.Init();
        var (slot, enemy) = (Tables.slotDic.Values.First(), Tables.enemyConfigDic.Values.First());
        var remoteSlot = new SlotItem { id = slot.id, num = 77, weightList = [1] };

        // The unknown id adds no row and the null entry is skipped; neither stops the valid row
        // after them from being applied.
        Tables.ReloadSlotByRemoteConfig([new SlotItem { id = "unknown" }, null!, remoteSlot]);
        Tables.ReloadEnemyItemByRemoteConfig([new EnemyConfigItem { name = enemy.name, hp = 88, rank = 99 }]);
        Tables.ReloadDollarThresholdItemByRemoteConfig([new DailyDollerThresholdItem { day = 2, yuzhi = 1.5f }]);

        // The old row object receives the new number as well, so code that still holds it is up to
        // date, although the dictionary now holds the remote row.
        Assert.Equal(77, slot.num);
        Assert.Same(remoteSlot, Tables.slotDic.Values.First());
        Assert.Null(Tables.GetSlotByID("unknown"));
        // Enemies are matched by name and updated in place: hp is taken over, but the remote rank
        // of 99 is not.
        Assert.Equal((88, 1), (enemy.hp, enemy.rank));
        Assert.Equal(1.5f, Tables.GetDollerThresholdItem(day: 2)?.yuzhi);
    }

    /// <summary>
    /// Takes effect only if called before Init, which then finds this table in memory instead of
    /// reading the file.
    /// </summary>
    private static void Replace<T>(string table, string json) =>
        DataManager.Instance.PreLoad($"Common/{table}", typeof(T), Encoding.UTF8.GetBytes(json));

    private void AssertLoadingStopsAt(string table, string? json)
    {
        // Content and data share one folder here, so the tables copied below are the ones this app
        // loads.
        using var broken = new HeadlessApp(configure: host => host with { ContentFolder = host.DataFolder });
        foreach (string file in game.App.Assets.List("Data", "*.json"))
        {
            // Only the named table is swapped; the rest are copied unchanged, so the failure can
            // come from that table alone. A null text leaves its file out.
            string? text = file == $"{table}.json" ? json : game.App.Assets.ReadText($"Data/{file}");
            string copy = Path.Combine(broken.DataFolder, "Data", file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (text is not null)
                File.WriteAllText(copy, text);
        }

        // Init has to run while the second app is alive, which the using declaration ensures until
        // the method ends.
        Assert.Contains(table, Assert.Throws<InvalidDataException>(Tables.Init).Message);
    }
}
