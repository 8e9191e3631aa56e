namespace Tessera.Engine.Rendering;

/// <summary>Shows a text in the world, around its object. The text may hold markup, and is not wrapped.</summary>
public sealed class TextRenderer : FlatRenderer
{
    private const int CornersPerQuad = 6;

    private readonly TextLayout layout = new();
    private readonly Mesh2D quads = new();
    private TextPaint builtWith;

    public string Text { get; set; } = "";

    /// <summary>The height of an em, in the object's units.</summary>
    public float FontSize { get; set; } = 0.5f;

    /// <summary>The point of the text that lies on the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The outline shows once it has a colour.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>In ems, up to about 0.18.</summary>
    public float OutlineWidth { get; set; } = 0.12f;

    protected internal override void Draw(DrawList3D list)
    {
        Refresh();
        var plane = PlaneFor(list);
        foreach (var run in quads.Runs)
        {
            for (int i = run.FirstVertex; i < run.FirstVertex + run.VertexCount; i += CornersPerQuad)
            {
                var (low, high) = (quads.Vertices[i], quads.Vertices[i + 2]);
                var region = Rect.FromCorners(Vector2.Min(low.Uv, high.Uv), Vector2.Max(low.Uv, high.Uv));
                var area = Rect.FromCorners(low.Position, high.Position);
                var instance = Place(new Picture(run.Texture, region), area, Color.Unpack(low.Color), plane);
                var material = FlatMaterials.For(run.Texture, Blending, AlwaysOnTop, glyphWeight: low.Outline);
                // Every outline lies under every face, and both over the sprites of the same order.
                list.Add(Mesh.Quad, material, instance, Rank + (low.Outline > 0 ? 1 : 2));
            }
        }
    }

    private void Refresh()
    {
        var paint = new TextPaint(Color) { OutlineColor = OutlineColor, OutlineWidth = OutlineWidth };
        bool hasMoved = layout.Update(Text, new TextFormat(FontSize, Pivot), box: default);
        if (!hasMoved && paint == builtWith && !quads.IsIncomplete)
            return;

        quads.Clear();
        layout.AppendTo(quads, builtWith = paint);
    }
}
