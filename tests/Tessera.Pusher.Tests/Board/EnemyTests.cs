/*
 * Covers how board enemies lose health, pay out, return and survive a restart, on a board that
 * starts empty. One driver serves the whole test, and the beetle is looked up afresh on each use,
 * so it is still the right object after a restart has rebuilt the board.
 */
using static Tessera.Pusher.Tests.Board.BoardDriving;

namespace Tessera.Pusher.Tests.Board;

public sealed class EnemyTests : IDisposable
{
    private readonly GameDriver game = EmptyBoard();

    private EnemyItem Beetle => game.Board.enemyDic["Beetle"];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Shots_wear_an_enemy_down_until_it_dies()
    {
        game.Find<SlotCollect>().SceneObject.SetActive(false);
        var deaths = game.Record<EnemyDieEvent>();

        // Eighty shots at 0.2 seconds each give the enemy 16 seconds to die before the test fails.
        for (int shots = 0; deaths.Count == 0; shots++)
        {
            Assert.True(shots < 80, "No enemy died.");
            game.ShootAt(0);
            game.Run(0.2);
        }
    }

    [Fact]
    public void A_killed_enemy_pays_once_and_returns_whole_after_ten_real_seconds()
    {
        var row = Beetle.enemyConfigItem;
        game.RunProp(PropType.Fire);
        // With fire running, an attack of 1 takes 2 health.
        Beetle.Attack(1);
        Assert.Equal(row.hp - 2, Beetle.Hp);

        Beetle.Attack(row.hp);
        // The second lethal blow lands on an enemy already dead and must not pay again.
        Beetle.Attack(row.hp);
        game.Run(2);
        Assert.Equal((row.gold, 1), (game.Count(CollectType.coinItem), game.Count(CollectType.box)));
        Assert.Equal(1, game.Player.BonusNum);

        // With game time stopped, 2 + 7.9 = 9.9 seconds leaves it away and 10.1 brings it back, so
        // the wait follows real time.
        Time.Scale = 0;
        game.Run(7.9);
        Assert.False(Beetle.SceneObject.ActiveInHierarchy);
        game.Run(0.2);
        Assert.Equal((true, row.hp, 1), (Beetle.SceneObject.ActiveInHierarchy, Beetle.Hp, Beetle.bloodTR.LocalScale.X));
    }

    [Fact]
    public void Wounds_outlive_a_restart_and_death_does_not()
    {
        Beetle.Attack(2);
        game.Board.enemyDic["Snail"].Attack(100);

        game.Restart();

        var wounded = Assert.Single(game.Board.enemyDic.Values, enemy => enemy.Hp != enemy.enemyConfigItem.hp);
        Assert.Equal((Beetle, Beetle.enemyConfigItem.hp - 2), (wounded, wounded.Hp));
    }
}
