using System.Buffers;

namespace Tessera.Engine.Text;

/// <summary>Turns an anti-aliased shape into signed distances to its edge, which stay sharp at any size.</summary>
internal static class DistanceField
{
    /// <summary>Pixels of the shape along each side of a texel.</summary>
    public const int Oversampling = 2;

    /// <summary>How many texels from the edge a distance can be told.</summary>
    public const int Reach = 10;

    /// <summary>The texels for a shape that has <see cref="Reach"/> clear texels all round it.</summary>
    public static byte[] From(ReadOnlySpan<byte> coverage, int width, int height)
    {
        int stride = width * Oversampling;
        float[] squared = ArrayPool<float>.Shared.Rent(width * height);
        Array.Fill(squared, Reach * Reach);
        for (int at = 0; at < coverage.Length - stride - 1; at++)
        {
            // The edge passes between two neighbouring pixels where their coverage crosses one half.
            var centre = new Vector2(at % stride + 0.5f, at / stride + 0.5f);
            if (Crossing(coverage[at], coverage[at + 1]) is { } right)
                Approach(squared, width, height, (centre + new Vector2(right, 0)) / Oversampling);
            if (Crossing(coverage[at], coverage[at + stride]) is { } down)
                Approach(squared, width, height, (centre + new Vector2(0, down)) / Oversampling);
        }

        byte[] texels = new byte[width * height];
        for (int i = 0; i < texels.Length; i++)
        {
            int at = (i / width * stride + i % width) * Oversampling;
            int sum = coverage[at] + coverage[at + 1] + coverage[at + stride] + coverage[at + stride + 1];
            float covered = sum / (4f * byte.MaxValue);

            // Right at the edge the coverage tells the distance better than the nearest crossing does.
            float distance = covered is > 0.1f and < 0.9f
                ? covered - 0.5f
                : MathF.CopySign(MathF.Sqrt(squared[i]), covered - 0.5f);
            texels[i] = (byte)Math.Clamp(128 + distance / Reach * 127.5f, 0, 255);
        }

        ArrayPool<float>.Shared.Return(squared);
        return texels;
    }

    private static float? Crossing(byte from, byte to) =>
        from >= 128 == to >= 128 ? null : (127.5f - from) / (to - from);

    /// <summary>Lowers the squared distance of every texel within reach of a point of the edge.</summary>
    private static void Approach(float[] squared, int width, int height, Vector2 edge)
    {
        var (left, right) = (Math.Max(0, (int)edge.X - Reach), Math.Min(width - 1, (int)edge.X + Reach));
        var (top, bottom) = (Math.Max(0, (int)edge.Y - Reach), Math.Min(height - 1, (int)edge.Y + Reach));
        for (int y = top; y <= bottom; y++)
        {
            float dy = y + 0.5f - edge.Y;
            for (int x = left; x <= right; x++)
            {
                float dx = x + 0.5f - edge.X;
                squared[y * width + x] = float.MinNative(squared[y * width + x], dx * dx + dy * dy);
            }
        }
    }
}
