/*
 * Checks what the board saves and what it brings back, including saves and bodies with broken
 * values. Restart closes the game and, unless the driver was told not to boot by itself, opens it
 * again. The tests that alter the save turn that off, so they can write to the file between
 * Restart and Boot. SavedBoard forces a snapshot and reads it back, while AddToSavedBoard edits
 * the file on disk. Physics keeps running after a restore, so some counts are checked as ranges.
 */
using Newtonsoft.Json.Converters;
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
        // Four items were placed and three return, because the box whose id has no row is left
        // out. The extra text of each survivor is its box id, prop type or toy id.
        Assert.Equal(["box_gold", "Fire", "owl"], items.Select(item => item.SaveItemData()!.ExtraInfo));
        Assert.All(items, item => Assert.NotNull(item.SceneObject.GetInChildren<MeshRenderer>()));

        // Collecting the restored prop and toy shows that they still work and did not merely keep
        // their label.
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
        // Waits until each coin has been marked with an exit, but quits before the payouts are
        // through.
        game.RunUntil(() => items.All(item => item.Exits != BoardExit.None), seconds: 1);
        int collected = items.Count(item => item.Exits.HasFlag(BoardExit.FrontEdge));

        game.Restart();

        Assert.Empty(game.Board.ACollectList);
        // The coin over the front edge is paid once, although it is no longer on the board.
        Assert.Equal(collected, game.Player.Gold);
        // The coin in the slot zone had won a spin, which is still carried out after the restart.
        game.RunUntil(() => game.Player is { UseSlotNoob: 1, SlotNum: 0 }, seconds: 1);
    }

    [Fact]
    public void The_board_is_saved_every_five_seconds_without_a_quit()
    {
        using var game = EmptyBoard();
        game.Spawn(CollectType.card, game.CentreOf<ExchangeCollect>());
        // Half a second past the five-second mark, so the periodic snapshot has been taken. The
        // sync then brings it into the stored state without a quit.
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
        // Stops early in the tower effect, while the shaft is open.
        game.Run(seconds: 0.45);
        float[] depths = [0.3f, 1.1f, 1.6f];
        // Places the notes side by side at x offsets 1, 0 and -1 and at growing depths. Their
        // bodies are switched off so that they stay put until the quit.
        foreach (var (depth, i) in depths.Select((depth, i) => (depth, i)))
            game.Spawn(CollectType.doller, Hole + new Vector3(1 - i, -depth, 0)).DisableRigidbody();
        game.Step();
        Assert.True(game.Find<TowerEffect>().ShowIndraft);

        game.Restart();
        game.Settle();
        game.Run(seconds: 2);

        var notes = game.ItemsInPlay.Where(item => item.collectType == CollectType.doller).ToList();
        Assert.Equal(depths.Length, notes.Count);
        // The notes must rest on the floor, at a height of 0 to 0.3, and not below the closed
        // shaft.
        Assert.All(notes, note => Assert.InRange(note.Transform.Position.Y, 0, 0.3f));
    }

    [Theory]
    [InlineData(float.NaN, 0.5f, -2, 0)]
    [InlineData(0, float.PositiveInfinity, -2, 0)]
    [InlineData(0, 0.5f, -2, float.NaN)]
    [InlineData(0, 0.5f, -1000, 0)]
    public void A_saved_item_whose_pose_is_no_number_or_outside_the_cabinet_is_left_out(
        float x, float y, float z, float turn)
    {
        using var game = new GameDriver(new() { Backend = BackendMode.Unreachable, Boots = false });
        game.Boot();
        game.Settle();
        // Writes a normal board to disk, to which the one bad record is then added.
        game.Restart();
        int saved = AddToSavedBoard(
            game, new CollectItemSaveData { Type = CollectType.coinItem, Pos = new(x, y, z), Rot = new(turn, 0, 0) });

        game.Boot();
        // The count equals what was saved before the addition, so the bad record alone was left
        // out.
        Assert.Equal(saved, game.ItemsInPlay.Count());
        int won = 0;
        game.Board.ItemLeft += (_, exit) => won += exit == BoardExit.FrontEdge ? 1 : 0;
        game.Settle();
        game.Run(seconds: 5);

        // A settling board may win a few items by itself. A bad pose that upset the physics would
        // throw off far more than 15.
        Assert.InRange(won, 0, 15);
        Assert.InRange(game.ItemsInPlay.Count(), saved - 15, saved);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_saved_board_of_more_items_than_the_cabinet_holds_is_restored_only_as_far_as_it_could_be()
    {
        using var game = new GameDriver(new() { Backend = BackendMode.Unreachable, Boots = false });
        game.Boot();
        game.Restart();
        // Stacks coins in layers of 9 by 9, each 0.3 higher than the last. Coin 100, for example,
        // is in layer 100 / 81 = 1, so it sits at x = -4 + 1 = -3, y = 1.3 and z = -4 + 2 = -2.
        var heap = Enumerable.Range(0, 3 * GameSceneManager.MaxRestoredItems).Select(i => new CollectItemSaveData
        {
            Type = CollectType.coinItem,
            Pos = new(-4 + i % 9, 1 + i / 81 * 0.3f, -4 + i / 9 % 9),
        });
        AddToSavedBoard(game, heap);

        game.Boot();

        Assert.InRange(game.ItemsInPlay.Count(), 1, GameSceneManager.MaxRestoredItems);
    }

    [Theory]
    [InlineData("velocity")]
    [InlineData("spin")]
    [InlineData("pose")]
    public void A_body_that_stops_being_a_number_in_play_is_taken_off_unpaid_and_unsaved(string broken)
    {
        using var game = new GameDriver(new() { Backend = BackendMode.Unreachable });
        game.Settle();
        // Takes the item nearest the hole as the one to break.
        var item = game.ItemsInPlay.MinBy(item => Vector3.Distance(item.Transform.Position, Hole))!;
        int before = game.ItemsInPlay.Count();
        int won = 0;
        game.Board.ItemLeft += (_, exit) => won += exit == BoardExit.FrontEdge ? 1 : 0;

        switch (broken)
        {
            case "velocity":
                item.rig.Velocity = new(0, float.NaN, 0);
                break;
            case "spin":
                item.rig.AngularVelocity = new(float.PositiveInfinity, 0, 0);
                break;
            default:
                item.rig.Teleport(new(float.NaN, 0, 0), Quaternion.Identity);
                break;
        }

        // A snapshot taken before the next step has seen it leaves it out all the same.
        Assert.All(SavedBoard(game), record => Assert.True(float.IsFinite(record.Pos.Length() + record.Rot.Length())));
        // Long enough for a periodic save to happen with the broken item already dealt with.
        game.Run(seconds: 5.5);

        Assert.False(item.IsInPlay);
        Assert.InRange(won, 0, 15);
        // The broken item must be gone, hence at most before - 1. Up to 15 others may have left in
        // the ordinary way, hence at least before - 16.
        Assert.InRange(game.ItemsInPlay.Count(), before - 16, before - 1);
        Assert.Equal(game.ItemsInPlay.Count(), SavedBoard(game).Count);
        // The broken body is reported once, not again on each step.
        Assert.Single(game.Faults);
    }

    /// <summary>
    /// The board writes its snapshot first and the sync follows, because the result is read from
    /// the synced state.
    /// </summary>
    private static List<CollectItemSaveData> SavedBoard(GameDriver game)
    {
        game.Board.SaveCollectData();
        game.Server.SyncState(isAsync: false);
        return [.. GameStateManager.Instance.StateMsg.CollectItemSaveItems.Values];
    }

    /// <summary>Adds items to the saved board, as a crafted file would; answers how many it held before.</summary>
    private static int AddToSavedBoard(GameDriver game, params IEnumerable<CollectItemSaveData> items)
    {
        var encryption = new SceneObject("Encryption").Add<EncryptionService>();
        string path = Path.Combine(game.DataFolder, "State.json");
        var state = SaveHelper.Load<State>(path, encryption)!;
        int count = state.CollectItemSaveItems.Count;
        // Uses the current count as the next key, which appends as long as the existing keys run
        // from 0 without gaps.
        foreach (var item in items)
            state.CollectItemSaveItems[state.CollectItemSaveItems.Count] = item;
        SaveHelper.Save(state, path, encryption, new StringEnumConverter());
        return count;
    }
}
