namespace Tessera.Engine.Audio.Synthesis;

/// <summary>A small warm reverberation: damped echoes in parallel, blurred by all-pass filters.</summary>
internal static class Room
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;

    // In samples; primes, so that the echoes never line up.
    private static readonly int[] EchoDelays = [1087, 1213, 1327, 1459, 1583, 1709];
    private static readonly int[] BlurDelays = [523, 347, 191];

    /// <param name="spread">Samples added to every delay, to set the two channels apart.</param>
    public static void Apply(float[] samples, float amount, int spread)
    {
        var wet = new float[samples.Length];
        foreach (int delay in EchoDelays)
            AddEcho(samples, wet, new float[delay + spread]);
        foreach (int delay in BlurDelays)
            Blur(wet, new float[delay + spread]);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / EchoDelays.Length;
    }

    private static void AddEcho(float[] dry, float[] wet, float[] line)
    {
        float damped = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float slot = ref line[i % line.Length];
            wet[i] += slot;
            damped = float.Lerp(slot, damped, Damping);
            slot = dry[i] + damped * Feedback;
        }
    }

    private static void Blur(float[] samples, float[] line)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % line.Length];
            float entering = samples[i] + slot / 2;
            samples[i] = slot - entering / 2;
            slot = entering;
        }
    }
}
