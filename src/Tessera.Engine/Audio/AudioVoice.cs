namespace Tessera.Engine.Audio;

/// <summary>One playing of a clip: its source writes the settings and the output's thread reads them.</summary>
public sealed class AudioVoice(AudioClip clip, float startSeconds)
{
    private const float GainStep = 1f / (AudioClip.SampleRate / 100);

    private double position = startSeconds * AudioClip.SampleRate;
    private float? heardGain;

    public AudioClip Clip => clip;

    public float Gain { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next samples to <paramref name="output"/> and tells whether more will follow.</summary>
    internal bool MixInto(Span<float> output, bool paused)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return !IsStopped && !clip.Samples.IsCompleted;

        short[] samples = clip.Samples.Result;
        int frames = samples.Length / 2;
        bool holding = paused || IsStopped;
        float wanted = holding ? 0 : Gain;

        // A clip starts from silence by itself; every other change of level is ramped, or it would click.
        float gain = heardGain ?? (position == 0 ? wanted : 0);
        for (int i = 0; i < output.Length && position < frames && !(holding && gain == 0); i += 2)
        {
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            int frame = (int)position;
            var (here, next, blend) = (frame * 2, (frame + 1) % frames * 2, (float)(position - frame));
            output[i] += float.Lerp(samples[here], samples[next], blend) * gain / short.MaxValue;
            output[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], blend) * gain / short.MaxValue;
            position += Pitch;
            if (Loop && position >= frames)
                position %= frames;
        }

        heardGain = gain;
        return position < frames && !(IsStopped && gain == 0);
    }
}
