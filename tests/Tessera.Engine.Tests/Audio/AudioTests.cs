/*
 * Plays a synthesised half-second tone through an AudioMixer that serves as the headless game's
 * audio device. Play puts a source into the scene, frames of the game move its playing time on,
 * and Listen pulls samples straight from the mixer for the tests to measure.
 */
using Tessera.Engine.Audio.Synthesis;

namespace Tessera.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly AudioMixer mixer = new();
    private readonly AudioClip tone = new(
        "tone",
        new SoundRecipe { Length = 0.5f, Loudness = -9, Tracks = [new() { Instrument = "sine", Notes = ["A4"] }] },
        new Dictionary<string, Instrument> { ["sine"] = new() { Partials = [[1, 1, 100]] } });

    private readonly HeadlessApp game;

    public AudioTests()
    {
        game = new HeadlessApp(configure: host => host with { Audio = mixer });
        // Waits until the tone has been synthesised, so that no test depends on how long that
        // takes.
        tone.Samples.Wait();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_source_plays_for_its_length_in_real_time_unless_it_loops()
    {
        AudioSource[] sources = [Play(new()), Play(new() { Pitch = 2 }), Play(new() { Loop = true, Mute = true })];
        Time.Scale = 0;

        // At 0.3 s the source at pitch 2 has ended, as it needs only 0.25 s. At 0.6 s the plain
        // one has ended too, while the muted loop plays on.
        game.Run(0.3);
        Assert.Equal([true, false, true], sources.Select(source => source.IsPlaying));
        game.Run(0.3);
        Assert.Equal([false, false, true], sources.Select(source => source.IsPlaying));
    }

    [Theory]
    [InlineData(1, 440)]
    [InlineData(0.5f, 220)]
    public void A_note_sounds_at_its_pitch(float pitch, int hertz)
    {
        Play(new AudioSource { Pitch = pitch });

        float[] heard = Listen(0.25f);

        // Counts the upward zero crossings, one per wave. A quarter second at 440 Hz holds 110,
        // with one either way for waves cut off at the edges.
        int rises = heard.Zip(heard.Skip(1)).Count(pair => pair is ( <= 0, > 0));
        Assert.InRange(rises, hertz / 4 - 1, hertz / 4 + 1);
    }

    [Fact]
    public void Muting_pausing_and_stopping_fall_silent_without_a_click()
    {
        var source = Play(new AudioSource { Loop = true });
        List<float> heard = [.. Listen(0.033f)];
        foreach (var silence in new Action<bool>[]
            { on => source.Mute = on, game.App.SetPaused, on => (on ? (Action)source.Stop : source.Play)() })
        {
            silence(true);
            heard.AddRange(Listen(0.033f));
            // Only the last 500 samples must be silent, which leaves room for a fade before them.
            Assert.All(heard[^500..], sample => Assert.Equal(0, sample));

            silence(false);
            heard.AddRange(Listen(0.033f));
            Assert.True(heard[^500..].Max() > 0.4f);
        }

        // A hard cut near a peak, which is above 0.4, would jump about ten times as far as this
        // limit.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.04f);
    }

    [Fact]
    public void A_pile_of_voices_never_clips()
    {
        for (int i = 0; i < 10; i++)
            Play(new AudioSource());

        // Ten voices that each peak above 0.4 would add up to more than 4, so the mix has to be
        // held to 1 and yet stay loud.
        Assert.InRange(Listen(0.2f).Max(MathF.Abs), 0.9f, 1);
    }

    private AudioSource Play(AudioSource source)
    {
        (source.Clip, source.PlayOnEnable) = (tone, true);
        return new SceneObject("Sound").Add(source);
    }

    /// <summary>The left channel of what the device would get next.</summary>
    private float[] Listen(float seconds)
    {
        float[] stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        mixer.Mix(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
