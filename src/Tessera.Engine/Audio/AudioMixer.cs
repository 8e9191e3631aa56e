using System.Collections.Concurrent;

namespace Tessera.Engine.Audio;

/// <summary>Mixes the playing voices into the one stream that a sound device pulls from its own thread.</summary>
public sealed class AudioMixer : IAudioOutput
{
    private const float Ceiling = 0.98f;
    private const float RecoveryPerSample = 1f / AudioClip.SampleRate;

    private readonly ConcurrentQueue<AudioVoice> starting = new();
    private readonly List<AudioVoice> voices = [];
    private float limiterGain = 1;

    public bool Paused { get; set; }

    public void Prepare(AudioClip clip) => _ = clip.Samples;

    public void Play(AudioVoice voice) => starting.Enqueue(voice);

    /// <summary>
    /// Fills <paramref name="output"/> with interleaved stereo at <see cref="AudioClip.SampleRate"/>.
    /// </summary>
    public void Mix(Span<float> output)
    {
        while (starting.TryDequeue(out var voice))
            voices.Add(voice);

        output.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(output, Paused))
                voices.RemoveAt(i);
        }

        Limit(output);
    }

    /// <summary>Turns a shower of overlapping sounds down instead of letting it clip.</summary>
    private void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            limiterGain = MathF.Min(limiterGain + RecoveryPerSample, Ceiling / MathF.Max(Ceiling, MathF.Abs(sample)));
            sample *= limiterGain;
        }
    }
}
