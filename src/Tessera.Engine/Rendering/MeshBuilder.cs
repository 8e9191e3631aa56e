namespace Tessera.Engine.Rendering;

/// <summary>Builds a mesh from shapes, each placed and painted as the calls before it say.</summary>
/// <example>
/// <code>
/// new MeshBuilder()
///     .Paint(cream).Cylinder(radius: 0.2f, height: 0.6f)
///     .Paint(red).At(0, 0.4f, 0).Scaled(1, 0.6f, 1).Sphere(0.5f)
///     .Build("Mushroom");
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<MeshVertex> vertices = [];
    private readonly List<ushort> indices = [];
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private Color bottomColor = Color.White;
    private Color topColor = Color.White;
    private Rect uvRegion = WholeTexture;

    /// <summary>Centres the following shapes here, unturned and unscaled.</summary>
    public MeshBuilder At(Vector3 centre)
    {
        (position, rotation, scale) = (centre, Quaternion.Identity, Vector3.One);
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Turns the following shapes about their centre, in degrees: about z, then x, then y.</summary>
    public MeshBuilder Turned(float x, float y, float z)
    {
        rotation = Angles.ToRotation(new Vector3(x, y, z));
        return this;
    }

    /// <summary>Stretches the following shapes along their own axes; a negative factor mirrors them.</summary>
    public MeshBuilder Scaled(float x, float y, float z)
    {
        scale = new Vector3(x, y, z);
        return this;
    }

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Paint(Color color) => Paint(color, color);

    /// <summary>Paints each following shape with a gradient along its own y axis.</summary>
    public MeshBuilder Paint(Color bottom, Color top)
    {
        (bottomColor, topColor) = (bottom, top);
        return this;
    }

    /// <summary>Maps the following shapes onto a part of the texture, given in 0..1 from its top left.</summary>
    public MeshBuilder Mapped(Rect region)
    {
        uvRegion = region;
        return this;
    }

    /// <summary>Adds a finished mesh as one more shape; the paint tints its own colours.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        vertices.AddRange(mesh.Vertices);
        var corners = new List<int>(mesh.Indices.Length);
        foreach (var index in mesh.Indices)
            corners.Add(first + index);
        return Place(first, corners);
    }

    /// <summary>Runs <paramref name="build"/> with -1 and then 1, for parts that come in pairs.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder, float> build)
    {
        build(this, -1);
        build(this, 1);
        return this;
    }

    /// <summary>Runs <paramref name="build"/> with each index from 0 up to <paramref name="count"/>.</summary>
    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> build)
    {
        for (int i = 0; i < count; i++)
            build(this, i);
        return this;
    }

    /// <summary>Tints all shapes so far by the way they face: painted light, for an unlit material.</summary>
    public MeshBuilder Shade(Func<Vector3, Color> lightOn)
    {
        for (int i = 0; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = vertices[i].Color * lightOn(vertices[i].Normal) };
        return this;
    }

    public Mesh Build(string name, Mesh? shadowShape = null) =>
        new(name, [.. vertices], [.. indices]) { ShadowShape = shadowShape };

    private void AddVertex(Vector3 point, Vector3 normal, Vector2 uv) =>
        vertices.Add(new MeshVertex(point, normal, uv, Color.White));

    /// <summary>Adds a sheet whose vertex at a column and row is given by <paramref name="vertexAt"/>.</summary>
    private MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3, Vector3, Vector2)> vertexAt)
    {
        int first = vertices.Count;
        return Place(first, AddGrid(columns, rows, vertexAt));
    }

    private List<int> AddGrid(int columns, int rows, Func<int, int, (Vector3, Vector3, Vector2)> vertexAt)
    {
        var corners = new List<int>();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int here = vertices.Count;
                var (point, normal, uv) = vertexAt(column, row);
                AddVertex(point, normal, uv);
                if (row > 0 && column > 0)
                    corners.AddRange(here, here - 1, here - columns - 1, here, here - columns - 1, here - columns);
            }
        }

        return corners;
    }

    /// <summary>Paints and places the shape whose vertices start at <paramref name="first"/>.</summary>
    private MeshBuilder Place(int first, List<int> corners)
    {
        if (vertices.Count > ushort.MaxValue)
            throw new InvalidOperationException($"A mesh holds at most {ushort.MaxValue} vertices.");

        var heights = vertices.Skip(first).Select(vertex => vertex.Position.Y).DefaultIfEmpty().ToArray();
        float bottom = heights.Min();
        float height = MathF.Max(heights.Max() - bottom, 1e-6f);
        for (int i = first; i < vertices.Count; i++)
        {
            var (point, normal, uv, color) = vertices[i];
            vertices[i] = new MeshVertex(
                position + Vector3.Transform(point * scale, rotation),
                Vector3.Transform(Vector3.Normalize(normal / scale), rotation),
                new Vector2(uvRegion.X + uv.X * uvRegion.Width, uvRegion.Y + uv.Y * uvRegion.Height),
                color * Color.Lerp(bottomColor, topColor, (point.Y - bottom) / height));
        }

        for (int i = 0; i < corners.Count; i += 3)
            AddTriangle(corners[i], corners[i + 1], corners[i + 2]);
        return this;
    }

    // Winding follows the normals, so no shape has to mind it and mirroring comes for free.
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var area = Vector3.Cross(third.Position - first.Position, second.Position - first.Position);
        if (area.LengthSquared() < 1e-13f)
            return;

        if (Vector3.Dot(area, first.Normal + second.Normal + third.Normal) < 0)
            (b, c) = (c, b);
        indices.AddRange((ushort)a, (ushort)b, (ushort)c);
    }
}
