/*
 * Checks that the templates and pools supply a usable piece for what the tables and enums name,
 * and that the towers hold together. Each test starts a ServerGame first, and those that need
 * pools then build them with StockPools, without loading the board scene.
 */
using Tessera.Pusher.Scenes.Board.Items;
using Tessera.Pusher.Scenes.Models;
using Tessera.Pusher.Tests.Server;

namespace Tessera.Pusher.Tests.Content;

public sealed class BoardPieceTests
{
    [Fact]
    public void Every_model_that_the_tables_name_exists()
    {
        using var game = new ServerGame();
        var pools = StockPools();

        Assert.All(game.Tables.toyDic.Values, toy =>
            Assert.NotNull(game.App.Assets.Load<Template>($"Prefabs/toy/{toy.templateName}_low")));
        Assert.All(game.Tables.propDic.Values, prop => Assert.NotNull(pools.GetViewItem(prop.templateName)));
        // Two boxes that share a chest model fail here.
        Assert.Distinct(game.Tables.boxDic.Keys.Select(ChestModels.For));
        // The order counts too: the templates must be listed by rising rank.
        Assert.Equal(
            game.Tables.enemyConfigDic.Values.OrderBy(enemy => enemy.rank).Select(enemy => enemy.name),
            EnemyTemplates.All.Select(enemy => enemy.Name));
        // Equivalent ignores order, so each coin kind needs one material per character skin, in
        // whatever sequence.
        Assert.All([CollectType.coinItem, CollectType.middleCoinItem], kind => Assert.Equivalent(
            game.Tables.characterItemDataDictionary.Values.Select(skin => skin.AssetName),
            ItemTemplates.Of(kind).Instantiate().Require<CoinItem>().materials.Select(material => material.Name)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_kind_has_its_pool_its_tip_and_one_tagged_collider()
    {
        using var game = new ServerGame();
        var pools = StockPools();

        Assert.All(Enum.GetValues<CollectType>().Except([CollectType.none]), kind =>
        {
            var item = pools.GetPool(kind.ToString())!.itemTemplate.Instantiate();
            // Single fails on a second collider, and the kind is looked up from the collider
            // itself, so a wrong tag fails as well.
            Assert.Equal(kind, ACollect.Of(Assert.Single(item.GetAllInChildren<Collider>()))?.collectType);
            Assert.NotNull(pools.GetViewItem($"{kind}_tip")?.Get<RewardTipItem>());
        });
    }

    [Fact]
    public void A_tower_fits_its_site_and_does_not_burst_apart_when_it_is_released()
    {
        Template[] designs =
            [TowerTemplates.Coins, TowerTemplates.Spiral, TowerTemplates.Dollars, TowerTemplates.Cards];
        Assert.All(designs, design =>
        {
            using var game = new ServerGame();
            // The box is 2 high and centred at -1, which puts its top at height 0, where the tower
            // stands.
            new SceneObject("Floor").Add(new BoxCollider { Size = new(20, 2, 20), Centre = -Vector3.UnitY });
            var tower = design.Instantiate();
            var items = tower.GetAllInChildren<ACollect>().Select(item => item.Transform).ToList();
            // While the tower stands, item centres keep one coin radius inside the site so that
            // rims do not stick out. After the fall they may spread to the full radius.
            AssertWithin(TowerTemplates.Radius - CoinModel.Radius);

            tower.Require<CoinTowerBuild>().EnableFall();
            game.Run(seconds: 0.5);
            AssertWithin(TowerTemplates.Radius);

            void AssertWithin(float reach)
            {
                // Distance is measured on the ground plane only. The next check also sets a lower
                // bound, so a tower that collapses below half its height fails.
                Assert.InRange(items.Max(item => (item.Position with { Y = 0 }).Length()), 0, reach);
                Assert.InRange(items.Max(item => item.Position.Y), TowerTemplates.Height / 2, TowerTemplates.Height);
            }
        });
    }

    private static ViewPoolManager StockPools() =>
        new Template("Pools", pools => ItemPools.AddTo(pools.Add<ViewPoolManager>()))
            .Instantiate().Require<ViewPoolManager>();
}
