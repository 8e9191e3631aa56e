namespace Tessera.Engine.Text;

// Turning the set text into triangles.
public sealed partial class TextLayout
{
    /// <summary>In ems. A wider outline would reach the rim of a glyph's picture.</summary>
    private const float WidestOutline = 0.45f * Glyph.DistanceRange;

    private const float Emboldening = 0.02f;

    /// <summary>Adds all shadows, then all outlines, then the faces, so that no letter bites into the next.</summary>
    public void AppendTo(Mesh2D mesh, TextPaint paint)
    {
        float outline = paint.OutlineColor.A > 0 ? MathF.Min(paint.OutlineWidth, WidestOutline) : 0;
        if (paint.ShadowColor.A > 0)
            AppendGlyphs(mesh, paint, paint.ShadowColor, outline, paint.ShadowOffset);
        if (outline > 0)
            AppendGlyphs(mesh, paint, paint.OutlineColor, outline, Vector2.Zero);
        AppendGlyphs(mesh, paint, backing: null, paint.Style == FontStyle.Bold ? Emboldening : 0, Vector2.Zero);
        AppendPictures(mesh, paint);
    }

    /// <summary>
    /// Lists six corners for every character of the text, tags included: top left, top right, bottom right twice,
    /// bottom left, top left. The corners of a character that takes no room all lie at the origin.
    /// </summary>
    public void GetVertexStream(List<Vector2> corners)
    {
        corners.Clear();
        for (int index = 0; index < current?.Text.Length; index++)
        {
            var box = BoxOf(index) ?? default;
            var (topLeft, bottomRight) = (new Vector2(box.X, box.Max.Y), new Vector2(box.Max.X, box.Y));
            corners.AddRange([topLeft, box.Max, bottomRight, bottomRight, box.Min, topLeft]);
        }
    }

    private static float Opacity(Symbol symbol, TextPaint paint) => paint.Color.A * (symbol.Color?.A ?? 1);

    private void AppendGlyphs(Mesh2D mesh, TextPaint paint, Color? backing, float outline, Vector2 offset)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i].Glyph?.Shape is not { Area.IsEmpty: false } shape)
                continue;

            var color = backing ?? symbols[i].Color ?? paint.Color;
            uint packed = color.WithAlpha(Opacity(symbols[i], paint) * (backing?.A ?? 1)).Pack();
            var area = new Rect(cells[i].Pen + (shape.Area.Min + offset) * FontSize, shape.Area.Size * FontSize);
            var corner = new Vertex2D { Color = packed, Outline = outline / Glyph.DistanceRange };
            mesh.AddQuad(shape.Picture, area, outline > 0 ? corner with { OutlineColor = packed } : corner);
        }
    }

    private void AppendPictures(Mesh2D mesh, TextPaint paint)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            float opacity = Opacity(symbols[i], paint);
            var sprite = symbols[i].PictureName is { } name ? App.Current.Assets.Load<Sprite>(name) : null;
            if (sprite is null || opacity <= 0)
                continue;

            var size = sprite.Size * (PictureSize * FontSize / MathF.Max(sprite.Size.X, sprite.Size.Y));
            mesh.AddSprite(sprite, new Rect(BoxOf(cells[i]).Center - size / 2, size), Color.White.WithAlpha(opacity));
        }
    }
}
