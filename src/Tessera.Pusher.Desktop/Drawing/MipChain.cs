using System.Runtime.CompilerServices;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>
/// A picture of four bytes a pixel followed by each smaller size of it, halved down to one pixel, in the layout in
/// which the device takes a texture with all its levels. Made here because the software rasteriser makes its own
/// levels slowly, and on first upload that was the longest part of the first frame of each scene.
/// </summary>
internal static class MipChain
{
    private const int PixelSize = 4;

    /// <summary>Below this many pixels a level is shrunk on one thread.</summary>
    private const int SharedWork = 1 << 16;

    /// <param name="levels">How many sizes the answer holds, the picture itself included.</param>
    public static byte[] Of(byte[] pixels, int width, int height, out int levels)
    {
        levels = 1 + (int)Math.Log2(Math.Max(width, height));
        long total = 0;
        for (int level = 0; level < levels; level++)
            total += (long)Smaller(width, level) * Smaller(height, level) * PixelSize;

        byte[] chain = new byte[total];
        pixels.AsSpan(0, width * height * PixelSize).CopyTo(chain);
        int from = 0;
        for (int level = 1; level < levels; level++)
        {
            var (sourceWidth, sourceHeight) = (Smaller(width, level - 1), Smaller(height, level - 1));
            int to = from + sourceWidth * sourceHeight * PixelSize;
            Halve(chain, from, sourceWidth, sourceHeight, to);
            from = to;
        }

        return chain;
    }

    /// <summary>The size of a side at a level, as the device counts it.</summary>
    private static int Smaller(int side, int level) => Math.Max(side >> level, 1);

    /// <summary>
    /// Each pixel is the mean of the two by two that it covers; where a side is one pixel long, of that pixel twice.
    /// </summary>
    private static void Halve(byte[] chain, int from, int sourceWidth, int sourceHeight, int to)
    {
        var (width, height) = (Math.Max(sourceWidth / 2, 1), Math.Max(sourceHeight / 2, 1));
        if (width * height < SharedWork)
        {
            for (int y = 0; y < height; y++)
                HalveRow(chain, from, sourceWidth, sourceHeight, to, width, y);
        }
        else
        {
            Parallel.For(0, height, y => HalveRow(chain, from, sourceWidth, sourceHeight, to, width, y));
        }
    }

    // Run once for each upload over a few million bytes, which is too seldom for the compiler to find it hot by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void HalveRow(byte[] chain, int from, int sourceWidth, int sourceHeight, int to, int width, int y)
    {
        int upper = from + Math.Min(2 * y, sourceHeight - 1) * sourceWidth * PixelSize;
        int lower = from + Math.Min(2 * y + 1, sourceHeight - 1) * sourceWidth * PixelSize;
        int target = to + y * width * PixelSize;
        for (int x = 0; x < width; x++)
        {
            int left = Math.Min(2 * x, sourceWidth - 1) * PixelSize;
            int right = Math.Min(2 * x + 1, sourceWidth - 1) * PixelSize;
            for (int channel = 0; channel < PixelSize; channel++)
            {
                int sum = chain[upper + left + channel] + chain[upper + right + channel] +
                    chain[lower + left + channel] + chain[lower + right + channel];
                chain[target + x * PixelSize + channel] = (byte)((sum + 2) >> 2);
            }
        }
    }
}
