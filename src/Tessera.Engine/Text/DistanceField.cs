using System.Buffers;
using SkiaSharp;

namespace Tessera.Engine.Text;

/// <summary>Turns an outline into signed distances to its edge, which stay sharp at any size.</summary>
internal static class DistanceField
{
    /// <summary>Outline units to the texel: enough for curves to be followed closely.</summary>
    public const int UnitsPerTexel = 32;

    /// <summary>How many texels from the edge a distance can be told.</summary>
    public const int Reach = 10;

    /// <summary>The texels of an area, y down, top row first. The outline's contours must not overlap.</summary>
    public static byte[] From(SKPath outline, SKRectI area)
    {
        byte[] texels = new byte[area.Width * area.Height];
        float[] squared = ArrayPool<float>.Shared.Rent(texels.Length);
        Array.Fill(squared, Reach * Reach);

        var firstCentre = new Vector2(area.Left + 0.5f, area.Top + 0.5f);
        foreach (var (from, to) in Segments(outline))
            Approach(squared, area.Size, from - firstCentre, to - firstCentre);

        bool isInside = false;
        for (int i = 0; i < texels.Length; i++)
        {
            // No edge lies between a texel and its left neighbour when both are well clear of it.
            var centre = (firstCentre + new Vector2(i % area.Width, i / area.Width)) * UnitsPerTexel;
            if (squared[i] < 2)
                isInside = outline.Contains(centre.X, centre.Y);

            float distance = MathF.Sqrt(squared[i]) * (isInside ? 1 : -1);
            texels[i] = (byte)Math.Clamp(128.5f + distance / Reach * 127.5f, 0, 255);
        }

        ArrayPool<float>.Shared.Return(squared);
        return texels;
    }

    /// <summary>The outline as straight pieces of at most a texel, in texels.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Segments(SKPath outline)
    {
        using var contour = new SKPathMeasure(outline, forceClosed: true);
        Vector2 At(float share) => (Vector2)contour.GetPosition(contour.Length * share) / UnitsPerTexel;

        do
        {
            float count = MathF.Ceiling(contour.Length / UnitsPerTexel);
            for (int i = 0; i < count; i++)
                yield return (At(i / count), At((i + 1) / count));
        }
        while (contour.NextContour());
    }

    /// <summary>Lowers the squared distance of every texel within reach of a piece of the edge.</summary>
    private static void Approach(float[] squared, SKSizeI size, Vector2 from, Vector2 to)
    {
        var way = to - from;
        var perLength = way / MathF.Max(way.LengthSquared(), 1e-9f);
        var (left, right) = (Math.Max(0, (int)from.X - Reach), Math.Min(size.Width - 1, (int)from.X + Reach + 1));
        var (top, bottom) = (Math.Max(0, (int)from.Y - Reach), Math.Min(size.Height - 1, (int)from.Y + Reach + 1));
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                var (dx, dy) = (x - from.X, y - from.Y);
                float along = float.ClampNative(dx * perLength.X + dy * perLength.Y, 0, 1);
                (dx, dy) = (dx - way.X * along, dy - way.Y * along);
                squared[y * size.Width + x] = float.MinNative(squared[y * size.Width + x], dx * dx + dy * dy);
            }
        }
    }
}
