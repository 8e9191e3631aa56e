using static Tessera.Pusher.Scenes.Board.BoardLayout;
using static Tessera.Pusher.Tests.Board.BoardDriving;

namespace Tessera.Pusher.Tests.Board;

public sealed class SnapshotTests
{
    [Fact]
    public void Boxes_tokens_and_toys_come_back_as_they_were_unless_their_rows_are_gone()
    {
        using var game = EmptyBoard();
        var place = game.CentreOf<ExchangeCollect>();
        ((BoxItem)game.Spawn(CollectType.box, place)).boxID = "withdrawn";
        ((BoxItem)game.Spawn(CollectType.box, place)).boxID = "box_gold";
        ((PropsItem)game.Spawn(CollectType.props, place + Vector3.UnitX * 2)).InitPropType(PropType.Fire);
        ((ToyItem)game.Spawn(CollectType.toy, place - Vector3.UnitX * 2)).InitData("owl");

        game.Restart();
        game.Settle();

        var items = game.Board.ACollectList.ToList();
        Assert.Equal(["box_gold", "Fire", "owl"], items.Select(item => item.SaveItemData()!.ExtraInfo));
        Assert.All(items, item => Assert.NotNull(item.SceneObject.GetInChildren<MeshRenderer>()));

        items[1].Collect();
        items[2].Collect();
        game.Run(PushSeconds);
        Assert.True(game.Find<FireProp>().IsCountDown);
        Assert.Equal(1, BagManager.Instance.InventoryMsg.ToySaveItem["owl"].Num);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void An_item_that_has_taken_an_exit_is_not_restored_to_pay_again()
    {
        using var game = EmptyBoard();
        ACollect[] items =
        [
            game.Spawn(CollectType.coinItem, game.CentreOf<FetchCollect>()),
            game.Spawn(CollectType.coinItem, game.CentreOf<SlotCollect>()),
            game.Spawn(CollectType.coinItem, game.CentreOf<OutletCollect>()),
        ];
        game.RunUntil(() => items.All(item => item.Exits != BoardExit.None), seconds: 1);
        int collected = items.Count(item => item.Exits.HasFlag(BoardExit.FrontEdge));

        game.Restart();

        Assert.Empty(game.Board.ACollectList);
        Assert.Equal(collected, game.Player.Gold);
        game.RunUntil(() => game.Player is { UseSlotNoob: 1, SlotNum: 0 }, seconds: 1);
    }

    [Fact]
    public void The_board_is_saved_every_five_seconds_without_a_quit()
    {
        using var game = EmptyBoard();
        game.Spawn(CollectType.card, game.CentreOf<ExchangeCollect>());
        game.Run(5.5);
        game.Server.SyncState(isAsync: false);

        var saved = Assert.Single(GameStateManager.Instance.StateMsg.CollectItemSaveItems.Values);
        Assert.Equal(CollectType.card, saved.Type);
    }

    [Fact]
    public void Items_falling_down_the_open_shaft_at_a_quit_come_back_above_the_shut_one()
    {
        using var game = EmptyBoard();
        game.RunEffect(SlotType.CoinTower);
        game.Run(seconds: 0.45);
        float[] depths = [0.3f, 1.1f, 1.6f];
        foreach (var (depth, i) in depths.Select((depth, i) => (depth, i)))
            game.Spawn(CollectType.doller, Hole + new Vector3(1 - i, -depth, 0)).DisableRigidbody();
        game.Step();
        Assert.True(game.Find<TowerEffect>().ShowIndraft);

        game.Restart();
        game.Settle();
        game.Run(seconds: 2);

        var notes = game.ItemsInPlay.Where(item => item.collectType == CollectType.doller).ToList();
        Assert.Equal(depths.Length, notes.Count);
        Assert.All(notes, note => Assert.InRange(note.Transform.Position.Y, 0, 0.3f));
    }
}
