/*
 * Drives the lucky wheel dialog in a running game and checks what a spin costs, which prize it
 * lands on and when no spin is left. The constructor brings the game to a screen without dialogs,
 * and Dispose fails the test if the game collected errors. A test first puts the server's counters
 * or the shared GameDataSet tables into the state it needs. Spin then opens the wheel, clicks, and
 * waits until the dialog has closed by itself, so the counters and the wheel are read only after
 * the spin is over.
 */
using static Tessera.Pusher.Economy.LuckyWheel.LuckyPlateMessageModel;

namespace Tessera.Pusher.Tests.Economy;

public sealed class LuckyWheelTests : IDisposable
{
    private const string Dialog = ScreenPanelsContainer.LuckyPlateMessage;

    private readonly GameDriver game = new();

    public LuckyWheelTests()
    {
        game.Run(seconds: 0.7);
        game.CloseDialogs();
    }

    private static ICollection<LuckyPlateItem> Prizes => GameDataSet.Instance.luckyPlateDictionary.Values;

    private LuckyPlateMessageModel Wheel => game.Find<LuckyPlateMessageModel>();

    private OtherCollectItem Counters => game.Player.PlayerMsg.OtherCollect;

    public void Dispose()
    {
        // The errors are copied and the game is disposed before the assertion, because a failing
        // assertion would otherwise skip the clean-up.
        var errors = game.Errors.ToList();
        game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Spins_are_free_then_cost_a_coin_then_an_advert_and_each_is_paid_once()
    {
        // One wheel coin is banked while the free spin is still unused. The free spin must leave
        // it alone (FreeCoin, 1), and the second spin uses it up (Rv, 0).
        game.Repeat(1, server => server.ModifyFreeLuckyCoin(1));
        Spin("Free");
        Assert.Equal((PlateRunType.FreeCoin, 1), (Wheel.CurPlateRunType, Counters.FreeLuckyPlate));

        Spin("Coin");
        Assert.Equal((PlateRunType.Rv, 0), (Wheel.CurPlateRunType, Counters.FreeLuckyPlate));

        Spin("Advert");
        Assert.Equal(1, Time.Scale);
        game.OpenWheel();
        Assert.Equal(9, Wheel.RemainRvNum);
        Assert.Contains("Next video spin in 00:59", game.VisibleTexts);

        // The countdown to the next video spin has just begun, so another advert click brings only
        // the NoAd text and must not set the wheel turning.
        game.ClickThrough($"{Dialog}/Advert");
        Assert.Contains(Localization.Instance.Get(GlobalStaticVariable.NoAd), game.VisibleTexts);
        Assert.False(Wheel.IsRunning);
    }

    [Fact]
    public void The_prize_under_the_pointer_is_the_prize_granted_for_every_sector()
    {
        // Each pass of the loop pays with one wheel coin, so there are as many coins as prizes.
        // The free spin is taken away, since the loop clicks the Coin button.
        game.Repeat(Prizes.Count, server => server.ModifyFreeLuckyCoin(1));
        game.Server.ModifyFreeLucky(false);
        Wheel.circleTime = 0.5f;
        foreach (var prize in Prizes)
        {
            // The list is edited in place, so the prize of this pass is the one candidate left and
            // the outcome of the draw is known beforehand.
            var winnable = GameDataSet.Instance.GetLuckPlateListByConType(LuckyPlateControlType.Normal)!;
            winnable.Clear();
            winnable.Add(prize);
            var dropped = new BoardTally(game);
            long shots = game.Player.ShootCoin;

            Spin("Coin");
            Assert.Same(prize, PrizeUnderPointer());
            Assert.All(Wheel.contentParent.Children, ReadsUpright);

            // Gold and dollars reach the player as pieces dropped on the board, where a middle
            // piece counts for ten: two middle coins and five small ones make 25. Other prizes go
            // straight to the shoot coins, so they are measured against the balance before the
            // spin.
            int Granted() => prize.currencyType switch
            {
                CurrencyType.Gold => dropped.Of(CollectType.coinItem) + 10 * dropped.Of(CollectType.middleCoinItem),
                CurrencyType.Doller => dropped.Of(CollectType.doller) + 10 * dropped.Of(CollectType.middleDollarItem),
                _ => (int)(game.Player.ShootCoin - shots),
            };
            // Stopping at the first moment the count is reached would hide an overpayment, so the
            // game runs on briefly before the exact comparison.
            game.RunUntil(() => Granted() >= prize.count);
            game.Run(seconds: 0.3);
            Assert.Equal(prize.count, Granted());
        }
    }

    [Fact]
    public void The_tenth_advert_spin_is_the_last_and_the_countdown_earns_five_more_during_play()
    {
        game.Server.ModifyFreeLucky(false);
        // Nine advert spins are booked on the server without playing them, which makes the one
        // below the tenth.
        game.Repeat(9, server => server.FreeLuckPlayeByRv());
        Spin("Advert");
        game.Run(seconds: 0.5);
        Assert.Equal((PlateRunType.OnlyCountDown, 0), (Wheel.CurPlateRunType, Wheel.RemainRvNum));

        for (int earned = 0; earned < 5; earned++)
        {
            // The first step ends 60 seconds short of the full wait and must change nothing; the
            // next 61 carry it one second past. Taking the earned spin away again lets the next
            // countdown start.
            game.Step(seconds: GlobalStaticVariable.FreePlayeTime - 60);
            Assert.Equal(PlateRunType.OnlyCountDown, Wheel.CurPlateRunType);
            game.Step(seconds: 61);
            Assert.Equal(PlateRunType.Free, Wheel.CurPlateRunType);
            game.Server.ModifyFreeLucky(false);
        }

        game.Step(seconds: GlobalStaticVariable.FreePlayeTime + 1);
        Assert.Equal(PlateRunType.None, Wheel.CurPlateRunType);
        Assert.False(Wheel.IsShowRvCd);
    }

    [Fact]
    public void At_the_dollar_cap_no_dollars_are_drawn_and_an_empty_draw_costs_nothing()
    {
        game.Grant(CurrencyType.Doller, 99);
        // The query is lazy: the hundred draws happen inside the assertion below, while the
        // weights are still untouched.
        var draws = Enumerable.Range(0, 100).Select(_ => GetRangeItem(Prizes)!.currencyType);
        Assert.DoesNotContain(CurrencyType.Doller, draws);

        // Dollars are ruled out by the cap and the other prizes now weigh nothing, so the draw
        // comes back empty. The click must then neither turn the wheel nor use up the free spin.
        foreach (var prize in Prizes.Where(row => row.currencyType != CurrencyType.Doller))
            prize.weight = 0;
        game.OpenWheel();
        game.ClickThrough($"{Dialog}/Free");

        Assert.False(Wheel.IsRunning);
        Assert.True(Counters.IsFreeLuckyPlate);
    }

    /// <summary>
    /// Spins by an impatient player's hand, who also tries to leave while the wheel turns, and sees it stand on the prize.
    /// </summary>
    private void Spin(string button)
    {
        game.OpenWheel();
        game.Hammer($"{Dialog}/{button}", $"{Dialog}/Close");
        game.RunUntil(() => Wheel.IsRunning);
        game.PressBack();
        Assert.True(game.IsOpen(Dialog));
        game.RunUntil(() => Wheel.IsShowingPrize);
        Assert.Contains("Great!", game.VisibleTexts);
        Assert.DoesNotContain("Good luck!", game.VisibleTexts);
        // Halfway through the display time the prize must still be on show; after that the dialog
        // has to close without a click.
        game.Run(seconds: Wheel.prizeShowTime / 2);
        Assert.True(game.IsOpen(Dialog));
        game.RunUntil(() => !game.IsOpen(Dialog));
    }

    /// <summary>A sideways number may lean either way; an upside-down one can show a 6 for a 9.</summary>
    private static void ReadsUpright(Transform sector) =>
        Assert.True(sector.Find("Face/Amount")!.WorldMatrix.M22 > -0.01f);

    /// <summary>
    /// Takes the sector whose amount label is nearest to the pointer and insists that their X
    /// positions agree within 1, so a wheel that stops between two sectors fails. A source of
    /// another type gives null, which fails the caller's Assert.Same.
    /// </summary>
    private object? PrizeUnderPointer()
    {
        var pointer = Wheel.plate.Parent!.Find("Pointer")!.Position;
        var nearest = Wheel.contentParent.Children
            .MinBy(sector => Vector3.Distance(sector.Find("Face/Amount")!.Position, pointer))!;
        Assert.Equal(pointer.X, nearest.Find("Face/Amount")!.Position.X, tolerance: 1);
        return (nearest.SceneObject.Require<DataContext>().Source as LuckyPlateItemModel)?.nestLuckyPlateItem;
    }
}
