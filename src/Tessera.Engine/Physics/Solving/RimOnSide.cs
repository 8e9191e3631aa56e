namespace Tessera.Engine.Physics.Solving;

/// <summary>
/// The contact of two tilted cylinders that meet side on, the rim of one pressed into the round side of the other, as
/// coins in a deep pile often lean on their neighbours. The least overlap over the directions across either axis is
/// found by narrowing the direction down; it is the contact wherever no tilted direction nor a cap shows less.
/// </summary>
internal static class RimOnSide
{
    /// <summary>Cylinders closer to parallel than this are often best parted between their caps.</summary>
    private const float MostAlike = 0.9f;

    /// <summary>How far to either side of the line between the centres the way out is looked for, in radians.</summary>
    private const float Spread = 0.7f;

    private const int Narrowings = 10;

    private const float Tolerance = 1e-4f;

    private static readonly float Golden = (MathF.Sqrt(5) - 1) / 2;

    /// <summary>How far the way out is tilted towards the caps to see that no tilted way is shallower.</summary>
    private static readonly float[] Tilts = [0.05f, 0.4f, 1.5f];

    /// <param name="a">The first cylinder.</param>
    /// <param name="b">The second cylinder.</param>
    /// <param name="rivals">The least overlap along the two axes, which the depth may not exceed.</param>
    /// <param name="margin">How far apart they may be and still touch.</param>
    /// <param name="pressed">The one whose rim presses into the other's side.</param>
    /// <param name="point">Its deepest point.</param>
    /// <param name="normal">Out of it, towards the other.</param>
    /// <param name="depth">How far they overlap along the normal; below the negative margin they are apart.</param>
    /// <returns>Whether that settles it: they meet side on, or a way across one of the axes keeps them apart.</returns>
    public static bool TryFind(
        Solid a, Solid b, float rivals, float margin,
        out Solid pressed, out Vector3 point, out Vector3 normal, out float depth)
    {
        (pressed, point, normal, depth) = (b, default, default, 0);
        if (!TryNarrow(a, b, out var outOfA, out float depthA))
            return false;
        if (depthA < -margin)
        {
            (normal, depth) = (-outOfA, depthA);
            return true;
        }

        if (!TryNarrow(b, a, out var outOfB, out float depthB))
            return false;

        var side = depthA <= depthB ? a : b;
        (pressed, normal, depth) = side == a ? (b, -outOfA, depthA) : (a, -outOfB, depthB);
        if (depth < -margin)
            return true;
        bool isAlike = MathF.Abs(Vector3.Dot(a.Axis, b.Axis)) > MostAlike;
        if (isAlike || depth > rivals || !IsLeast(side, pressed, -normal, depth))
            return false;

        point = pressed.Furthest(normal);
        return true;
    }

    /// <summary>How far two cylinders overlap along a unit direction; negative while it shows a gap.</summary>
    public static float Overlap(Solid a, Solid b, Vector3 direction) =>
        a.Geometry.CylinderReach(Vector3.Dot(direction, a.Axis))
        + b.Geometry.CylinderReach(Vector3.Dot(direction, b.Axis))
        - MathF.Abs(Vector3.Dot(b.Pose.Position - a.Pose.Position, direction));

    /// <summary>The least overlap over the directions across the side's axis, and that direction.</summary>
    public static bool TryNarrow(Solid side, Solid other, out Vector3 normal, out float depth)
    {
        (normal, depth) = (default, 0);
        var toOther = other.Pose.Position - side.Pose.Position;
        var sideways = toOther - side.Axis * Vector3.Dot(toOther, side.Axis);
        if (sideways.LengthSquared() < 1e-8f)
            return false;

        var forward = Vector3.Normalize(sideways);
        var left = Vector3.Cross(side.Axis, forward);
        float low = -Spread, high = Spread;
        float lower = high - Golden * (high - low), upper = low + Golden * (high - low);
        float atLower = OverlapAt(lower), atUpper = OverlapAt(upper);
        for (int i = 0; i < Narrowings; i++)
        {
            if (atLower < atUpper)
            {
                (high, upper, atUpper) = (upper, lower, atLower);
                lower = high - Golden * (high - low);
                atLower = OverlapAt(lower);
            }
            else
            {
                (low, lower, atLower) = (lower, upper, atUpper);
                upper = low + Golden * (high - low);
                atUpper = OverlapAt(upper);
            }
        }

        (normal, depth) = atLower < atUpper ? (Direction(lower), atLower) : (Direction(upper), atUpper);
        return true;

        Vector3 Direction(float turn) => forward * MathF.Cos(turn) + left * MathF.Sin(turn);

        float OverlapAt(float turn) => Overlap(side, other, Direction(turn));
    }

    // Coins that lie nearly stacked are best parted between their caps, which a direction across an axis misses.
    private static bool IsLeast(Solid side, Solid other, Vector3 normal, float depth)
    {
        var between = side.Axis * MathF.Sign(Vector3.Dot(side.Axis, other.Axis)) + other.Axis;
        if (Overlap(side, other, Vector3.Normalize(between)) < depth - Tolerance)
            return false;

        foreach (var axis in (ReadOnlySpan<Vector3>)[side.Axis, -side.Axis, other.Axis, -other.Axis])
        {
            foreach (float tilt in Tilts)
            {
                if (Overlap(side, other, Vector3.Normalize(normal + axis * tilt)) < depth - Tolerance)
                    return false;
            }
        }

        return true;
    }
}
