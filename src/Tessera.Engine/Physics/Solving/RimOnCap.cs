namespace Tessera.Engine.Physics.Solving;

/// <summary>
/// The contact of a tilted cylinder whose rim dips into the flat cap of another, inside its edge. That is how a coin
/// often leans on one below it, and its point and depth are known without a general search.
/// </summary>
internal static class RimOnCap
{
    /// <summary>How far inside the cap's edge all that dips into the cap must stay.</summary>
    private const float Clearance = 0.02f;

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

        // What lies below the cap's plane is a sliver of the rim's end, and of its side where it stands steep.
        float cosine = MathF.Abs(Vector3.Dot(rim.Axis, cap.Axis));
        float sine = MathF.Sqrt(MathF.Max(0, 1 - cosine * cosine));
        float radius = rim.Geometry.Radius;
        var along = Vector3.Normalize(Vector3.Cross(rim.Axis, normal))
            * MathF.Min(radius, MathF.Sqrt(2 * radius * depth / MathF.Max(sine, 1e-3f)));
        var up = rim.Axis * MathF.CopySign(
            MathF.Min(2 * rim.Geometry.HalfHeight, depth / MathF.Max(cosine, 1e-3f)),
            Vector3.Dot(rim.Pose.Position - point, rim.Axis));

        float edge = cap.Geometry.Radius - Clearance - depth;
        ReadOnlySpan<Vector3> corners = [point, point + along, point - along, point + up + along, point + up - along];
        foreach (var corner in corners)
        {
            var offCentre = corner - cap.Pose.Position;
            if ((offCentre - cap.Axis * Vector3.Dot(offCentre, cap.Axis)).LengthSquared() > edge * edge)
                return false;
        }

        return true;
    }
}
