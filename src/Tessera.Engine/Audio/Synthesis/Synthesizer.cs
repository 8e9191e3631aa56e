/*
 * Mixes the notes of every track into two float channels, finishes each channel, then scales both
 * by one shared gain into 16-bit samples. Render drives a fresh instance through that order:
 * Finish needs the whole mix, since reverb and the folded loop tail act on the sum, and Interleave
 * measures the finished channels. Each step changes the buffers in place, so none may run twice.
 */
namespace Tessera.Engine.Audio.Synthesis;

/// <summary>Turns a recipe into interleaved stereo samples; the same recipe always gives the same sound.</summary>
internal sealed class Synthesizer
{
    private const float HighestPeak = 0.9f;
    /// <summary>
    /// Four seconds past the end of a loop in which notes and reverb ring on; anything longer is
    /// cut off.
    /// </summary>
    private const int LoopTail = 4 * AudioClip.SampleRate;
    private const int LoudnessWindow = AudioClip.SampleRate / 10;

    private readonly SoundRecipe recipe;
    private readonly int length;
    private readonly float[] left;
    private readonly float[] right;

    private Synthesizer(SoundRecipe recipe)
    {
        this.recipe = recipe;
        length = SamplesOf(recipe.Length);
        left = new float[length + (recipe.Loop ? LoopTail : 0)];
        right = new float[left.Length];
    }

    public static short[] Render(SoundRecipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var synthesizer = new Synthesizer(recipe);
        foreach (var track in recipe.Tracks)
            synthesizer.Add(track, instruments[track.Instrument]);
        synthesizer.Finish(synthesizer.left, spread: 0);
        synthesizer.Finish(synthesizer.right, spread: 29);
        return synthesizer.Interleave();
    }

    private int SamplesOf(float beats) => (int)Math.Round((double)recipe.SecondsOf(beats) * AudioClip.SampleRate);

    private void Add(SoundTrack track, Instrument instrument)
    {
        // Keeps the power equal across the pan: -1 is all left, and 0 gives each side about 0.707.
        var (toRight, toLeft) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        // Notes alike in pitch and length have identical samples, noise included, so each group is
        // rendered once.
        foreach (var alike in track.ReadNotes().GroupBy(note => (note.Frequency, note.Held)))
        {
            float[] samples = instrument.Render(alike.Key.Frequency, recipe.SecondsOf(alike.Key.Held));
            foreach (var note in alike)
            {
                Add(samples, left, SamplesOf(note.Start), track.Gain * note.Gain * toLeft);
                Add(samples, right, SamplesOf(note.Start), track.Gain * note.Gain * toRight);
            }
        }
    }

    private static void Add(float[] samples, float[] channel, int start, float gain)
    {
        for (int i = 0; i < Math.Min(samples.Length, channel.Length - start); i++)
            channel[start + i] += samples[i] * gain;
    }

    private void Finish(float[] channel, int spread)
    {
        if (recipe.Reverb > 0)
            Room.Apply(channel, recipe.Reverb, spread);
        if (!recipe.Loop)
            Fade.Out(channel, length / 5);
        // Folds the tail onto the start: with a length of 1000, sample 1000 lands on 0, and 2000
        // does too.
        for (int i = length; i < channel.Length; i++)
            channel[i % length] += channel[i];
    }

    private short[] Interleave()
    {
        float gain = NormalizingGain() * short.MaxValue;
        var samples = new short[length * 2];
        for (int i = 0; i < length; i++)
        {
            samples[2 * i] = (short)(left[i] * gain);
            samples[2 * i + 1] = (short)(right[i] * gain);
        }

        return samples;
    }

    private float NormalizingGain()
    {
        double energy = 0, loudest = 1e-9, peak = 1e-9;
        for (int i = 0; i < length; i++)
        {
            // A running sum: the newest power enters as the one leaving the window drops out.
            energy += PowerAt(i) - (i < LoudnessWindow ? 0 : PowerAt(i - LoudnessWindow));
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
        }

        double wanted = Math.Pow(10, recipe.Loudness / 20) / Math.Sqrt(loudest / LoudnessWindow);
        // The peak limit wins over the wanted loudness, which keeps the casts to short in range: a
        // peak of 1.8 allows a gain of at most 0.5.
        return (float)Math.Min(wanted, HighestPeak / peak);
    }

    private double PowerAt(int i) => (left[i] * left[i] + right[i] * right[i]) / 2;
}
