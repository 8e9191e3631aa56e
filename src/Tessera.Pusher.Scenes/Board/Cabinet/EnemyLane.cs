using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The ledge along which the enemies parade, out of one hollow tree and into the other.</summary>
public static class EnemyLane
{
    /// <summary>How far from the middle the hollow trees stand.</summary>
    public const float Den = 6.45f;

    public const float Depth = 5.8f;

    private const float Spacing = 4.4f;

    /// <summary>The weak ones walk in the middle of the file, where they are on show the longest.</summary>
    private static readonly int[] RanksInFile = [5, 3, 1, 2, 4];

    /// <summary>Answers the parent of the enemies.</summary>
    public static Transform Build(SceneObject board)
    {
        const float InSight = HalfWidth - 0.9f;
        board.Zone("Lane in sight", new(-InSight, LedgeHeight, LedgeFront), new(InSight, BackWallTop, BackWall))
            .Tag = EnemyItem.ShowZoneTag;

        var lane = board.Child("Enemies", new Vector3(0, LedgeHeight, Depth));
        var file = RanksInFile.Select(rank => EnemyTemplates.All[rank - 1]);
        lane.Add(new Glide
        {
            Riders = [.. file.Select(enemy => enemy.Instantiate(lane.Transform).Transform)],
            Spacing = Spacing,
            Reach = 2.4f * Spacing,
            Stop = Den,
            Period = 36,
        }).SlowedByFreeze();
        return lane.Transform;
    }
}
