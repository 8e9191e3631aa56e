namespace Tessera.Engine.Rendering;

/// <summary>How a texture lies on a shape that is turned about the y axis.</summary>
public enum LatheMapping
{
    /// <summary>Like a label on a tin, with its middle towards the player.</summary>
    Wrapped,

    /// <summary>Projected from above, like the face of a coin.</summary>
    FromAbove,
}

// Round shapes. Each is centred on its place and stands along the y axis.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up, about the y axis. Gentle bends are
    /// smoothed and sharp ones kept; a radius of 0 closes an end.
    /// </summary>
    public MeshBuilder Lathe(
        IReadOnlyList<Vector2> profile, int segments = 20, LatheMapping mapping = LatheMapping.Wrapped) =>
        Revolve(Contour.Trace(profile, closed: false), segments, mapping);

    public MeshBuilder Sphere(float radius, int segments = 20) => Capsule(radius, 2 * radius, segments);

    /// <summary>A cylinder with half a sphere at each end, <paramref name="height"/> long in all.</summary>
    public MeshBuilder Capsule(float radius, float height, int segments = 20)
    {
        var shift = new Vector2(0, MathF.Max(height / 2 - radius, 0));
        int steps = Math.Max(segments / 4, 2);
        return Revolve([.. Arc(-shift, radius, -90, 0, steps), .. Arc(shift, radius, 0, 90, steps)], segments);
    }

    public MeshBuilder Cylinder(
        float radius, float height, float bevel = 0, int segments = 20, LatheMapping mapping = LatheMapping.Wrapped)
    {
        var corner = new Vector2(radius - bevel, height / 2 - bevel);
        int steps = bevel > 0.1f * radius ? 3 : 1;
        return Revolve(
            [
                new ContourPoint(new Vector2(0, -height / 2), -Vector2.UnitY),
                .. Arc(corner with { Y = -corner.Y }, bevel, -90, 0, steps),
                .. Arc(corner, bevel, 0, 90, steps),
                new ContourPoint(new Vector2(0, height / 2), Vector2.UnitY),
            ],
            segments,
            mapping);
    }

    public MeshBuilder Cone(float radius, float height, float topRadius = 0, int segments = 20) => Lathe(
        [new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], segments);

    /// <summary>A level ring whose middle line has <paramref name="radius"/>.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int segments = 24, int sides = 10) =>
        Revolve([.. Arc(new Vector2(radius, 0), tubeRadius, -180, 180, sides)], segments);

    /// <summary>A pipe with rounded ends along a path, tapering to <paramref name="endRadius"/> if given.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 10)
    {
        const int CapRings = 2;
        int last = path.Count - 1;
        var frames = new (Vector3 Along, Vector3 Across)[path.Count];
        for (int i = 0; i <= last; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            // Each ring takes its bearing from the one before, so that the pipe does not twist.
            var hint = i > 0 ? frames[i - 1].Across : MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            frames[i] = (along, Vector3.Normalize(hint - along * Vector3.Dot(hint, along)));
        }

        return Grid(sides + 1, path.Count + 2 * CapRings, (column, row) =>
        {
            int i = Math.Clamp(row - CapRings, 0, last);
            var (along, across) = frames[i];
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
            var (lean, spread) = MathF.SinCos(MathF.PI / 2 * (row - CapRings - i) / CapRings);
            var normal = (across * cos + Vector3.Cross(along, across) * sin) * spread + along * lean;
            var uv = new Vector2((float)column / sides, (float)i / last);
            return (path[i] + normal * float.Lerp(radius, endRadius ?? radius, uv.Y), normal, uv);
        });
    }

    /// <summary>
    /// Any smooth sheet, such as a curled note or a hill. It is seen from the side on which u runs right and v runs
    /// down, both from 0 to 1.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Grid(columns + 1, rows + 1, (column, row) =>
        {
            const float Step = 0.002f;
            var (u, v) = ((float)column / columns, (float)row / rows);
            var right = pointAt(u + Step, v) - pointAt(u - Step, v);
            var down = pointAt(u, v + Step) - pointAt(u, v - Step);
            var normal = Vector3.Cross(right, down);
            return (pointAt(u, v), normal.Length() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY, new Vector2(u, v));
        });

    private static IEnumerable<ContourPoint> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Outline.Arc(Vector2.Zero, 1, from, to, steps)
            .Select(normal => new ContourPoint(centre + normal * radius, normal));

    private MeshBuilder Revolve(List<ContourPoint> profile, int segments, LatheMapping mapping = LatheMapping.Wrapped)
    {
        float width = 2 * profile.Max(ring => ring.Point.X);
        float top = profile.Max(ring => ring.Point.Y);
        float height = MathF.Max(top - profile.Min(ring => ring.Point.Y), 1e-6f);
        return Grid(segments + 1, profile.Count, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column % segments) / segments);
            var outward = new Vector3(-sin, 0, cos);
            var ring = profile[row];
            var point = outward * ring.Point.X + Vector3.UnitY * ring.Point.Y;
            var uv = mapping == LatheMapping.Wrapped
                ? new Vector2((float)column / segments, (top - point.Y) / height)
                : new Vector2(0.5f + point.X / width, 0.5f - point.Z / width);
            return (point, outward * ring.Normal.X + Vector3.UnitY * ring.Normal.Y, uv);
        });
    }
}
