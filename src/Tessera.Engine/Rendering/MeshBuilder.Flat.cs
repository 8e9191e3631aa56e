/*
 * Adds flat-faced shapes to the builder's shared vertex list. Quad and Floor are one 2 by 2 grid,
 * RoundedBox joins six grids, and Extrude joins a wall to two caps. A shape writes its vertices in
 * its own space, then Place, called once, paints and poses those from its first index on and turns
 * its triangles to suit their normals. New shapes therefore need correct normals but no particular
 * winding.
 */
namespace Tessera.Engine.Rendering;

// Shapes with flat faces. Each is centred on its place, and each face shows the whole texture.
public sealed partial class MeshBuilder
{
    private static readonly (Vector3 Normal, Vector3 Up)[] BoxFaces =
    [
        (-Vector3.UnitZ, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ),
    ];

    /// <summary>An upright rectangle that faces the player.</summary>
    public MeshBuilder Quad(float width, float height) => Grid(2, 2, (u, v) =>
        (new Vector3((u - 0.5f) * width, (0.5f - v) * height, 0), -Vector3.UnitZ, new Vector2(u, v)));

    /// <summary>A level rectangle that faces up.</summary>
    public MeshBuilder Floor(float width, float depth) => Grid(2, 2, (u, v) =>
        (new Vector3((u - 0.5f) * width, 0, (0.5f - v) * depth), Vector3.UnitY, new Vector2(u, v)));

    /// <summary>
    /// With no steps each face has just four vertices, all with the face's own normal, so edges
    /// stay sharp.
    /// </summary>
    public MeshBuilder Box(float width, float height, float depth) => RoundedBox(width, height, depth, 0, 0);

    /// <summary>A box with rounded edges; <paramref name="steps"/> facets make half of each edge.</summary>
    public MeshBuilder RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        var size = new Vector3(width, height, depth);
        // Keeps core from going negative: a unit cube asked for radius 0.8 gets 0.5, which leaves
        // no core and makes a ball.
        radius = MathF.Min(radius, MathF.Min(width, MathF.Min(height, depth)) / 2);
        var core = size / 2 - new Vector3(radius);
        int lines = 2 * (steps + 1);
        int first = vertices.Count;
        var corners = new List<int>();
        foreach (var (outward, up) in BoxFaces)
        {
            var right = Vector3.Cross(outward, up);
            corners.AddRange(AddGrid(lines, lines, (column, row) =>
            {
                var ((sideX, leanX), (sideY, leanY)) = (Line(column), Line(row));
                var normal = Vector3.Normalize(outward + right * leanX + up * leanY);
                var point = (outward + right * sideX + up * sideY) * core + normal * radius;
                var unit = point / size;
                return (point, normal, new Vector2(0.5f + Vector3.Dot(unit, right), 0.5f - Vector3.Dot(unit, up)));
            }));
        }

        // Placing all six faces together runs the paint gradient over the whole box instead of
        // restarting it on each face.
        return Place(first, corners);

        (float Side, float Lean) Line(int index)
        {
            // With 2 steps the six lines lean by -1, -0.41, 0, 0, 0.41 and 1. The middle pair
            // bounds the flat part; a lean of 1 is 45 degrees, where the neighbouring face meets
            // this one with the same normal.
            var (side, step) = index <= steps ? (-1, steps - index) : (1, index - steps - 1);
            return (side, side * MathF.Tan(MathF.PI / 4 * step / Math.Max(steps, 1)));
        }
    }

    /// <summary>
    /// An upright <see cref="Outline"/> given depth along z, with both rims rounded by <paramref name="bevel"/>.
    /// The texture is projected from the front onto the outline's bounds.
    /// </summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var loop = Outline.Anticlockwise(outline);
        var (min, max) = (loop.Aggregate(Vector2.Min), loop.Aggregate(Vector2.Max));
        bevel = MathF.Min(bevel, depth / 2);
        var rim = Contour.Trace(loop, closed: true);
        float[] angles = bevel > 0 ? [-90, -45, 0, 0, 45, 90] : [0, 0];

        int first = vertices.Count;
        var corners = AddGrid(rim.Count, angles.Length, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angles[row]));
            var point = rim[column].Point - rim[column].Mitre * bevel * (1 - cos);
            // For depth 1 and bevel 0.1 the rows lie at -0.5, -0.47, -0.4, 0.4, 0.47 and 0.5; the
            // two rows at angle 0 bound the straight wall.
            float z = (row < angles.Length / 2 ? -1 : 1) * (depth / 2 - bevel) + sin * bevel;
            return (new Vector3(point, z), new Vector3(rim[column].Normal * cos, sin), Uv(point));
        });

        // Inset by the full bevel to meet the outermost wall rows. Repeated points are dropped so
        // that triangulation sees each corner once.
        var face = rim.DistinctBy(point => point.Point).Select(point => point.Point - point.Mitre * bevel).ToArray();
        var triangles = Outline.Triangulate(face);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            int start = vertices.Count;
            foreach (var point in face)
                AddVertex(new Vector3(point, side * depth / 2), new Vector3(0, 0, side), Uv(point));
            corners.AddRange(triangles.Select(index => start + index));
        }

        return Place(first, corners);

        // Depth plays no part, so the back cap shows the picture mirrored.
        Vector2 Uv(Vector2 point) => new Vector2(point.X - min.X, max.Y - point.Y) / (max - min);
    }
}
