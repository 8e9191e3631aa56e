/*
 * Computes the relief pixels on the CPU, four bytes each. From takes the red channel as heights,
 * softens them with two box blurs and blurs once more, widely, for the level around each pixel.
 * Slopes are differences across the softened map, and openness falls with how far a pixel lies
 * below its surroundings.
 */
namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>
/// Turns a height map into what the lit shader reads: slopes in red and green, openness to light in blue.
/// </summary>
internal static class Relief
{
    /// <summary>Bevels are as wide on a large map as on one of this size.</summary>
    private const int ReferenceSize = 128;

    public static byte[] From(Texture heightMap)
    {
        var (width, height) = (heightMap.Width, heightMap.Height);
        // A 256 by 512 map gives 2, so the three blurs have radii of 2, 4 and 10 pixels.
        int reach = Math.Max(Math.Min(width, height) / ReferenceSize, 1);
        float[] sharp = [.. Enumerable.Range(0, width * height).Select(i => heightMap.Pixels[4 * i] / 255f)];
        float[] bevelled = Blur(Blur(sharp, reach), 2 * reach);
        float[] surroundings = Blur(bevelled, 5 * reach);

        byte[] pixels = new byte[4 * sharp.Length];
        for (int i = 0; i < sharp.Length; i++)
        {
            var (x, y) = (i % width, i / width);
            float depth = MathF.Max(surroundings[i] - bevelled[i], 0);
            pixels[4 * i] = Slope(At(bevelled, x + reach, y) - At(bevelled, x - reach, y));
            pixels[4 * i + 1] = Slope(At(bevelled, x, y + reach) - At(bevelled, x, y - reach));
            pixels[4 * i + 2] = (byte)(255 * Math.Clamp(0.7f + 0.3f * bevelled[i] - 0.9f * depth, 0, 1));
            pixels[4 * i + 3] = 255;
        }

        return pixels;

        // Level ground gives 128 and a rise of 0.1 gives 162; beyond about 0.37 either way the
        // byte saturates.
        static byte Slope(float rise) => (byte)Math.Clamp(128.5f + 340 * rise, 0, 255);

        float At(float[] map, int x, int y) => map[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

        // Averaging rows and then columns equals averaging the whole square, with far fewer reads.
        float[] Blur(float[] map, int radius) => Smear(Smear(map, radius, 1, 0), radius, 0, 1);

        float[] Smear(float[] map, int radius, int stepX, int stepY)
        {
            float[] smeared = new float[map.Length];
            for (int i = 0; i < map.Length; i++)
            {
                for (int k = -radius; k <= radius; k++)
                    smeared[i] += At(map, i % width + k * stepX, i / width + k * stepY) / (2 * radius + 1);
            }

            return smeared;
        }
    }
}
