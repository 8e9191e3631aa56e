/*
 * Plays super slots on an empty board and checks how each prize starts, acts and ends.
 * FillMeterFor rigs the draw and raises the EffectFinish events that fill the meter, Win then
 * waits until the wanted prize is current, and RunToTheEnd waits for the manager to stop rewarding
 * and checks for faults. xUnit creates the class anew for each case, so each one plays on its own
 * GameDriver.
 */
using static Tessera.Pusher.Tests.Board.BoardDriving;

namespace Tessera.Pusher.Tests.Board;

public sealed class SuperSlotTests : IDisposable
{
    private readonly GameDriver game = EmptyBoard();

    private static SuperSlotManager Manager => SuperSlotManager.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SuperSlotType.FreeShot)]
    [InlineData(SuperSlotType.DoubleGold)]
    [InlineData(SuperSlotType.PowerShot)]
    [InlineData(SuperSlotType.BigSlot)]
    public void A_switch_is_on_for_thirty_seconds_in_which_the_meter_rests(SuperSlotType type)
    {
        // Measured before the win, because BigSlot sets no flag that the test can read: it shows
        // only as a basket more than 1% wider than this.
        var basket = game.Find<BigSlotSuperSlot>().basket;
        float width = basket.LocalScale.X;

        Win(type);
        Assert.True(IsOn());
        // Raised while the prize runs, this event must not count towards the next one, so the
        // saved number below is still 0.
        game.Raise(new EffectFinish());

        Assert.Equal(30, game.TimeUntil(() => !Manager.IsRewarding), tolerance: 0.05);
        Assert.False(IsOn());
        Assert.Equal((0, SuperSlotType.None), (Manager.SuperSlotSaveNum, Manager.CurSuperSlotType));
        Assert.Equal(1, game.Player.PlayerMsg.OtherCollect.SuperSlot_daily);

        bool IsOn() => type switch
        {
            SuperSlotType.FreeShot => game.Board.Modifiers.isFreeShotSuperSlot,
            SuperSlotType.DoubleGold => game.Board.Modifiers.GoldFactor == 2,
            SuperSlotType.PowerShot => game.Board.Modifiers.isPowerShot,
            _ => basket.LocalScale.X > width * 1.01f,
        };
    }

    [Fact]
    public void Free_slots_grants_three_spins()
    {
        game.Find<SlotManager>().noobRewardIDs = ["toy", "toy", "toy"];

        Win(SuperSlotType.FreeSlots);
        // Recording starts only after the win, which leaves out the events that filled the meter
        // and counts just those of the granted spins.
        var finishes = game.Record<EffectFinish>();
        RunToTheEnd();

        Assert.Equal(3, finishes.Count);
    }

    [Fact]
    public void Super_slots_drops_everything_but_what_is_capped()
    {
        game.ReachDollarCap();
        game.Find<SuperSlotsSuperSlot>().during = 6;
        List<CollectType> gone = [];
        // An item that leaves by another exit is noted as none, so the counts below cover only
        // items that left through BoardExit.Pool.
        game.Board.ItemLeft += (item, exit) => gone.Add(exit == BoardExit.Pool ? item.collectType : CollectType.none);

        Win(SuperSlotType.SuperSlots);
        RunToTheEnd();
        game.ClearBoard();

        CollectType[] kinds = [CollectType.toy, CollectType.card, CollectType.doller];
        Assert.Equal([8, 1, 0], kinds.Select(kind => gone.Count(item => item == kind)));
        Assert.InRange(gone.Count(item => item == CollectType.coinItem), 50, 100);
    }

    [Theory]
    [InlineData(SuperSlotType.HugeShake)]
    [InlineData(SuperSlotType.AllGreen)]
    public void A_walk_over_the_board_goes_on_past_items_that_are_gone(SuperSlotType type)
    {
        var centre = game.CentreOf<ExchangeCollect>();
        // Stacks the coins in six rows of five: coin 7 gets x = 7 % 5 - 2 = 0 and, by integer
        // division, height 1 * 0.2.
        var coins = Enumerable.Range(0, 30)
            .Select(i => game.Spawn(CollectType.coinItem, centre + new Vector3(i % 5 - 2, i / 5 * 0.2f, 0))).ToList();
        ViewPoolManager.Instance!.GetPool(nameof(CollectType.coinItem))!.poolCapacity = 0;

        Win(type);
        // Takes two coins away during the walk, one at once and one with the default delay, so
        // that both ways of going are met.
        coins[20].Release(delayRelease: false);
        coins[21].Release();
        game.Step(5);

        // AllGreen must turn the 30 - 2 = 28 coins left into dollers. For HugeShake the last coin
        // must be thrown upwards, which shows that the walk got past the gaps at 20 and 21.
        if (type == SuperSlotType.AllGreen)
            Assert.Equal((0, 28), (game.Count(CollectType.coinItem), game.Count(CollectType.doller)));
        else
            Assert.True(coins[^1].rig.Velocity.Y > 1);
        RunToTheEnd();
    }

    [Fact]
    public void A_prize_that_ends_at_once_or_cannot_be_drawn_leaves_the_meter_idle()
    {
        // Green1000 is drawn but ends at once, while None matches no row and leaves all weights at
        // 0. These call FillMeterFor directly, since Win would wait for a prize that does not stay
        // current.
        foreach (var type in (SuperSlotType[])[SuperSlotType.Green1000, SuperSlotType.None])
        {
            FillMeterFor(type);
            game.RunUntil(() => Manager.IsRewarding, seconds: 1);
            game.Run(2.2);
            Assert.Equal((false, SuperSlotType.None), (Manager.IsRewarding, Manager.CurSuperSlotType));
        }
    }

    [Fact]
    public void A_meter_that_was_saved_full_is_won_once_after_a_restart()
    {
        // The server holds the full count before the restart and no EffectFinish is raised
        // afterwards, so the one win can come only from the saved meter.
        game.Server.SuperSlotAdd(GlobalStaticVariable.SuperSlotNeedNum);

        game.Restart();
        game.RunUntil(() => Manager.IsRewarding, seconds: 1);
        game.Run(PushSeconds);

        Assert.Equal((0, 1), (Manager.SuperSlotSaveNum, game.Player.PlayerMsg.OtherCollect.SuperSlot_daily));
    }

    private void FillMeterFor(SuperSlotType type)
    {
        // With weight 1 on the wanted type and 0 on the others, the weighted draw has one possible
        // result.
        foreach (var row in GameDataSet.Instance.superSlotDic.Values)
            row.weight = row.superSlotType == type ? 1 : 0;
        for (int i = 0; i < GlobalStaticVariable.SuperSlotNeedNum; i++)
            game.Raise(new EffectFinish());
    }

    private void Win(SuperSlotType type)
    {
        FillMeterFor(type);
        game.RunUntil(() => Manager.CurSuperSlotType == type, seconds: 3);
    }

    private void RunToTheEnd()
    {
        // The limit is just above the thirty seconds that a switch lasts.
        game.RunUntil(() => !Manager.IsRewarding, seconds: 31);
        Assert.Empty(game.Faults);
    }
}
