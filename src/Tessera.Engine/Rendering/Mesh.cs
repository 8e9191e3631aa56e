namespace Tessera.Engine.Rendering;

/// <summary>One corner of a triangle. Texture coordinates run from the picture's top left.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// An unchanging set of triangles, made by a <see cref="MeshBuilder"/> and shared by all who show it.
/// </summary>
public sealed class Mesh
{
    private readonly MeshVertex[] vertices;
    private readonly ushort[] indices;

    internal Mesh(string name, MeshVertex[] vertices, ushort[] indices)
    {
        Name = name;
        this.vertices = vertices;
        this.indices = indices;
        if (vertices.Length == 0)
            return;

        Min = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min);
        Max = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max);
    }

    /// <summary>A unit square that faces the player; sprites, glyphs and particles are instances of it.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Quad(1, 1).Build(nameof(Quad));

    public string Name { get; }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    /// <summary>Three for each triangle, anticlockwise when seen from outside.</summary>
    public ReadOnlySpan<ushort> Indices => indices;

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Size => Max - Min;

    /// <summary>A coarser shape that casts this mesh's shadow, for meshes that are drawn by the hundred.</summary>
    public Mesh? ShadowShape { get; internal init; }

    /// <summary>Cuts the mesh up by its triangles' centres, so that parts out of sight can be left out.</summary>
    public IEnumerable<Mesh> Split(Func<Vector3, int> partOf) => indices.Chunk(3)
        .GroupBy(corners => partOf(corners.Aggregate(Vector3.Zero, (sum, i) => sum + vertices[i].Position) / 3))
        .Select(part => Extract([.. part.SelectMany(corners => corners)]));

    public override string ToString() => Name;

    private Mesh Extract(ushort[] corners)
    {
        List<MeshVertex> used = [];
        var renumbered = new ushort?[vertices.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = renumbered[corners[i]] ??= Use(vertices[corners[i]]);
        return new Mesh(Name, [.. used], corners);

        ushort Use(MeshVertex vertex)
        {
            used.Add(vertex);
            return (ushort)(used.Count - 1);
        }
    }
}
