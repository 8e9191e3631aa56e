using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>
/// The smaller sizes of a picture of four bytes a pixel, halved down to one pixel, each made from the last. Made here
/// because the software rasteriser makes its own levels slowly, and on first upload that was the longest part of the
/// first frame of each scene.
/// </summary>
/// <remarks>
/// Only two levels are held at a time, each sent before the next is made: a whole chain beside the picture and the
/// device's own copy of it made a page of pictures cost a third more memory than it keeps, at the busiest moment of
/// loading.
/// </remarks>
internal sealed unsafe class MipChain : IDisposable
{
    private const int PixelSize = 4;

    /// <summary>Below this many pixels a level is shrunk on one thread.</summary>
    private const int SharedWork = 1 << 16;

    private readonly byte[] picture;
    private readonly int width;
    private readonly int height;

    /// <summary>
    /// Outside the collected heap, so that a page of pictures leaves no garbage of its size behind it. The odd levels
    /// go to the first, which the second size fits, and the even ones to the second.
    /// </summary>
    private readonly byte*[] buffers = new byte*[2];

    public MipChain(byte[] picture, int width, int height)
    {
        (this.picture, this.width, this.height) = (picture, width, height);
        Levels = 1 + (int)Math.Log2(Math.Max(width, height));
        for (int i = 0; i < buffers.Length && i + 1 < Levels; i++)
            buffers[i] = (byte*)NativeMemory.Alloc((nuint)(Smaller(width, i + 1) * Smaller(height, i + 1) * PixelSize));
    }

    /// <summary>How many sizes the chain holds, the picture itself included.</summary>
    public int Levels { get; }

    /// <summary>The level last made; 0, the picture itself, before the first call to <see cref="Shrink"/>.</summary>
    public int Level { get; private set; }

    public int Width => Smaller(width, Level);

    public int Height => Smaller(height, Level);

    /// <summary>The level's first byte, from the first call to <see cref="Shrink"/> until the next.</summary>
    public byte* Current => buffers[(Level - 1) % 2];

    public ReadOnlySpan<byte> Bytes => new(Current, Width * Height * PixelSize);

    /// <summary>Makes the next smaller level from the last; answers false once the chain is at one pixel.</summary>
    public bool Shrink()
    {
        if (Level + 1 >= Levels)
            return false;

        var (sourceWidth, sourceHeight) = (Width, Height);
        byte* target = buffers[Level % 2];
        if (Level == 0)
        {
            fixed (byte* source = picture)
                Halve(source, sourceWidth, sourceHeight, target);
        }
        else
        {
            Halve(Current, sourceWidth, sourceHeight, target);
        }

        Level++;
        return true;
    }

    public void Dispose()
    {
        foreach (byte* buffer in buffers)
            NativeMemory.Free(buffer);
    }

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
