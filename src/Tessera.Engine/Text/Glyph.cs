using SkiaSharp;

namespace Tessera.Engine.Text;

/// <summary>One character of one font, measured in ems. Its picture is painted when it is first drawn.</summary>
internal sealed class Glyph(SKFont font, ushort id, TextureAtlas atlas)
{
    /// <summary>The size at which outlines are taken from a font.</summary>
    public const int UnitsPerEm = TexelsPerEm * DistanceField.UnitsPerTexel;

    /// <summary>The distance, in ems, that the whole range of a distance texture spans.</summary>
    public const float DistanceRange = 2f * DistanceField.Reach / TexelsPerEm;

    private const int TexelsPerEm = 48;

    private (Picture Picture, Rect Area)? shape;

    public float Advance { get; } = font.GetGlyphWidths([id])[0] / UnitsPerEm;

    /// <summary>The picture, and where it lies from the pen on the baseline. A blank has an empty area.</summary>
    public (Picture Picture, Rect Area) Shape => shape ??= Paint();

    private (Picture, Rect) Paint()
    {
        using var outline = font.GetGlyphPath(id);
        if (outline is null || outline.IsEmpty)
            return default;

        // Strokes that overlap would show their hidden edges as creases.
        using var merged = outline.Simplify();
        var ink = SKMatrix.CreateScale(1f / DistanceField.UnitsPerTexel, 1f / DistanceField.UnitsPerTexel)
            .MapRect(outline.Bounds);
        var area = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), DistanceField.Reach, DistanceField.Reach);

        var picture = atlas.Add(DistanceField.From(merged ?? outline, area), area.Width, area.Height);
        var (corner, size) = (new Vector2(area.Left, -area.Bottom), new Vector2(area.Width, area.Height));
        return (picture, new Rect(corner / TexelsPerEm, size / TexelsPerEm));
    }
}
