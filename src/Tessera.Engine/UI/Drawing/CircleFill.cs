namespace Tessera.Engine.UI.Drawing;

/// <summary>A ring or disc of one colour that fills clockwise from the top.</summary>
public sealed class CircleFill : Graphic
{
    private const int SegmentsPerTurn = 72;

    /// <summary>The width over which an edge fades, in place of anti-aliasing.</summary>
    private const float Feather = 2;

    /// <summary>From 0 to 100.</summary>
    public float FillPercent { get; set => Change(ref field, value > 0 ? MathF.Min(value, 100) : 0); } = 100;

    /// <summary>The width of the ring; none makes a disc.</summary>
    public float? Thickness { get; set => Change(ref field, value); }

    protected override void Build(Mesh2D mesh)
    {
        float outer = MathF.Min(UiRect.Size.X, UiRect.Size.Y) / 2;
        float inner = MathF.Max(0, outer - (Thickness ?? outer));
        var (solid, clear) = (color.Pack(), color.WithAlpha(0).Pack());
        AddBand(mesh, (outer - Feather, solid), (outer, clear));
        AddBand(mesh, (inner, solid), (outer - Feather, solid));
        if (inner > Feather)
            AddBand(mesh, (inner - Feather, clear), (inner, solid));
    }

    private void AddBand(Mesh2D mesh, (float Radius, uint Color) inner, (float Radius, uint Color) outer)
    {
        Vertex2D At(int segment, (float Radius, uint Color) rim)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * MathF.Min((float)segment / SegmentsPerTurn, FillPercent / 100));
            return new Vertex2D(UiRect.Bounds.Center + new Vector2(x, y) * rim.Radius, default, rim.Color);
        }

        for (int i = 0; i < SegmentsPerTurn * FillPercent / 100; i++)
            mesh.AddQuad(texture: null, At(i, inner), At(i + 1, inner), At(i + 1, outer), At(i, outer));
    }
}
