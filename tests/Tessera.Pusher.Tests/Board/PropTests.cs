/*
 * Exercises the timed props, the triple shot and the bonus round on an empty board. Props are
 * started through the driver and watched from three sides: the prop's own countdown, the board's
 * modifiers and the flag by which the main menu shows its offer. Several cases overlap two props,
 * because starting one can end another or hold back the offer.
 */
using static Tessera.Pusher.Tests.Board.BoardDriving;

namespace Tessera.Pusher.Tests.Board;

public sealed class PropTests : IDisposable
{
    private readonly GameDriver game = EmptyBoard();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PropType.Wall, ToyLevelUpType.Wall_Time)]
    [InlineData(PropType.Slow, ToyLevelUpType.Frozen_Time)]
    [InlineData(PropType.Fire, ToyLevelUpType.Fire_Time)]
    [InlineData(PropType.Shake, null)]
    [InlineData(PropType.Shoot, null)]
    public void A_prop_lasts_its_upgraded_time_and_gives_the_offer_back(PropType type, ToyLevelUpType? upgrade)
    {
        var prop = (CountDownProp)game.Find<PropManager>().propConfigItems.Single(prop => prop.propType == type);
        var hud = game.Find<MainMenuViewModel>();
        float seconds = prop.propItem.time;
        // A null upgrade marks a prop with no time upgrade, which is then expected to last its
        // configured time.
        if (upgrade is { } bought)
        {
            game.Upgrade(bought);
            seconds += GameDataSet.Instance.GetToyLevelUpItem(bought)!.levelAdd;
        }

        game.RunProp(type);
        // The wall alone among these props leaves the offer on show while it runs.
        Assert.Equal(type == PropType.Wall, hud.PropSelecting);
        Assert.False(prop.OfferCommand.CanExecute());

        Assert.Equal(seconds, game.TimeUntil(() => !prop.IsCountDown), tolerance: 0.05);
        Assert.True(hud.PropSelecting);
        Assert.Equal(PropType.None, game.Board.Modifiers.propType);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_shake_waits_for_its_cool_down_and_fire_ends_the_freeze()
    {
        game.RunProp(PropType.Shake);
        game.RunProp(PropType.Shake);
        game.RunProp(PropType.Slow);
        // The second shake falls within the cool-down and does nothing, so there is one big coin
        // and not two.
        Assert.Equal(1, game.Count(CollectType.bigCoinItem));
        Assert.Equal(0.5f, game.Find<SlowProp>().speed);

        game.RunProp(PropType.Fire);

        Assert.Equal((false, 1), (game.Find<SlowProp>().IsCountDown, game.Find<SlowProp>().speed));
        Assert.Equal(PropType.Fire, game.Board.Modifiers.propType);
    }

    [Theory]
    [InlineData(PropType.Slow, PropType.Fire)]
    [InlineData(PropType.Fire, PropType.Slow)]
    [InlineData(PropType.Shake, PropType.Slow)]
    public void The_offer_stays_away_until_no_prop_that_put_it_away_still_runs(PropType first, PropType second)
    {
        var hud = game.Find<MainMenuViewModel>();
        var later = (CountDownProp)game.Find<PropManager>().propConfigItems.Single(prop => prop.propType == second);
        game.RunProp(first);
        game.Run(seconds: 1);
        game.RunProp(second);

        // The run stops at whichever comes first. If the offer came back early, the later prop
        // would still be counting down and the next check would fail.
        game.RunUntil(() => hud.PropSelecting || !later.IsCountDown);

        Assert.False(later.IsCountDown);
        Assert.True(hud.PropSelecting);
    }

    [Fact]
    public void The_triple_shot_adds_a_coin_on_either_side()
    {
        game.RunProp(PropType.Shoot);

        game.Board.Shoot(0.5f);

        // The extra coins land one unit to either side of the shot: 0.5 - 1, 0.5 and 0.5 + 1.
        Assert.Equal([-0.5f, 0.5f, 1.5f], game.ItemsInPlay.Select(coin => coin.Transform.Position.X).Order());
    }

    [Fact]
    public void A_full_meter_starts_a_bonus_that_can_be_repeated_once()
    {
        const string dialog = ScreenPanelsContainer.BonusAgainMesaageBox;
        var bonus = game.Find<BonusProp>();
        bonus.duringTime = 3;
        // The meter is left one short of full, so that the next enemy's death fills it.
        game.Server.ModifyMoney(CurrencyType.Bonus, GlobalStaticVariable.bonusMaxNum - 1);

        game.Raise(new EnemyDieEvent());
        game.RunUntil(() => bonus.isBonusing, seconds: 1);
        // A death during the bonus must not feed the meter, which stays at 0.
        game.Raise(new EnemyDieEvent());
        game.Run(1);
        Assert.Equal((0, 5), (game.Player.BonusNum, game.Count(CollectType.middleCoinItem)));

        game.ClearBoard();
        game.Board.Shoot(0);
        // One shot puts two items on the cleared board while the bonus runs.
        Assert.Equal(2, game.Board.ACollectList.Count);

        game.RunUntil(() => game.IsOpen(dialog), seconds: 3);
        game.Run(0.6);
        game.Hammer($"{dialog}/Advert");
        game.SitOutAdvert();
        Assert.True(bonus.isBonusing);

        // The repeated bonus also lasts 3 seconds, and its end must not offer another repeat.
        game.Run(3);
        Assert.False(bonus.isBonusing || game.IsOpen(dialog));
        Assert.Empty(game.Faults);
    }
}
