/*
 * Reads an SVG's size and stretch border from its root element, and later rasterises the whole
 * drawing. Open closes the file once the attributes are parsed, so Paint loads it again from Path,
 * which must still be readable then. The pixel buffer always takes its dimensions from the size
 * found by Open.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tessera.Engine.Sprites;

/// <summary>A drawing on disk, of which only the root element has been read. One unit is one pixel.</summary>
/// <param name="Border">From the root's attribute data-slice="left top right bottom".</param>
internal sealed record SvgFile(string Path, int Width, int Height, Insets Border)
{
    public Vector2 Size => new(Width, Height);

    public static SvgFile Open(string path)
    {
        // Ignored because the reader's default setting throws on a DOCTYPE, which SVG files may
        // carry.
        using var root = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();
        // Width and height win only when both are present; otherwise a viewBox of "0 0 24 32"
        // gives 24 by 32.
        var (width, height) = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([var w], [var h], _) => (w, h),
            (_, _, [_, _, var w, var h]) => (w, h),
            _ => throw new InvalidDataException($"{path} has neither a size nor a view box."),
        };
        var border = Numbers(root, "data-slice") switch
        {
            [] => default,
            [var all] => new Insets(all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new InvalidDataException($"The data-slice of {path} needs one number or four."),
        };
        // Rounds up so that a fractional edge keeps its pixel: 10.2 becomes 11.
        return new SvgFile(path, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height), border);
    }

    /// <summary>Paints the drawing as premultiplied RGBA, on any thread. One that is damaged comes out clear.</summary>
    public byte[] Paint()
    {
        byte[] pixels = new byte[Width * Height * 4];
        EngineLog.Guard(PaintInto, pixels);
        return pixels;
    }

    /// <summary>
    /// A missing attribute gives an empty array. "px" counts as a separator, so "24px" yields 24,
    /// while "50%" throws a FormatException.
    /// </summary>
    private static float[] Numbers(XmlReader element, string attribute) => Array.ConvertAll(
        (element.GetAttribute(attribute) ?? "").Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));

    private void PaintInto(byte[] pixels)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path) ?? throw new InvalidDataException($"{Path} cannot be drawn.");
        using var bitmap = new SKBitmap(ImageCodec.Layout(Width, Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        // Copied last, so a failure in any earlier step leaves the caller's array zeroed, which is
        // transparent.
        bitmap.GetPixelSpan().CopyTo(pixels);
    }
}
