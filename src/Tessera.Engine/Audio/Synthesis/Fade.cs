namespace Tessera.Engine.Audio.Synthesis;

/// <summary>Smooth ramps at the ends of a run of samples, without which a sound starts or stops with a click.</summary>
internal static class Fade
{
    public static void In(Span<float> samples, int count)
    {
        for (int i = 0; i < Math.Min(count, samples.Length); i++)
            samples[i] *= Ramp((float)i / count);
    }

    public static void Out(Span<float> samples, int count)
    {
        for (int i = 0; i < Math.Min(count, samples.Length); i++)
            samples[^(i + 1)] *= Ramp((float)i / count);
    }

    private static float Ramp(float t) => t * t * (3 - 2 * t);
}
