/*
 * Follows a payout from the item that falls, through the reward tip and the flying sprite, to the
 * player's balance. The checks cover the amount for each kind, the moment doubling applies,
 * payouts cut short by a quit or by disabled queues, and boxes. Most start from an empty board, so
 * that the balances come from the items the test collects itself. Since credits arrive late, the
 * game must run for a while before a balance is read.
 */
using static Tessera.Pusher.Tests.Board.BoardDriving;

namespace Tessera.Pusher.Tests.Board;

public sealed class PayoutTests
{
    [Theory]
    [InlineData(BackendMode.StandIn)]
    [InlineData(BackendMode.Unreachable)]
    public void A_new_player_is_credited_what_fell_and_finds_all_of_it_again_after_a_restart(BackendMode backend)
    {
        using var game = new GameDriver(new() { Backend = backend });
        var (gold, dollars) = (game.Player.Gold, game.Player.DollerNum);
        // Keeps a separate tally from the items that leave the board, to compare with the balance
        // the game reaches by its own route.
        game.Board.ItemLeft += (item, exit) =>
        {
            // Items lost through other exits pay nothing, so they stay out of the tally.
            if (exit != BoardExit.FrontEdge)
                return;

            gold += item switch { CoinItem coin => coin.price, BigCoinItem => 100, _ => 0 };
            dollars += item switch
            {
                DollerItem => 0.01,
                MiddleDollarItem => 0.1,
                BigDollarItem or BigShakeDollerItem => 1,
                _ => 0,
            };
        };

        game.Play(seconds: 12);
        game.CloseDialogs();

        // The quit catches some payouts on their way.
        game.Collect(CollectType.middleCoinItem);
        // Kinds and positions are copied into a list before the restart, because a lazy query
        // would read the board that comes after it.
        var items = game.ItemsInPlay.Select(item => (item.collectType, item.Transform.Position)).ToList();
        game.Restart();

        // Without this, a run in which nothing fell would pass the comparisons below.
        Assert.True(gold > 10, "Nothing was pushed over the edge.");
        Assert.Equal(gold, game.Player.Gold);
        Assert.Equal(dollars, game.Player.DollerNum, precision: 4);
        Assert.Equal(items.Count, GameStateManager.Instance.StateMsg.CollectItemSaveItems.Count);

        // The board has run for a moment, and may have moved a little or dropped something.
        var restored = game.Board.ACollectList.Take(items.Count).ToList();
        Assert.Equal(items.Select(item => item.collectType), restored.Select(item => item.collectType));
        var shifts = items.Zip(restored, (was, now) => Vector3.Distance(was.Position, now.Transform.Position));
        // The average shift is checked and not each one, so a single item that rolled or dropped
        // does not fail the test.
        Assert.InRange(shifts.Average(), 0, 0.1);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Each_kind_shows_its_tip_and_is_credited_when_its_sprite_arrives()
    {
        using var game = EmptyBoard();
        List<(CurrencyType, double)> credits = [];
        game.Board.Credited += (currency, amount) => credits.Add((currency, amount));
        (CollectType Kind, string Tip, CurrencyType Currency, double Amount)[] payouts =
        [
            (CollectType.coinItem, "+1", CurrencyType.Gold, 1),
            (CollectType.middleCoinItem, "+10", CurrencyType.Gold, 10),
            (CollectType.bigCoinItem, "+100", CurrencyType.Gold, 100),
            (CollectType.doller, "+0.01", CurrencyType.Doller, 0.01),
            (CollectType.middleDollarItem, "+0.1", CurrencyType.Doller, 0.1),
            (CollectType.bigDollarItem, "+1", CurrencyType.Doller, 1),
            (CollectType.bigDollarShakeItem, "+1", CurrencyType.Doller, 1),
            (CollectType.card, "+1", CurrencyType.AmazeCard, 1),
            (CollectType.plateCoinItem, "+1", CurrencyType.PlateCoin, 1),
        ];

        // Each kind is traced in stages: the tip shows within 0.5 seconds, the sprite then waits
        // to fly, 0.5 seconds later nothing is credited yet, and after another second exactly one
        // credit has come.
        foreach (var (kind, tip, currency, amount) in payouts)
        {
            credits.Clear();
            game.Collect(kind);
            game.Run(0.5);
            Assert.Contains(tip, game.VisibleTexts);
            game.RunUntil(() => game.Find<UiFlyController>().WaitingCount == 1, seconds: 2);
            game.Run(0.5);
            Assert.Empty(credits);
            game.Run(1);
            Assert.Equal([(currency, amount)], credits);
        }

        game.Run(PushSeconds);
        var player = game.Player.PlayerMsg;
        // The totals are the sums of the table: gold 1 + 10 + 100 = 111, and dollars 0.01 + 0.1 +
        // 1 + 1 = 2.11.
        Assert.Equal((111, 1, 1), (player.Gold, player.AmazeCard, player.OtherCollect.FreeLuckyPlate));
        Assert.Equal(2.11, player.Doller, precision: 4);
        Assert.Empty(game.Board.ACollectList);
    }

    [Fact]
    public void Gold_is_doubled_as_it_arrives_and_a_card_as_it_falls()
    {
        using var game = EmptyBoard();
        game.Raise(new CoinDoubleEvent { doubleCoin = true });
        // This coin is made after doubling began and falls through the collecting zone by itself,
        // and it is worth 2.
        var lateCoin = ViewPoolManager.Instance!.GetPool("coinItem")!.itemTemplate.Instantiate();
        lateCoin.Transform.Position = game.CentreOf<FetchCollect>();
        game.Run(PayoutSeconds);
        Assert.Equal(2, game.Player.Gold);

        game.Collect(CollectType.coinItem);
        game.Collect(CollectType.card);
        // Doubling ends while both payouts are still on their way. The coin is valued on arrival
        // and adds 1, making 3, while the card was valued as it fell and adds 2.
        game.Raise(new CoinDoubleEvent { doubleCoin = false });
        game.Run(PayoutSeconds);
        Assert.Equal((3, 2), (game.Player.Gold, game.Player.AmazeCard));

        // The super slot's doubling applies to gold but not to cards: 3 + 200 = 203 gold, and 2 +
        // 1 = 3 cards.
        game.Raise(new DoubleCoinSuperSlotEvent { isDoubleCoin = true });
        game.Collect(CollectType.bigCoinItem);
        game.Collect(CollectType.card);
        game.Run(PayoutSeconds);
        Assert.Equal((203, 3), (game.Player.Gold, game.Player.AmazeCard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Disabling_the_queues_credits_every_waiting_payout_once(bool spritesFirst)
    {
        using var game = EmptyBoard();
        // The waits leave the three payouts at different ages, about 1.8, 0.6 and 0 seconds, so
        // that they are caught at different points of the way.
        foreach (double wait in (double[])[1.2, 0.6, 0])
        {
            game.Collect(CollectType.coinItem);
            game.Run(wait);
        }

        Component[] stages = [game.Find<RewardTipController>(), game.Find<UiFlyController>()];
        // The order matters because a tip hands its payout on to the sprites, so the next stage
        // may be disabled before or after it.
        foreach (var stage in spritesFirst ? stages.Reverse() : stages)
            stage.Enabled = false;
        game.Run(PushSeconds);
        Assert.Equal(3, game.Player.Gold);

        // A further wait shows that no payout already credited is credited again later.
        game.Run(PayoutSeconds);
        Assert.Equal(3, game.Player.Gold);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_second_box_drops_at_once_while_the_first_is_unclaimed_and_an_empty_one_opens_nothing()
    {
        using var game = EmptyBoard();
        var offers = game.Record<BoxRewardEvent>();
        GameDataSet.Instance.boxDic["empty"] = new() { referIds = [[], ["notes_10", "notes_25"]] };
        GameDataSet.Instance.boxDic["coins"] = new() { referIds = [[], ["coins_10"]] };
        // At the dollar cap notes are not given out, so a box that holds nothing but notes has no
        // offer to make.
        game.ReachDollarCap();

        game.Collect(CollectType.box, box => ((BoxItem)box).boxID = "empty");
        Assert.Empty(offers);

        game.Collect(CollectType.box, box => ((BoxItem)box).boxID = "coins");
        game.Open(ScreenPanelsContainer.HelpMeeageBox);
        // Time is set running again after the dialog is opened, so that the second box's coins can
        // drop.
        Time.Scale = 1;
        game.Collect(CollectType.box, box => ((BoxItem)box).boxID = "coins");
        game.Run(1);

        // The first box of coins makes the one offer and stays unclaimed. The second makes none
        // and drops its 10 coins straight onto the board.
        Assert.Equal("coins_10", Assert.Single(Assert.Single(offers).dropOutItems).id);
        Assert.Equal(10, game.Count(CollectType.coinItem));
    }
}
