namespace Tessera.Engine.Physics.Solving;

/// <summary>
/// The contact of a tilted cylinder whose rim dips into the flat cap of another, well inside its edge. That is how a
/// coin often leans on one below it, and its point and depth are known without a general search.
/// </summary>
internal static class RimOnCap
{
    /// <summary>How far out from the cap's centre, as a share of its radius, the rim's deepest point may lie.</summary>
    private const float InnerShare = 0.9f;

    /// <param name="cap">The cylinder whose cap is met.</param>
    /// <param name="rim">The tilted cylinder whose rim dips into it.</param>
    /// <param name="toRim">From the cap's centre to the rim's centre.</param>
    /// <param name="depth">How far the rim reaches into the cap along its axis; negative while it is clear.</param>
    /// <param name="rivals">The least overlap along the other axes tried, which the depth may not exceed.</param>
    /// <param name="point">The rim's deepest point.</param>
    /// <param name="normal">The cap's outward direction, towards the rim.</param>
    /// <returns>Whether that settles it: the rim meets the cap that way, or the cap's plane keeps them apart.</returns>
    public static bool TryFind(
        Solid cap, Solid rim, Vector3 toRim, float depth, float rivals, out Vector3 point, out Vector3 normal)
    {
        normal = Vector3.Dot(toRim, cap.Axis) < 0 ? -cap.Axis : cap.Axis;
        point = rim.Furthest(-normal);
        if (depth < 0)
            return true;
        if (depth > rivals)
            return false;

        // The general search agrees on the point, the depth and the cap's normal wherever the deepest point lies this
        // far inside, even when the rest of what dips in reaches over the edge.
        var offCentre = point - cap.Pose.Position;
        float inner = cap.Geometry.Radius * InnerShare;
        return (offCentre - cap.Axis * Vector3.Dot(offCentre, cap.Axis)).LengthSquared() <= inner * inner;
    }
}
