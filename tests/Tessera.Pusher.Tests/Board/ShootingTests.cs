/*
 * Covers shooting coins onto the board: the pace and reach of taps, what a shot costs, how the
 * coin supply refills and how the exchange zone picks a coin. Shots go through the driver or
 * straight into the board's input handler, and are judged by the recorded events and the player's
 * coin count. Timing is part of most checks, so the length of each run matters.
 */
using static Tessera.Pusher.Tests.Board.BoardDriving;

namespace Tessera.Pusher.Tests.Board;

public sealed class ShootingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_player_soon_collects_something_and_wins_a_spin(int seed)
    {
        using var game = new GameDriver(new() { Backend = BackendMode.Unreachable, Seed = seed });

        game.Play(seconds: 15, isDone: () => game.Player.Gold > 0);
        Assert.NotEqual(0, game.Player.Gold);

        game.Play(seconds: 15, isDone: () => game.Player.FirstSlot);
        Assert.True(game.Player.FirstSlot);
    }

    [Fact]
    public void Taps_are_throttled_kept_inside_the_walls_and_only_the_first_raises_the_wall()
    {
        using var game = EmptyBoard();
        var (shots, props) = (game.Record<ShootEvent>(), game.Record<PropEvent>());

        game.ShootAt(0);
        // Comes in the same instant as the first tap, so it is dropped. The next one, 0.15 seconds
        // later, is accepted.
        game.ShootAt(0);
        Assert.Single(shots);

        game.Run(0.15);
        // A tap far outside the board is pulled back to the furthest reach and still counts as a
        // shot.
        game.Board.OnInputStart(new Vector3(10_000, 500, 0));
        Assert.Equal([0, game.Board.shootReach], shots.Select(shot => MathF.Round(shot.shootPos.X, 3)));
        Assert.Equal(PropType.Wall, Assert.Single(props).propType);

        // An open dialog blocks shooting, so the count stays at 2.
        game.Open(ScreenPanelsContainer.HelpMeeageBox);
        game.ShootAt(0);
        Assert.Equal(2, shots.Count);
    }

    [Fact]
    public void Shots_cost_from_the_first_spin_on_and_need_a_coin_even_when_they_are_free()
    {
        using var game = EmptyBoard();
        Assert.Equal(0, PriceOfAShot());

        game.WinSpin("free_shots");
        Assert.Equal(1, PriceOfAShot());

        game.RunUntil(() => game.Board.Modifiers.isFreeShoot);
        Assert.Equal(0, PriceOfAShot());

        game.Server.SpendFragment(CurrencyType.ShootCoin, game.Player.ShootCoin);
        var shots = game.Record<ShootEvent>();
        // Called for its shot alone. With no coins left, even a free shot is refused and the
        // dialog for fetching coins opens.
        PriceOfAShot();
        Assert.Empty(shots);
        Assert.True(game.IsOpen(ScreenPanelsContainer.ShootCoinFetchMesaageBox));

        // Measures the price as the drop in coins over one shot. The board is cleared so that the
        // coin cannot go on to affect later measurements.
        long PriceOfAShot()
        {
            long before = game.Player.ShootCoin;
            game.ShootAt(0);
            game.Run(0.2);
            game.ClearBoard();
            return before - game.Player.ShootCoin;
        }
    }

    [Fact]
    public void The_refill_runs_in_real_time_up_to_the_cap_and_again_when_the_cap_is_raised()
    {
        using var game = EmptyBoard();
        game.WinSpin("toy");
        game.RunUntil(() => game.Board.isLastEffectFinish);
        game.ClearBoard();
        GlobalStaticVariable.autoAddShootCoinTime = 2;
        // Leaves 39 coins, one below the cap of 40.
        game.Server.SpendFragment(CurrencyType.ShootCoin, game.Player.ShootCoin - 39);

        Time.Scale = 0;
        // At 1.9 seconds the 2-second refill is not yet due. The next 5 seconds have time for more
        // than one coin, yet the cap allows just one.
        game.Run(1.9);
        Assert.Equal(39, game.Player.ShootCoin);
        game.Run(5);
        Assert.Equal(40, game.Player.ShootCoin);

        Time.Scale = 1;
        game.Upgrade(ToyLevelUpType.Max_Recover_Coins);
        // Seven seconds have time for three refills, but the count stops at 42.
        game.Run(7);
        Assert.Equal(42, game.Player.ShootCoin);
    }

    [Fact]
    public void The_exchange_takes_the_highest_coin_and_never_one_that_has_been_released()
    {
        using var game = EmptyBoard();
        game.Player.DollerLimitItem!.dropCoinDropConfig = ["fat_coin"];
        var (zone, place) = (game.Find<ExchangeCollect>(), game.CentreOf<ExchangeCollect>());
        // The steps run from -1 to 2, so the heights are -0.05, 0, 0.05 and 0.1 from the centre,
        // and the last coin is the highest.
        var coins = Enumerable.Range(-1, 4)
            .Select(i => game.Spawn(CollectType.coinItem, place + new Vector3(1.2f, 0.05f, 0) * i)).ToList();
        game.Step(2);

        coins[3].Release(delayRelease: false);
        // This release keeps the default delay, so the coin may linger in the zone, but it must
        // already be passed over.
        coins[2].Release();
        Assert.Same(coins[1], zone.GetHighItem());
        // Four exchanges are asked for with two coins eligible, which gives two middle coins and
        // no more.
        for (int i = 0; i < coins.Count; i++)
            zone.Exchange();

        Assert.Equal((0, 2), (game.Count(CollectType.coinItem), game.Count(CollectType.middleCoinItem)));
    }
}
