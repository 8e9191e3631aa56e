using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board;

/// <summary>Everything of the game scene that stands in 3D space.</summary>
public static class BoardScene
{
    /// <summary>Makes the board in parts; between them it yields the share that stands.</summary>
    public static IEnumerable<float> Build()
    {
        ItemPools.AddTo(Game.Place(new ViewPoolManager()));
        BoardEffects.Pool.Instantiate();
        Game.Place(new InputManager());
        yield return 0.26f;

        var board = new SceneObject("Board");
        foreach (float share in Outdoors.Build(board, BoardCamera.Build(board)))
            yield return float.Lerp(0.26f, 0.76f, share);

        yield return 0.76f;

        Housing.Build(board);
        Tray.Build(board);
        RisingWalls.Build(board);
        TowerLift.Build(board, Field.Build(board));
        var sweep = PusherPlate.Build(board);
        var basket = SlotBasket.Build(board);
        var enemies = EnemyLane.Build(board);
        board.Child(nameof(ShotFlash)).Add<ShotFlash>();

        var dropArea = DropArea.Build(board);
        SlotDrum.Build(Marquee.Build(board), SlotEffects.Build(board, dropArea, sweep));
        PowerUps.Build(board, dropArea, basket);

        // A coin's replacement appears well above it, so this keeps clear of the basket's path.
        board.Zone("Exchange", new(1 - HalfWidth, 0, -0.5f), new(HalfWidth - 1, 2, 1.8f)).Add(new ExchangeCollect());

        board.Add(new GameSceneManager
        {
            shootPoint = board.Child("Shoot point", ShotOrigin).Transform,
            shootReach = ShotReach,
            cabinet = Tray.Enclosure,
            enemyContainer = enemies,
            lanZiTarget = basket,
            firstLogiInitCollect_android = FirstBoard.Template,
            shouJiEffect = BoardEffects.EnemyHit,
            dieEffect = BoardEffects.EnemyDeath,
            fireEffect = BoardEffects.FireTrail,
            iceSlowEffect = BoardEffects.IceTrail,
            coinLevelUpEffect = BoardEffects.CoinLevelUp,
        });
    }
}
