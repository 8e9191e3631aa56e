namespace Tessera.Engine.Audio.Synthesis;

/// <summary>A timbre made of decaying sine partials and a band of noise, both tuned by the note played.</summary>
public sealed record Instrument
{
    /// <summary>Each partial is [frequency ratio, gain, seconds in which it falls to 1/e].</summary>
    public float[][] Partials { get; init; } = [];

    /// <summary>[centre frequency ratio, gain, seconds in which it falls to 1/e, resonance].</summary>
    public float[]? Noise { get; init; }

    /// <summary>[semitones off at the start, seconds in which the offset falls to 1/e].</summary>
    public float[]? Bend { get; init; }

    /// <summary>[depth in semitones, cycles a second].</summary>
    public float[]? Vibrato { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds over which a note fades once it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    internal float[] Render(float frequency, float heldSeconds)
    {
        var samples = new float[(int)((heldSeconds + Release) * AudioClip.SampleRate)];
        float[] steps = PhaseSteps(frequency, samples.Length);
        foreach (float[] partial in Partials)
            AddPartial(samples, steps, partial[0], partial[1], partial[2]);
        if (Noise is [var ratio, var gain, var decay, var resonance])
            AddNoise(samples, steps, ratio, gain, decay, resonance);

        Fade.In(samples, (int)(Attack * AudioClip.SampleRate));
        Fade.Out(samples, (int)(Release * AudioClip.SampleRate));
        return samples;
    }

    private static float DecayPerSample(float seconds) => MathF.Exp(-1 / (seconds * AudioClip.SampleRate));

    private float[] PhaseSteps(float frequency, int count)
    {
        var steps = new float[count];
        for (int i = 0; i < count; i++)
        {
            float time = (float)i / AudioClip.SampleRate;
            float semitones = Bend is [var offset, var decay] ? offset * MathF.Exp(-time / decay) : 0;
            if (Vibrato is [var depth, var rate])
                semitones += depth * MathF.Sin(MathF.Tau * rate * time);
            steps[i] = MathF.Tau * frequency * float.Exp2(semitones / 12) / AudioClip.SampleRate;
        }

        return steps;
    }

    private static void AddPartial(float[] samples, float[] steps, float ratio, float gain, float decay)
    {
        // Anything nearer to half the sample rate would fold back as an out-of-tune whistle.
        const float highestStep = 0.8f * MathF.PI;
        float falloff = DecayPerSample(decay);
        float phase = 0;
        for (int i = 0; i < samples.Length && gain > 1e-5f; i++, gain *= falloff)
        {
            float step = steps[i] * ratio;
            if (step < highestStep)
                samples[i] += gain * MathF.Sin(phase);
            phase = (phase + step) % MathF.Tau;
        }
    }

    /// <summary>White noise through a state-variable band-pass filter.</summary>
    private static void AddNoise(float[] samples, float[] steps, float ratio, float gain, float decay, float resonance)
    {
        var random = new Random(samples.Length);
        float falloff = DecayPerSample(decay);
        float bandState = 0, lowState = 0;
        for (int i = 0; i < samples.Length && gain > 1e-5f; i++, gain *= falloff)
        {
            float tuning = MathF.Tan(MathF.Min(steps[i] * ratio / 2, 1.3f));
            float white = random.NextSingle() * 2 - 1;
            float band = (bandState + tuning * (white - lowState)) / (1 + tuning * (tuning + 1 / resonance));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            samples[i] += gain * band;
        }
    }
}
