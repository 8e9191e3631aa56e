/*
 * Changes the background music in two ways: PlayBgm and PlayShopBgm draw a random track from a
 * list, and FadeBgm brings in a named one. Both keep loopBgm as the current track, which the
 * switches and volumes also act on. The X methods are the fades, started without being awaited by
 * the public void methods, and all of them change volume through Ramp.
 */
namespace Tessera.Pusher.Presentation.Audio;

// Choosing the background track and fading between tracks. Fades run on real time, holds on game time.
public sealed partial class GameAudioManager
{
    public const float bgmFadeInTime = 2;

    private const float TrackChangeSeconds = 3;

    /// <summary>
    /// Static, so the state saved by StoreBgmState does not depend on one manager object.
    /// </summary>
    private static readonly AppLocal<(string? Clip, float Position)> StoredBgm = new(() => default);

    /// <summary>The current track; one that the scene sets starts with the manager.</summary>
    public AudioSource? loopBgm;

    public List<AudioSource> bgms = [];
    public List<AudioSource> shopSounds = [];

    /// <summary>
    /// The track that FadeBgm is bringing in. While it is set, further FadeBgm calls are ignored,
    /// and Music includes it so that mute and volume changes reach it.
    /// </summary>
    private AudioSource? pendingBgm;

    /// <summary>The tracks that the next draw picks from: the game's or the shop's.</summary>
    private List<AudioSource> rangeBgms = [];

    public static string? previousBgm => StoredBgm.Value.Clip;

    public static float bgmPlayTime => StoredBgm.Value.Position;

    public void PlayBgm() => PlayOneOf(bgms);

    public void PlayShopBgm() => PlayOneOf(shopSounds);

    public void FadeAudio(float duration, string fromName, string toName)
    {
        // Swaps sound only and leaves loopBgm alone; PlayOneOf has already set it when it calls
        // this.
        if (!isSoundMute && FirstSource(fromName) is { } from && FirstSource(toName) is { } to)
            XFade(duration, from, to).Forget();
    }

    public void FadeBgm(float duration, string? name)
    {
        if (pendingBgm is not null || loopBgm?.SceneObject.Name == name || FirstSource(name) is not { } track)
            return;

        (pendingBgm, track.Volume, track.Mute) = (track, soundVolume, isSoundMute);
        // Runs after the fade, so during a crossfade loopBgm is still the old track.
        Action end = () => (loopBgm, pendingBgm) = (track, null);
        if (loopBgm is null)
            XIn(duration, loopBgm = track, isSound: true, end).Forget();
        else
            XFade(duration, loopBgm, track, end).Forget();
    }

    public void FadeOutBgm()
    {
        // The stopped track remains in loopBgm.
        if (loopBgm is not null)
            XOut(bgmFadeInTime, loopBgm).Forget();
    }

    public void FadeOutInAudio(float inDuration, float outDuration, float waitTime, float minVolume, string? name)
    {
        // With isSound false the source comes back up to effectVolume, not soundVolume.
        if (FirstSource(name) is { } source)
            XFadeOutIn(inDuration, outDuration, waitTime, minVolume, isSound: false, source).Forget();
    }

    public void StoreBgmState()
    {
        if (loopBgm is not null)
            StoredBgm.Value = (loopBgm.Clip?.Name, loopBgm.Position);
    }

    public async Task XInOut(float inDuration, float outDuration, float waitTime, bool isSound, AudioSource source)
    {
        await XIn(inDuration, source, isSound);
        await Wait.Seconds(waitTime, Lifetime);
        await XOut(outDuration, source);
    }

    private void PlayOneOf(List<AudioSource> tracks)
    {
        // A current track from the same list is kept, so a second PlayBgm does not draw again.
        if (loopBgm is not null && tracks.Contains(loopBgm))
            return;

        rangeBgms = tracks;
        if (GetRangeAudio() is not { } drawn)
            return;

        // Kept because loopBgm is overwritten before the fade, which needs both tracks.
        var old = loopBgm;
        (drawn.Loop, drawn.Mute, drawn.Volume) = (false, isSoundMute, soundVolume);
        loopBgm = drawn;
        // Only an audible old track is worth a crossfade; otherwise it is stopped and the new one
        // starts directly, even if muted, so that unmuting reveals it.
        if (old is { IsPlaying: true } && !isSoundMute)
        {
            FadeAudio(TrackChangeSeconds, old.SceneObject.Name, drawn.SceneObject.Name);
            return;
        }

        old?.Stop();
        drawn.Play();
    }

    private AudioSource? GetRangeAudio()
    {
        if (rangeBgms.Count == 0)
            return null;

        var drawn = App.Current.Random.Pick(rangeBgms);
        // The Any test ends the loop when the list holds nothing but the current track.
        while (drawn == loopBgm && rangeBgms.Any(track => track != loopBgm))
            drawn = App.Current.Random.Pick(rangeBgms);
        return drawn;
    }

    private async Task XFade(float duration, AudioSource from, AudioSource to, Action? end = null)
    {
        // The new track rises to the old one's volume. With the old at 0.5, a new track at 0.2
        // climbs from 0.2 to 0.5, and one already at 0.5 stays there while the old fades beneath
        // it.
        float ceiling = from.Volume;
        to.Resume();
        Ramp(to, MathF.Min(to.Volume, ceiling), ceiling, duration).Forget();
        await XOut(duration, from);
        end?.Invoke();
    }

    private async Task XOut(float duration, AudioSource source)
    {
        await Ramp(source, source.Volume, 0, duration);
        source.Stop();
    }

    private async Task XIn(float duration, AudioSource source, bool isSound, Action? end = null)
    {
        // Silenced before it resumes, so no loud moment precedes the ramp.
        source.Volume = 0;
        source.Resume();
        await Ramp(source, 0, VolumeOf(isSound), duration);
        end?.Invoke();
    }

    private async Task XFadeOutIn(
        float inDuration, float outDuration, float waitTime, float minVolume, bool isSound, AudioSource source)
    {
        // Never starts below minVolume: with a minimum of 0.1, a source at 0.3 falls to 0.1, and
        // one at 0.05 is set to 0.1 and held.
        await Ramp(source, MathF.Max(source.Volume, minVolume), minVolume, outDuration);
        await Wait.Seconds(waitTime, Lifetime);
        source.Resume();
        await Ramp(source, minVolume, VolumeOf(isSound), inDuration);
    }

    private Task Ramp(AudioSource source, float from, float to, float duration) =>
        Tween.Value(from, to, duration, volume => source.Volume = volume).InRealTime().During(Lifetime).Completion;
}
