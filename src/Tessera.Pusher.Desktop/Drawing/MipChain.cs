using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>
/// A picture of four bytes a pixel followed by each smaller size of it, halved down to one pixel, in the layout in
/// which the device takes a texture with all its levels. Made here because the software rasteriser makes its own
/// levels slowly, and on first upload that was the longest part of the first frame of each scene.
/// </summary>
internal sealed unsafe class MipChain : IDisposable
{
    private const int PixelSize = 4;

    /// <summary>Below this many pixels a level is shrunk on one thread.</summary>
    private const int SharedWork = 1 << 16;

    /// <summary>
    /// Outside the collected heap, so that a page of pictures leaves no garbage of its size behind it, only for as
    /// long as it is sent.
    /// </summary>
    private readonly byte* chain;
    private readonly int length;

    public MipChain(byte[] pixels, int width, int height)
    {
        Levels = 1 + (int)Math.Log2(Math.Max(width, height));
        long total = 0;
        for (int level = 0; level < Levels; level++)
            total += (long)Smaller(width, level) * Smaller(height, level) * PixelSize;

        length = checked((int)total);
        chain = (byte*)NativeMemory.Alloc((nuint)total);
        pixels.AsSpan(0, width * height * PixelSize).CopyTo(new Span<byte>(chain, width * height * PixelSize));
        long from = 0;
        for (int level = 1; level < Levels; level++)
        {
            var (sourceWidth, sourceHeight) = (Smaller(width, level - 1), Smaller(height, level - 1));
            long to = from + (long)sourceWidth * sourceHeight * PixelSize;
            Halve(chain + from, sourceWidth, sourceHeight, chain + to);
            from = to;
        }
    }

    /// <summary>How many sizes the chain holds, the picture itself included.</summary>
    public int Levels { get; }

    /// <summary>The first byte of the picture, which the smaller sizes follow.</summary>
    public byte* Start => chain;

    public ReadOnlySpan<byte> Bytes => new(chain, length);

    public void Dispose() => NativeMemory.Free(chain);

    /// <summary>The size of a side at a level, as the device counts it.</summary>
    private static int Smaller(int side, int level) => Math.Max(side >> level, 1);

    private static void Halve(byte* source, int sourceWidth, int sourceHeight, byte* target)
    {
        var (width, height) = (Math.Max(sourceWidth / 2, 1), Math.Max(sourceHeight / 2, 1));
        if (width * height < SharedWork)
        {
            for (int y = 0; y < height; y++)
                HalveRow(source, sourceWidth, sourceHeight, target, width, y);
        }
        else
        {
            var (from, to) = ((nint)source, (nint)target);
            Parallel.For(0, height, y => HalveRow((byte*)from, sourceWidth, sourceHeight, (byte*)to, width, y));
        }
    }

    /// <summary>
    /// Each pixel is the mean of the two by two that it covers; where a side is one pixel long, of that pixel twice.
    /// </summary>
    // Run once for each upload over a few million bytes, which is too seldom for the compiler to find it hot by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void HalveRow(byte* source, int sourceWidth, int sourceHeight, byte* target, int width, int y)
    {
        byte* upper = source + Math.Min(2 * y, sourceHeight - 1) * sourceWidth * PixelSize;
        byte* lower = source + Math.Min(2 * y + 1, sourceHeight - 1) * sourceWidth * PixelSize;
        byte* row = target + y * width * PixelSize;
        for (int x = 0; x < width; x++)
        {
            int left = Math.Min(2 * x, sourceWidth - 1) * PixelSize;
            int right = Math.Min(2 * x + 1, sourceWidth - 1) * PixelSize;
            for (int channel = 0; channel < PixelSize; channel++)
            {
                int sum = upper[left + channel] + upper[right + channel] + lower[left + channel] +
                    lower[right + channel];
                row[x * PixelSize + channel] = (byte)((sum + 2) >> 2);
            }
        }
    }
}
