namespace Tessera.Pusher.Scenes.Board;

/// <summary>
/// The measures that the board's pieces share, with the field's floor at height 0. Saved boards hold world positions,
/// so moving a floor or a wall strands the items of every existing save.
/// </summary>
public static class BoardLayout
{
    public const float HalfWidth = 5;
    public const float Width = 2 * HalfWidth;
    public const float FrontEdge = -6.2f;

    /// <summary>From here to the front edge the field has no side walls.</summary>
    public const float GapStart = -2.9f;

    public const float GutterWidth = 0.85f;

    /// <summary>The outer side of the cabinet.</summary>
    public const float Flank = 6.5f;

    public const float PusherHeight = 0.9f;

    /// <summary>Where the pusher's face stands when it is fully drawn back.</summary>
    public const float PusherRest = 2.8f;

    public const float PusherStroke = 2.8f;

    /// <summary>The face of the low wall that the pusher slides under, and that carries the ledge.</summary>
    public const float LedgeFront = 5;

    public const float LedgeHeight = 3.4f;
    public const float BackWall = 6.6f;
    public const float BackWallTop = 6.45f;
    public const float HoleRadius = 1.7f;
    public const float Ground = -4.6f;

    /// <summary>How far out a shot may leave, with room for a triple shot's outer coin to pass the side wall.</summary>
    public const float ShotReach = HalfWidth - 1.55f;

    public static Vector3 Hole => new(0, 0, -3);

    public static Vector3 ShotOrigin => new(0, 5.1f, -10);
}
