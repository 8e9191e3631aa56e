/*
 * Registers each child object's audio source under the child's name in OnCreate, then plays, loops
 * and stops sounds by that name. Single plays use the first source of a sound; PlayMultipleAudio
 * takes an idle source or adds a clone, so that plays can overlap. OnEnable loads the switches
 * before starting the scene's track. An empty or unknown name is ignored by the play and stop
 * methods.
 */
namespace Tessera.Pusher.Presentation.Audio;

/// <summary>Plays the game's sounds by name. Each sound is a child object of that name with an audio source.</summary>
public sealed partial class GameAudioManager() : SingletonViewModel<GameAudioManager>(nameof(GameAudioManager))
{
    public float soundVolume = 0.5f;
    public float effectVolume = 1;

    /// <summary>The most sources that one sound may own; a further overlapping play is dropped.</summary>
    public int maxAudioCount = 10;

    public Template cloneTemplate = new("Sound", copy => copy.Add<AudioSource>());

    /// <summary>
    /// Each list starts with the child's own source and only grows by clones, so index 0 exists and
    /// is the original.
    /// </summary>
    private readonly Dictionary<string, List<MultipleAudioUnit>> mutipleAudioDictionary = [];

    public void PlaySingleAudio(string? name, bool isBgm = false)
    {
        if (FirstSource(name) is not { } source)
            return;

        (source.Mute, source.Volume) = (isBgm ? isSoundMute : isEffectMute, VolumeOf(isBgm));
        // Played even when muted, so turning the switch on midway makes it heard. With isBgm it
        // becomes the current track, and a previous one is not stopped here.
        source.Play();
        if (isBgm)
            loopBgm = source;
    }

    public void PlaySingleLoopAudio(string? name, bool isBgm = false)
    {
        // A sound that is already playing is left alone, so repeated calls do not restart it.
        if (FirstSource(name) is not { IsPlaying: false } source)
            return;

        source.Loop = true;
        PlaySingleAudio(name, isBgm);
    }

    /// <summary>Without <paramref name="force"/> a loop that is playing is left alone.</summary>
    public void StopSingleLoopAudio(string? name, bool force)
    {
        // An idle sound passes even without force; its Loop is then cleared, so the next play runs
        // once.
        if (FirstSource(name) is not { } source || (source.IsPlaying && !force))
            return;

        (source.Mute, source.Loop) = (isSoundMute, false);
        source.Stop();
    }

    /// <summary>
    /// Loop keeps its value, unlike in StopSingleLoopAudio.
    /// </summary>
    public void StopSingleAudio(string? name) => FirstSource(name)?.Stop();

    /// <summary>Plays over any earlier plays of the sound. The music switch silences these too.</summary>
    public void PlayMultipleAudio(string? name, object? owner = null, bool isBgm = false)
    {
        if (isSoundMute || UnitsOf(name) is not { } units)
            return;
        // Reuses the latest added idle source and clones only when all are busy. With a
        // maxAudioCount of 10, the original and nine clones can overlap, and an eleventh play is
        // dropped.
        if ((units.FindLast(unit => !unit.audio.IsPlaying) ?? AddClone(units)) is not { } free)
            return;

        (free.owner, free.audio.Pitch, free.audio.Volume) = (owner, 1, VolumeOf(isBgm));
        free.audio.Play();
    }

    public void PlayMultipleAudio(string? name, object? owner, bool isBgm, bool isPlay) =>
        PlayMultipleAudio(name, owner, isBgm);

    public void StopMultipleAudio(string? name, object? owner)
    {
        foreach (var unit in UnitsOf(name) ?? [])
        {
            // Owners are compared by reference, so the caller must pass the same object as for the
            // play; null stops the plays that were started without an owner.
            if (unit.owner == owner)
                unit.audio.Stop();
        }
    }

    public void InterruptPlaySingleAudio(string? name)
    {
        // Plays even if the sound is already playing, and leaves its mute state as the switches
        // set it.
        if (FirstSource(name) is { } source)
            Play(source, effectVolume);
    }

    public void PlayRandomPitchAudio(string? name)
    {
        if (FirstSource(name) is not { IsPlaying: false } source)
            return;

        // The pitch remains on the source after the play; PlayMultipleAudio sets it to 1 when it
        // takes a source.
        source.Pitch = App.Current.Random.Between(0.5f, 1);
        Play(source, effectVolume);
    }

    public void PlayAudioIgnorePause(string? name, bool isBgm = false)
    {
        // Dropped while the music is muted, whatever isBgm says, and while the sound is still
        // playing.
        if (!isSoundMute && FirstSource(name) is { IsPlaying: false } source)
            Play(source, VolumeOf(isBgm));
    }

    /// <summary>
    /// Unlike the play methods, this throws for a name that is not registered.
    /// </summary>
    public AudioClip? GetAudioClip(string name) => mutipleAudioDictionary[name][0].audio.Clip;

    protected override void OnCreate()
    {
        foreach (var child in Transform.Children.Select(child => child.SceneObject))
        {
            var source = child.Require<AudioSource>();
            // Keeps a source from starting by itself, so sounds start only on request.
            source.PlayOnEnable = false;
            // With two children of one name, the first is kept and the second is not reachable by
            // name.
            mutipleAudioDictionary.TryAdd(child.Name, [new MultipleAudioUnit(child.Name, source)]);
        }

        App.Current.Audio.Paused = false;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        // The switches come first, so that music that is switched off is never heard starting.
        InitSetting();
        rangeBgms = bgms;
        // Returns both when there is no track and when it already plays.
        if (loopBgm is not { IsPlaying: false })
            return;

        // The scene's track repeats, whereas PlayOneOf turns Loop off for the tracks it draws.
        loopBgm.Loop = true;
        Play(loopBgm, soundVolume);
    }

    protected override void OnStart()
    {
        CreateCommands();
        base.OnStart();
    }

    protected override void OnDisable() => ForgetInstance();

    private static void Play(AudioSource source, float volume)
    {
        source.Volume = volume;
        source.Play();
    }

    private float VolumeOf(bool isBgm) => isBgm ? soundVolume : effectVolume;

    /// <summary>
    /// Null for an empty or unknown name, which callers take as nothing to do.
    /// </summary>
    private List<MultipleAudioUnit>? UnitsOf(string? name) =>
        string.IsNullOrEmpty(name) ? null : mutipleAudioDictionary.GetValueOrDefault(name);

    private AudioSource? FirstSource(string? name) => UnitsOf(name)?[0].audio;

    private MultipleAudioUnit? AddClone(List<MultipleAudioUnit> units)
    {
        // The original counts towards the limit; null tells PlayMultipleAudio to drop the play.
        if (units.Count >= maxAudioCount)
            return null;

        var first = units[0];
        var copy = cloneTemplate.Instantiate(first.audio.Transform);
        copy.Name = first.audioName;
        // The clone takes over clip and mute state, so an effect that is switched off stays
        // silent; the caller sets volume and pitch.
        var source = copy.Require<AudioSource>();
        (source.Clip, source.Mute) = (first.audio.Clip, first.audio.Mute);
        units.Add(new MultipleAudioUnit(first.audioName, source));
        return units[^1];
    }
}
