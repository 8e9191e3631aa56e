/*
 * Plays through the shop: coin and pusher skins, toy upgrades, the colours of their tasks and the
 * analytics of a visit. ShopFixture provides a game at its main screen, OpenShop opens the shop
 * and clicks the given paths in order, and the Shop view model gives access to state behind the
 * screen. Purchases are judged by the change in the balance or the stock. DoubleClick shows that
 * an impatient player is charged only once.
 */
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Tests.Economy;

public sealed class ShopTests : ShopFixture
{
    /// <summary>
    /// Looked up anew at each use, so it finds the current view model after a restart too.
    /// </summary>
    private ShopViewModel Shop => Game.Find<ShopViewModel>();

    [Fact]
    public void A_coin_skin_is_paid_for_once_and_can_be_swapped_for_the_old_one()
    {
        // The first try comes without enough gold and must only toast. The shop stays open, so the
        // purchase below needs no second OpenShop.
        Game.OpenShop("PageTabs/Coins", "CoinSkin/Buy");
        ExpectToast(TranslationID.Game_NotEnoufhMoneyToBuy);

        // The skin costs 5000, so 12000 would cover two purchases. A second charge would therefore
        // go through and show in the balance.
        Game.Grant(CurrencyType.Gold, 12000);
        long gold = Game.Player.Gold;
        DoubleClick("CoinSkin/Buy");
        Assert.Equal((gold - 5000, "coin_clover"), (Game.Player.Gold, Game.Player.SelectSkin));
        Assert.False(Game.IsOpen(ShopMenu));
        AssertEveryCoinWears("coin_clover");
        // The old skin stays owned, the new one is worn and the third is still locked.
        Assert.Equal(
            [UnlockState.Unlock, UnlockState.Selected, UnlockState.Lock],
            Shop.RoleItemList.Take(3).Select(cell => cell.CurUnlockState));

        // Going back to an owned skin is free: the gold is still down by just the one 5000.
        Game.OpenShop("CoinSkin/Use");
        Assert.Equal((gold - 5000, "coin_leaf"), (Game.Player.Gold, Game.Player.SelectSkin));
        AssertEveryCoinWears("coin_leaf");
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_pusher_skin_dresses_the_board_at_once_and_after_a_restart()
    {
        var grove = Shop.gameMat.Texture!.Name;
        var shadows = new List<Sprite?>();
        // The listener must hear exactly one change, and with a sprite in it, for the single
        // purchase.
        EventManager.Instance!.AddListener<EnemyshadowChangeEvent>(change => shadows.Add(change.texture));
        Game.Grant(CurrencyType.Doller, 40);

        Game.OpenShop("PusherSkin/Buy");
        var winter = Shop.gameMat.Texture!.Name;
        Assert.NotEqual(grove, winter);
        Assert.NotNull(Assert.Single(shadows));
        Assert.Equal(10, Game.Player.DollerNum);
        Assert.False(Game.IsOpen(ShopMenu));

        Game.Restart();
        Game.Run(seconds: 0.7);
        Game.CloseDialogs();
        Assert.Equal(winter, Shop.gameMat.Texture!.Name);
        // Compares names, and Distinct reduces the enemies to the one shadow they should share. A
        // board without enemies would fail here as well.
        Assert.Equal(
            [shadows[0]!.Name],
            Game.App.Scenes.FindAll<EnemyItem>().Select(enemy => enemy.sprite!.Sprite!.Name).Distinct());
        Game.OpenShop("PusherSkin/Use");
        Assert.Equal(grove, Shop.gameMat.Texture!.Name);
    }

    [Fact]
    public void An_upgrade_needs_all_three_toys_spends_them_once_and_ends_at_its_last_level()
    {
        var upgrade = Shop.ToyLevelUpItemList[0];
        // Two of the three toys are in ample supply, yet the upgrade must stay blocked while the
        // third stands at 0/2.
        Game.Server.AddToy("acorn", 6);
        Game.Server.AddToy("apple", 6);
        Game.OpenShop("PageTabs/Upgrades");
        Assert.False(Game.Driver.CanClick("ToyUpgrade/Upgrade"));
        Assert.Contains("0/2", Game.VisibleTexts);

        Game.Server.AddToy("toadstool", 6);
        Game.Run(seconds: 0.6);
        DoubleClick("ToyUpgrade/Upgrade");
        // Level one takes 2 of each toy, so 6 become 4. The next level needs 4, so a second click
        // could have been paid for, and only the guard against it keeps the level at 1.
        Assert.Equal((1, 4, 4, 4), (upgrade.Level, upgrade.TaskOne.Num, upgrade.TaskTwo.Num, upgrade.TaskThree.Num));
        Assert.Contains("4/4", Game.VisibleTexts);

        // Makes the current level the last. The toys would suffice at 4/4, so it is the level
        // alone that forbids the upgrade.
        upgrade.CharacterData.MaxLevel = 1;
        Assert.False(upgrade.upgradeCommand.CanExecute());
    }

    [Fact]
    public void A_task_is_coloured_from_its_first_toy_and_again_when_a_level_raises_the_need()
    {
        var upgrade = Shop.ToyLevelUpItemList[0];
        var tasks = new[] { upgrade.TaskOne, upgrade.TaskTwo, upgrade.TaskThree };
        var shown = new Dictionary<string, Color>();
        // Copies a colour only when its change is announced, as a bound view would, so a missing
        // notification leaves an old colour in the dictionary. A null name stands for all
        // properties at once.
        upgrade.PropertyChanged += (_, name) =>
        {
            if (name is null or nameof(upgrade.TaskOneColor))
                shown[nameof(upgrade.TaskOneColor)] = upgrade.TaskOneColor;
            if (name is null or nameof(upgrade.TaskTwoColor))
                shown[nameof(upgrade.TaskTwoColor)] = upgrade.TaskTwoColor;
            if (name is null or nameof(upgrade.TaskThreeColor))
                shown[nameof(upgrade.TaskThreeColor)] = upgrade.TaskThreeColor;
        };

        // The need may be a fraction while toys are whole, so it is rounded up.
        GiveEach((int)MathF.Ceiling(upgrade.NeedNum));
        Assert.Equal(3, shown.Count);
        Assert.Equal([ToyLevelUpItemModel.Enough], shown.Values.Distinct());
        Upgrade();

        // Enough for this level and, once that is spent, for its own need but not for the next level's.
        float need = upgrade.NeedNum;
        // Tops up the stock, taking the first task's as the measure for all three. With a need of
        // 4 and none in stock it gives 8; the upgrade takes 4 and leaves 4, less than the next
        // level asks for.
        GiveEach((int)need + (int)MathF.Ceiling(need) - tasks[0].Num);
        Upgrade();
        Assert.True(upgrade.NeedNum > tasks[0].Num);
        Assert.Equal([Color.White], shown.Values.Distinct());

        void GiveEach(int toys)
        {
            foreach (var task in tasks)
                Game.Server.AddToy(task.ItemID, toys);
            Game.Run(seconds: 0.6);
        }

        void Upgrade()
        {
            upgrade.upgradeCommand.Execute();
            Game.Run(seconds: 0.6);
        }
    }

    [Fact]
    public void The_skin_page_is_reported_once_a_visit_and_the_festive_offer_turns_to_it()
    {
        var events = RecordEvents();
        // Three page tabs are visited in one go, yet skinpage:show may appear only once.
        Game.OpenShop("PageTabs/Coins", "PageTabs/Pushers", "PageTabs/Upgrades", "Tabs/Redeem", "Close");
        Assert.Equal(["skinpage:show", "skinpag_open:shop", "shop_show", "ReddemPageshow", "RedeemPage"], events);

        events.Clear();
        // With this flag set the shop opens on the pusher skins without a click on a tab, and
        // closing it clears the flag, so that the next visit is an ordinary one.
        GlobalStaticVariable.isChangeToCharismas = true;
        Game.OpenShop();
        Game.Run(seconds: 0.5);
        Assert.Equal(["shop_show", "skinpage:show"], events);
        Assert.True(Game.Driver.CanClick("PusherSkin/Unlock"));

        Game.PressBack();
        Assert.False(GlobalStaticVariable.isChangeToCharismas);
    }

    /// <summary>
    /// A single distinct material name must remain, so one coin in another skin fails the check,
    /// and so does a board without coins.
    /// </summary>
    private void AssertEveryCoinWears(string skin) => Assert.Equal(
        [GameDataSet.Instance.GetCharacterItemData(skin)!.AssetName],
        Game.ItemsInPlay.OfType<CoinItem>().Select(coin => coin.meshRenderer.Material.Name).Distinct());
}
