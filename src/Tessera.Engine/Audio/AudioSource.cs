namespace Tessera.Engine.Audio;

/// <summary>Plays one clip at a time, in real time, for as long as it is enabled.</summary>
public sealed class AudioSource : Component
{
    private const float YieldSeconds = 0.6f;

    private AudioVoice? voice;
    private float presence = 1;

    public AudioClip? Clip { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool Loop { get; set => Change(ref field, value); }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get; set => Change(ref field, value); }

    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => Change(ref field, MathF.Max(value, 0)); } = 1;

    /// <summary>This source fades away for as long as that one is heard, so that two tunes never clash.</summary>
    public AudioSource? YieldsTo { get; set; }

    public bool IsPlaying => voice is not null;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Plays from the start, cutting short what is playing.</summary>
    public void Play()
    {
        Stop();
        Resume();
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        Pause();
        Position = 0;
    }

    public void Pause()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    public void Resume()
    {
        if (IsPlaying || Clip is null || !Enabled || !SceneObject.ActiveInHierarchy)
            return;

        voice = new AudioVoice(Clip, Position);
        UpdateVoice();
        App.Current.Audio.Play(voice);
    }

    protected override void OnEnable()
    {
        if (Clip is not null)
            App.Current.Audio.Prepare(Clip);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (voice is null || App.Current.Audio.Paused)
            return;

        if (YieldsTo is { } other)
        {
            float step = Time.RealDelta / YieldSeconds;
            Change(ref presence, Math.Clamp(presence + (other.IsPlaying && !other.Mute ? -step : step), 0, 1));
        }

        Position += Time.RealDelta * Pitch;
        if (Position < voice.Clip.Length)
            return;

        // The device runs a little behind the frames, so a finished voice is left to ring out by itself.
        Position = Loop ? Position % voice.Clip.Length : 0;
        if (!Loop)
            voice = null;
    }

    protected override void OnDisable() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        UpdateVoice();
    }

    private void UpdateVoice()
    {
        if (voice is not null)
            (voice.Gain, voice.Pitch, voice.Loop) = (Mute ? 0 : Volume * presence, Pitch, Loop);
    }
}
