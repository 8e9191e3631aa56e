/*
 * Starts the whole game and compares what the board holds with the design tables. Where both sides
 * are sorted, they must match one for one, so a missing, extra or doubled entry fails; other
 * checks only require that a named row or pool exists.
 */
namespace Tessera.Pusher.Tests.Content;

public sealed class BoardSceneTests
{
    [Fact]
    public void The_board_has_all_that_the_tables_name_and_names_only_what_exists()
    {
        using var game = new GameDriver();
        var tables = GameDataSet.Instance;
        var slots = game.Find<SlotManager>();
        var pools = game.Find<ViewPoolManager>();

        Assert.Equal(Enum.GetValues<SlotType>(), slots.effects.Select(effect => effect.slotType).Order());
        Assert.All(slots.noobRewardIDs.Concat(slots.dayFixReward), id => Assert.Contains(id, tables.slotDic.Keys));
        // Renderers without a sprite are not counted, so the container may hold blank ones beside
        // one face per slot row.
        Assert.Equal(
            tables.slotDic.Count,
            slots.slotContainer.SceneObject.GetAllInChildren<SpriteRenderer>().Count(face => face.Sprite is not null));
        Assert.All(slots.effects.OfType<ADropOutEffect>(), drop => Assert.NotNull(pools.GetPool(drop.viewPoolName)));
        Assert.All(slots.effects.OfType<PourEffect>(), pour => Assert.NotNull(pools.GetPool(pour.viewPoolName)));
        Assert.Equal(
            tables.superSlotDic.Keys.Order(),
            game.Find<SuperSlotManager>().superSlots.Select(superSlot => superSlot.superSlotType).Order());
        Assert.Equal(
            tables.propDic.Values.Select(prop => prop.propType).Order(),
            game.Find<PropManager>().propConfigItems.Select(prop => prop.propType).Order());
        Assert.Equal(
            tables.enemyConfigDic.Values.Select(enemy => enemy.name).Order(),
            game.App.Scenes.FindAll<EnemyItem>().Select(enemy => enemy.SceneObject.Name).Order());
        // The configs are not sorted here, unlike the lists above: the shop must list its skins in
        // the order of the enum values.
        Assert.Equal(
            Enum.GetValues<PusherSkinType>().Except([PusherSkinType.None]),
            game.Find<ShopViewModel>().pusherSkinConfigs.Select(skin => skin.type));
    }
}
