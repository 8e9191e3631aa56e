using SkiaSharp;

namespace Tessera.Engine.Text;

/// <summary>One character of one font, measured in ems. Its picture is painted when it is first drawn.</summary>
internal sealed class Glyph(SKFont font, ushort id, TextureAtlas atlas)
{
    /// <summary>Pixels to the em in which an outline is painted, before it is reduced to a distance field.</summary>
    public const int PaintedSize = TexelsPerEm * DistanceField.Oversampling;

    /// <summary>The distance, in ems, that the whole range of a distance texture spans.</summary>
    public const float DistanceRange = 2f * DistanceField.Reach / TexelsPerEm;

    private const int TexelsPerEm = 48;

    private (Picture Picture, Rect Area)? shape;

    public float Advance { get; } = font.GetGlyphWidths([id])[0] / PaintedSize;

    /// <summary>The picture, and where it lies from the pen on the baseline. A blank has an empty area.</summary>
    public (Picture Picture, Rect Area) Shape => shape ??= Paint();

    private (Picture, Rect) Paint()
    {
        using var outline = font.GetGlyphPath(id);
        if (outline is null || outline.IsEmpty)
            return default;

        const int scale = DistanceField.Oversampling;
        var ink = outline.Bounds;
        int left = (int)MathF.Floor(ink.Left / scale) - DistanceField.Reach;
        int top = (int)MathF.Floor(ink.Top / scale) - DistanceField.Reach;
        int width = (int)MathF.Ceiling(ink.Right / scale) + DistanceField.Reach - left;
        int height = (int)MathF.Ceiling(ink.Bottom / scale) + DistanceField.Reach - top;

        using var coverage = new SKBitmap(new SKImageInfo(width * scale, height * scale, SKColorType.Alpha8));
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-left * scale, -top * scale);
        canvas.DrawPath(outline, paint);

        var picture = atlas.Add(DistanceField.From(coverage.GetPixelSpan(), width, height), width, height);
        var corner = new Vector2(left, -top - height);
        return (picture, new Rect(corner / TexelsPerEm, new Vector2(width, height) / TexelsPerEm));
    }
}
