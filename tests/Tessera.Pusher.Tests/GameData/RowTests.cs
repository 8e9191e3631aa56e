/*
 * Checks how rows of the game's tables turn stored values into answers: references, prices, column
 * values, box draws and tuning parameters. Each test builds its own objects in memory and runs no
 * app, so the tests share no state and need no order.
 */
namespace Tessera.Pusher.Tests.GameData;

public sealed class RowTests
{
    [Fact]
    public void An_item_reference_is_read_from_a_table_and_compared_by_value()
    {
        var gold = """{ "ItemRef": { "ItemType": "Currency", "ItemID": "gold" } }""".FromJson<NewGachaBoxConfig>()!;
        var other = new NewGachaBoxConfig();

        // The set holds plain objects, so the lookup needs Equals(object) and GetHashCode to agree
        // between a reference made from a reward and one parsed from JSON.
        Assert.Contains(new Reward(ItemType.Currency, "gold", 3).GetItemRef(), new HashSet<object> { gold.ItemRef });
        Assert.True(gold.ItemRef != new ItemReferenceData(ItemType.Currency, "Gold"));
        Assert.True(gold.ItemRef != new ItemReferenceData(ItemType.Character, "gold"));
        Assert.Equal("[ItemReferenceData: ItemType=None, ItemID=]", other.ItemRef.ToString());
    }

    /// <summary>
    /// 12.5 gold is shown as 13, a half rounded up, yet charged as 12 because the fraction is cut.
    /// </summary>
    [Theory]
    [InlineData(12.5, CurrencyType.CNY, "12.50", 12)]
    [InlineData(12.5, CurrencyType.Gold, "13", 12)]
    [InlineData(0, CurrencyType.Gold, "", 0)]
    public void A_price_is_shown_rounded_and_charged_cut(decimal price, CurrencyType currency, string shown, int cut)
    {
        var offer = new ShopItemData { DefaultPrice = price, Currency = currency };

        Assert.Equal((shown, cut), (offer.PriceDesc, offer.IntPrice));
    }

    [Fact]
    public void A_list_column_needs_a_default_outside_its_rows()
    {
        // Two values from row 1 cover rows 1 and 2, so rows 0 and 3 fall back to the default.
        var column = new ListDataColumn<long> { rowStart = 1, valueList = [10, 20], defaultValue = 7 };
        Assert.Equal([7, 10, 20, 7], Enumerable.Range(0, 4).Select(row => column.GetValue(row)));

        column.defaultValue = null;
        Assert.Throws<InvalidOperationException>(() => column.GetValue(3));
    }

    [Fact]
    public void An_interpolated_column_rounds_halves_to_even_and_survives_a_span_of_one_row()
    {
        var column = new IntDataColumn
        {
            defaultValue = -1,
            entryList =
            [
                new() { rowStart = 0, rowEnd = 4, startValue = 2, endValue = 4 },
                new() { rowStart = 5, rowEnd = 5, startValue = 9, endValue = 1 },
            ],
        };

        // Rows 0 to 4 run through 2, 2.5, 3, 3.5 and 4, and the halves go to the even neighbours 2
        // and 4. Row 5 has no length to divide by and gives its start value.
        Assert.Equal([2, 2, 3, 4, 4, 9, -1], Enumerable.Range(0, 7).Select(column.GetValue));
    }

    [Fact]
    public void A_weighted_box_gives_each_entry_its_stretch()
    {
        var box = new AdsGachabox([new() { Weight = 1, ItemID = "a" }, new() { Weight = 2, ItemID = "b" }]);

        // With weights 1 and 2, draw 0 hits a, draws 1 and 2 hit b, and 3 is past the total.
        Assert.Equal(["a", "b", "b", null], Enumerable.Range(0, 4).Select(draw => box.DrawNormalItem(draw)?.ItemID));
    }

    [Fact]
    public void A_backup_of_the_tuning_model_is_untouched_by_play_and_restores_it()
    {
        var model = new GameDataSourceModel();
        model.SetFloatParameter(1, ModifyDataType.AccCoinDuration);
        model.SetFloatParameter(5, (ModifyDataType)28);
        var backup = model.Clone();

        // The first check spends the single unit, so the second finds none left, while the backup
        // still holds 1.
        Assert.True(model.CheckHasAbility(ModifyDataType.AccCoinDuration, decrease: true));
        Assert.False(model.CheckHasAbility(ModifyDataType.AccCoinDuration, decrease: true));
        model.GoldScale = 2;

        List<string?> notices = [];
        // Subscribed after the changes, so the list holds just what the restore raises.
        model.PropertyChanged += (_, name) => notices.Add(name);
        model.CopyClone(backup);

        Assert.Equal(1, model.GetFloatParameter(ModifyDataType.AccCoinDuration));
        Assert.Equal(["GoldScale"], notices);
    }
}
