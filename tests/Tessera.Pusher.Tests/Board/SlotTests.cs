/*
 * Covers the slot wheel from the draw to the effect that puts its prize on the board. A spin ends
 * by announcing its finish, and the game relies on one finish per spin, so most cases record that
 * event and count it. Other cases look at which prizes can be drawn, where the drum stops, and the
 * coin drops, auto shooter, tower and camera shake that carry out a prize. Effects take time, so a
 * check waits for the finish or for a set number of seconds.
 */
using static Tessera.Pusher.Tests.Board.BoardDriving;

namespace Tessera.Pusher.Tests.Board;

public sealed class SlotTests
{
    [Theory]
    [InlineData(SlotType.Coin, CollectType.coinItem, 3)]
    [InlineData(SlotType.Doller, CollectType.doller, 3)]
    [InlineData(SlotType.Card, CollectType.card, 3)]
    [InlineData(SlotType.Toy, CollectType.toy, 3)]
    [InlineData(SlotType.Props, CollectType.props, 3)]
    [InlineData(SlotType.Box, CollectType.box, 3)]
    [InlineData(SlotType.shake, CollectType.bigDollarShakeItem, 3)]
    [InlineData(SlotType.EnemyCoin, CollectType.coinItem, 3)]
    [InlineData(SlotType.CoinMiddle, CollectType.middleCoinItem, 3)]
    [InlineData(SlotType.DollarMiddle, CollectType.middleDollarItem, 3)]
    [InlineData(SlotType.PlateCoinItem, CollectType.plateCoinItem, 3)]
    [InlineData(SlotType.PourCoin, CollectType.coinItem, 3)]
    [InlineData(SlotType.PourDoller, CollectType.doller, 3)]
    [InlineData(SlotType.PourCoinMiddle, CollectType.middleCoinItem, 3)]
    [InlineData(SlotType.PourDollarMiddle, CollectType.middleDollarItem, 3)]
    [InlineData(SlotType.AutoShoot, CollectType.coinItem, 20)]
    [InlineData(SlotType.CoinTower, CollectType.coinItem, 20)]
    [InlineData(SlotType.Clear, CollectType.doller, 5)]
    [InlineData(SlotType.FreeShoot, CollectType.none, 0)]
    [InlineData(SlotType.CoinDouble, CollectType.none, 0)]
    public void A_spin_finishes_once_with_its_items_on_the_board(SlotType type, CollectType kind, int atLeast)
    {
        using var game = EmptyBoard();
        // Adds a row of the test's own, so the prize and its number, 3, do not depend on the
        // game's table.
        GameDataSet.Instance.slotDic["test"] = new SlotItem { id = "test", slotType = type, num = 3 };
        // With the slot zone off, falling coins cannot win further spins, which would add finishes
        // and change the spin count.
        game.Find<SlotCollect>().SceneObject.SetActive(false);
        var finishes = game.Record<EffectFinish>();

        game.WinSpin("test");
        game.RunUntil(() => finishes.Count > 0, seconds: 70);
        // Runs on after the finish, so that a second one or a late fault would show.
        game.Run(1.5);

        Assert.Single(finishes);
        // For the two prizes that drop nothing the minimum is 0, and the finish and the counters
        // are the real check.
        Assert.True(game.Count(kind) >= atLeast, $"Only {game.Count(kind)} are in play.");
        // The spin has been spent, and it has added one step towards the super slot.
        Assert.Equal((0, 1), (game.Player.SlotNum, game.Player.SuperSlotNum));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void The_drum_stops_with_the_winning_face_to_the_front()
    {
        using var game = EmptyBoard();
        var wheel = game.Find<SlotManager>();
        var faces = wheel.slotContainer.SceneObject.GetAllInChildren<SpriteRenderer>();

        foreach (string slotID in (string[])["wheel_coin", "coins", "toy"])
        {
            game.WinSpin(slotID);
            game.RunUntil(() => game.Board.isLastEffectFinish);

            // Exactly one face may carry the winning icon, or Single throws.
            var winner = faces.Single(face => face.Sprite == wheel.spriteTable.GetSprite(wheel.curSlotItem!.icon));
            var fromAxis = winner.Transform.Position - wheel.slotNode.Position;
            Assert.Equal(0, fromAxis.X, tolerance: 0.05);
            // The front of the drum is towards negative Z, so the winner must lie on that side of
            // the axis and be centred across it.
            Assert.True(fromAxis.Z < 0);
        }
    }

    [Fact]
    public void Every_way_out_of_a_miss_finishes_it_once_and_the_advert_wins_another_spin()
    {
        const string dialog = ScreenPanelsContainer.SlotMissMesaageBox;
        using var game = EmptyBoard();
        var finishes = game.Record<EffectFinish>();
        // The advert comes last because it wins another spin, which the checks after the loop
        // depend on.
        Action[] waysOut =
        [
            () => game.Click($"{dialog}/Close"),
            game.PressBack,
            () => game.Dialogs.Close(dialog),
            () =>
            {
                game.Hammer($"{dialog}/Advert");
                game.SitOutAdvert();
            },
        ];

        foreach (var leave in waysOut)
        {
            // Cleared on each pass, so the count belongs to this way out alone.
            finishes.Clear();
            game.WinSpin("miss");
            game.RunUntil(() => game.IsOpen(dialog));
            game.Run(0.6);
            leave();
            game.Run(PushSeconds);
            Assert.Single(finishes);
        }

        game.Run(PushSeconds);
        // The spin won by the advert is already under way, so the last effect is not finished, and
        // game time is running again.
        Assert.Equal((false, 1), (game.Board.isLastEffectFinish, Time.Scale));
        game.RunUntil(() => game.Player.SlotNum == 0, seconds: 1);
    }

    [Fact]
    public void A_spin_with_nothing_to_run_still_finishes_once()
    {
        using var game = EmptyBoard();
        var finishes = game.Record<EffectFinish>();
        // Nothing to run is found for this id, yet the spin must end or the wheel would wait on
        // it.
        game.WinSpin("withdrawn");
        game.Run(6);
        Assert.Single(finishes);

        // Every row except the misses loses its weight, so this draw has no prize to offer.
        foreach (var row in GameDataSet.Instance.slotDic.Values)
            row.weightList = [row.slotType == SlotType.Miss ? 1 : 0];
        game.Board.AddSlot();
        game.Run(6);

        // One finish from each of the two spins, with nothing dropped.
        Assert.Equal(2, finishes.Count);
        Assert.True(game.Board.isLastEffectFinish);
        Assert.Empty(game.Board.ACollectList);
    }

    [Fact]
    public void A_new_players_miss_is_passed_over_while_spins_remain()
    {
        using var game = EmptyBoard();
        var wheel = game.Find<SlotManager>();
        wheel.noobRewardIDs = ["miss", "coins", "toy"];

        game.Server.ModifyMoney(CurrencyType.Slot, 3);
        game.RunUntil(() => wheel.curSlotItem is not null);

        // The miss at the head of the list is skipped but still counts as used, so "coins" is the
        // result and the position is 2.
        Assert.Equal(("coins", 2), (wheel.curSlotItem!.id, game.Player.UseSlotNoob));
    }

    [Fact]
    public void The_caps_keep_their_prizes_out_of_every_draw()
    {
        using var game = EmptyBoard();
        // Brings the cards to where they may no longer be drawn. The dollar cap is set next, so
        // both limits hold for the draws below.
        game.Server.ModifyMoney(CurrencyType.AmazeCard, 47);
        game.ReachDollarCap();

        var slots = Draw(() => SlotManager.NextSlotReward()!.slotType);
        Assert.Contains(SlotType.DollarMiddle, slots);
        Assert.Empty(slots.Intersect([SlotType.Card, SlotType.Doller, SlotType.PourDoller, SlotType.PourDollarMiddle]));
        var superSlots = Draw(() => SuperSlotManager.Instance!.GetRangeItem()!.superSlotType);
        Assert.DoesNotContain(SuperSlotType.AllGreen, superSlots);
        Assert.Equal([CollectType.coinItem], Draw(() => Utils.GetPoolNameByDropConfig(["bonus_note", "bonus_coin"])));
        // With its one entry barred, a drop list gives none.
        Assert.Equal(CollectType.none, Utils.GetPoolNameByDropConfig(["bonus_note"]));
        Assert.Equal(["wall"], Draw(() => DropOutManager.Instance.HandleBoxWithWeight(["notes_10", "wall"])!.id));
        // A box list behaves differently: a barred entry is passed over while there is another
        // choice, but it is still returned when it stands alone.
        Assert.NotNull(DropOutManager.Instance.HandleBoxWithWeight(["notes_10"]));

        // Gathers the distinct results of 500 draws, enough that a barred prize with any fair
        // chance would very likely turn up.
        static HashSet<T> Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 500).Select(_ => draw())];
    }

    [Fact]
    public void Added_drops_join_one_stream_and_announce_no_finish()
    {
        using var game = EmptyBoard();
        var finishes = game.Record<EffectFinish>();

        game.Find<SlotManager>().AddEffect(SlotType.Coin, 3, "");
        game.Run(0.15);
        // Added while the first three are still being handled. Both requests must be served, 3 + 2
        // = 5 coins, with none lost or repeated.
        game.Find<SlotManager>().AddEffect(SlotType.Coin, 2, "");
        Assert.Equal(3, game.Count(CollectType.coinItem));
        game.Run(1);

        Assert.Equal(5, game.Count(CollectType.coinItem));
        Assert.Empty(finishes);
    }

    [Fact]
    public void The_auto_shooter_returns_to_its_start_for_the_next_sweep()
    {
        using var game = EmptyBoard();
        var (shooter, finishes) = (game.Find<AutoShootEffect>(), game.Record<EffectFinish>());
        var start = shooter.rightShootPoint.Position;

        shooter.Run(1, "");
        game.Run(1);
        // After one second the right shooting point has reached the left one. The finish comes two
        // seconds later, three in all.
        Assert.Equal(shooter.leftShootPoint.Position.X, shooter.rightShootPoint.Position.X, tolerance: 0.2);
        Assert.Equal(2, game.TimeUntil(() => finishes.Count > 0), tolerance: 0.05);
        game.Step(2);

        // If the point stayed where the sweep ended, the next sweep would start from the wrong
        // place.
        Assert.Equal(start, shooter.rightShootPoint.Position);
    }

    [Fact]
    public void Tower_swaps_on_a_full_board_under_fire_each_make_one_tower_and_finish()
    {
        using var game = new GameDriver(new() { Backend = BackendMode.Unreachable });
        game.Settle();
        game.Find<SlotCollect>().SceneObject.SetActive(false);
        var tower = game.Find<TowerEffect>();
        // Starts with null in the set, so frames without a tower add nothing, and the number of
        // towers is the count less 1.
        HashSet<SceneObject?> made = [null];

        foreach (string slotID in (string[])["tower", "sweep"])
        {
            game.WinSpin(slotID);
            for (int shots = 0; !game.Board.isLastEffectFinish; shots++)
            {
                // At 0.2 seconds a shot, 120 shots allow each spin 24 seconds.
                Assert.True(shots < 120, $"The {slotID} stalled.");
                game.CloseDialogs();
                // Aims at -1, 0 and 1 in turn, to keep the board busy while the tower is built.
                game.ShootAt(shots % 3 - 1);
                game.Run(0.2);
                made.Add(tower.targetItem);
            }
        }

        // Both the event and the command come after the swaps are over, and neither may make a
        // third tower.
        game.Raise(new BuildTowerEvent());
        tower.generateCommand.Execute();
        made.Add(tower.targetItem);

        Assert.Equal(2, made.Count - 1);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_it_was()
    {
        using var game = EmptyBoard();
        var camera = Camera.Main!.Transform;
        var rest = camera.Position;

        game.Find<SlotManager>().AddEffect(SlotType.shake, 3, "");
        // Waits until the camera has really moved, since otherwise the comparison below would pass
        // with no shake at all.
        game.RunUntil(() => camera.Position != rest, seconds: 3);
        game.Run(2);

        // Compared exactly, so even a small offset left by one shake starting within another would
        // show.
        Assert.Equal(rest, camera.Position);
    }
}
