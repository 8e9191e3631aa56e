/*
 * Builds three views about toys: the upgrades with the toys they ask for, the grid of toys owned,
 * and a tip in three steps. The first two carry the same help button, whose command asks for the
 * tip, and the tip's own button runs the command that goes back. An upgrade's cell gets its three
 * tasks from ToyTask, which feeds a ToyTally through bindings, so counts and ticks change without
 * the cell being rebuilt.
 */
namespace Tessera.Pusher.Scenes.Panels.Shop;

/// <summary>The toys in the shop: the page of upgrades, the collection, and the tip that explains both.</summary>
public static class ToyViews
{
    /// <summary>
    /// Pairs each kind of upgrade with its icon. A kind without an entry shows no icon in its cell.
    /// </summary>
    private static readonly (ToyLevelUpType Type, string Icon)[] UpgradeIcons =
    [
        (ToyLevelUpType.Max_Recover_Coins, "shoot-coin"),
        (ToyLevelUpType.Energy_Recover_Times, "clock"),
        (ToyLevelUpType.Wall_Time, "wall"),
        (ToyLevelUpType.Fire_Time, "fire"),
        (ToyLevelUpType.Green_Coin_Appear_Rate, "dollars"),
        (ToyLevelUpType.Special_Coins_Appear_Rate, "star"),
        (ToyLevelUpType.Frozen_Time, "freeze"),
        (ToyLevelUpType.Shake_Power, "shake"),
    ];

    public static void BuildUpgrades(UiRect page)
    {
        page.Header("Shop_UpgradeHint", TextLook.Note);
        HelpButton(page);
        page.List(nameof(ShopViewModel.ToyLevelUpItemList), "ToyUpgrade", new(ShopScreen.RowWidth, 272), UpgradeCell);
    }

    public static void BuildCollection(UiRect view)
    {
        view.Header("Menu_CollectToy", TextLook.Heading);
        HelpButton(view);
        view.List(nameof(ShopViewModel.ToyItemList), "Toy", new(280, 266), ToyCell);
    }

    public static void BuildTip(UiRect view)
    {
        view.Header("Menu_TIPS", TextLook.Heading);
        var steps = view.Column("Steps", ShopScreen.RowWidth, 900, spacing: 16).At(0, 50);
        // Steps appear in the order of these calls. Three of 288 with two gaps of 16 take 896 of
        // the column's 900, so a fourth would not fit.
        Step("slot", "toy-duckling", "Shop_TipWin");
        Step("coins", "toy-bunny", "Menu_TipsDetailContent");
        Step("upgrade", "toy-top", "Shop_TipUpgrade");

        var back = view.Button("Back", Tone.Green, height: 120).At(Anchor.Bottom, 0, 100);
        back.BindCommand(nameof(ShopViewModel.tipBackCommand));
        back.Caption.Localized("Shop_GotIt");

        void Step(string icon, string toy, string key)
        {
            var step = steps.Plate("Step", "tile", ShopScreen.RowWidth, 288).UiRect;
            step.Icon(icon, 190).At(Anchor.Left, 128, 20);
            step.Picture("Toy", Art.Sprite($"Toys/{toy}"), 130, 130).At(Anchor.Left, 220, -46).Rocking();
            step.Text("Text", TextLook.Body with { Size = 40 }, 520, 236).At(Anchor.Right, -290, 4)
                .Aligned(Anchor.Left).Localized(key);
        }
    }

    /// <summary>
    /// Fits beside a header of the default width: that leaves 110 free on each side, and this
    /// button reaches 62 + 44 = 106 in from the right.
    /// </summary>
    private static void HelpButton(UiRect view) => view.RoundButton("Help", Tone.Cream, "help", 88)
        .At(Anchor.TopRight, -62, -46).BindCommand(nameof(ShopViewModel.showTipCommand));

    private static void ToyCell(UiRect cell)
    {
        cell.Paint(Art.Piece("tile"));
        cell.Picture("Toy", null, 168, 168).At(0, 32).BindPicture(nameof(ToyItemModel.IconName));
        cell.Text("Name", TextLook.Body with { Size = 34 }, 248, 48).At(0, -82)
            .BindKey($"{nameof(ToyItemModel.CharacterData)}.{nameof(ToyItemData.name)}");
        cell.Plate("Owned", "pill", 96, 52).At(Anchor.TopRight, -58, -38).UiRect
            .Text("Count", TextLook.Bold with { Size = TextLook.Smallest }, 76, 44)
            .BindText(nameof(ToyItemModel.Num), "×{0}");
    }

    private static void UpgradeCell(UiRect cell)
    {
        // A path of two steps, from the cell's item through its CharacterData to the upgrade's
        // type.
        const string type = $"{nameof(ToyLevelUpItemModel.CharacterData)}.{nameof(ToyLevelUpItem.levelUpType)}";
        const string isMax = nameof(ToyLevelUpItemModel.IsMaxLevel);

        cell.Paint(Art.Piece("tile"));
        // All the icons lie in the same corner, and the binding shows the one whose kind equals
        // the item's.
        foreach (var (kind, icon) in UpgradeIcons)
            cell.Icon(icon, 72).At(Anchor.TopLeft, 60, -52).BindVisibleWhen(type, kind);
        cell.Text("Detail", TextLook.Body with { Size = 40 }, 730, 64).At(Anchor.TopLeft, 475, -52)
            .Aligned(Anchor.Left).BindText(nameof(ToyLevelUpItemModel.Detail));

        // Exactly as wide as its content: three slots of 172 and two gaps of 12 make 540.
        var tasks = cell.Row("Tasks", 540, 150, spacing: 12).At(Anchor.Left, 294, -34);
        ToyTask(tasks, nameof(ToyLevelUpItemModel.TaskOne), nameof(ToyLevelUpItemModel.TaskOneColor));
        ToyTask(tasks, nameof(ToyLevelUpItemModel.TaskTwo), nameof(ToyLevelUpItemModel.TaskTwoColor));
        ToyTask(tasks, nameof(ToyLevelUpItemModel.TaskThree), nameof(ToyLevelUpItemModel.TaskThreeColor));

        cell.Text("Level", TextLook.Note, 250, 48).At(Anchor.Right, -152, 18)
            .BindLocalized(nameof(ToyLevelUpItemModel.Level), "Shop_Level");
        // The button and the Max text below share a place and hang on the same flag, one inverted,
        // so a toy at its highest level cannot be upgraded from here.
        var upgrade = cell.Button("Upgrade", Tone.Green, 256, 100).At(Anchor.Right, -152, -60);
        upgrade.BindCommand(nameof(ToyLevelUpItemModel.upgradeCommand)).BindVisible(isMax, inverse: true);
        upgrade.Caption.Localized("Menu_FruitUpgrade");
        cell.Text("Max", TextLook.Amount with { Size = 60 }, 250, 90).At(Anchor.Right, -152, -56)
            .Localized("Menu_FruitMax").BindVisible(isMax);
    }

    private static void ToyTask(UiRect row, string toy, string color)
    {
        var slot = row.Plate("Task", "inset", 172, 150).UiRect;
        slot.Picture("Toy", null, 104, 104).At(0, 20).BindPicture($"{toy}.{nameof(ToyItemModel.IconName)}");
        // The toy's count comes from the task, but NeedNum from the upgrade itself, so all three
        // tasks ask for the same number. Each binding sets one property and the tally keeps the
        // other figure: 3 owned and a need of 4.2 read 3/5. The tick depends on the bound colour
        // and not on these two numbers.
        slot.Add(new ToyTally
        {
            Label = slot.Text("Tally", TextLook.Body with { Size = 34 }, 156, 44).At(0, -50),
            Tick = slot.Icon("check", 52).At(Anchor.TopRight, -24, -24).SceneObject,
        })
            .Bind($"{toy}.{nameof(ToyItemModel.Num)}", nameof(ToyTally.Owned))
            .Bind(nameof(ToyLevelUpItemModel.NeedNum), nameof(ToyTally.Needed))
            .Bind(color, nameof(ToyTally.TaskColor));
    }
}
