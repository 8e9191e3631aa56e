namespace Tessera.Engine.Particles;

/// <summary>The built-in pictures of particles; all are white, to be tinted.</summary>
public enum ParticleShape
{
    Glow,
    Sparkle,
    Ring,
    Star,
    Disc,
    Confetti,
    Diamond,
    Puff,
}

/// <summary>Paints every <see cref="ParticleShape"/> on one texture, so that all effects share a batch.</summary>
internal static class ParticleShapes
{
    private const int Cell = 128;
    private const int Count = (int)ParticleShape.Puff + 1;

    public static Texture Texture { get; } = new("Particles", Cell * Count, Cell) { Painter = Paint };

    public static Rect RegionOf(ParticleShape shape) => new((float)shape / Count, 0, 1f / Count, 1);

    private static byte[] Paint()
    {
        byte[] pixels = new byte[4 * Texture.Width * Texture.Height];
        for (int y = 0; y < Cell; y++)
        {
            for (int x = 0; x < Texture.Width; x++)
            {
                // Slightly more than -1..1, which leaves a clear margin between the cells.
                var point = new Vector2(x % Cell + 0.5f - Cell / 2, Cell / 2 - y - 0.5f) / (Cell / 2 - 4);
                float cover = Math.Clamp(Cover((ParticleShape)(x / Cell), point), 0, 1);
                pixels.AsSpan(4 * (y * Texture.Width + x), 4).Fill((byte)(255 * cover));
            }
        }

        return pixels;
    }

    private static float Cover(ParticleShape shape, Vector2 point)
    {
        const float Crisp = Cell / 3f;
        var (x, y, radius) = (MathF.Abs(point.X), MathF.Abs(point.Y), point.Length());
        float falloff = MathF.Max(1 - radius, 0);
        return shape switch
        {
            ParticleShape.Glow => falloff * falloff * (3 - 2 * falloff),
            ParticleShape.Sparkle => MathF.Max((1 - MathF.Sqrt(x) - MathF.Sqrt(y)) * 6, 0) + falloff * falloff * 0.6f,
            ParticleShape.Ring => MathF.Min(falloff * 16, MathF.Pow(radius / 0.92f, 8)),
            ParticleShape.Star => InsideStar(point) * Crisp,
            ParticleShape.Disc => falloff * Crisp,
            ParticleShape.Confetti => MathF.Min(0.5f - x, 0.85f - y) * Crisp,
            ParticleShape.Diamond => (1 - 1.7f * x - y) * Crisp / 2,
            _ => (0.88f + 0.08f * MathF.Cos(6 * MathF.Atan2(point.Y, point.X)) - radius) * 3,
        };
    }

    /// <summary>How far a point lies inside the nearest edge of a five-pointed star.</summary>
    private static float InsideStar(Vector2 point)
    {
        float offTip = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), MathF.Tau / 5));
        return 0.46f - point.Length() * MathF.Sin(offTip + 0.48f);
    }
}
