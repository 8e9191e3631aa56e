namespace Tessera.Engine.Audio;

/// <summary>The output of a run without a sound device; it never has a clip synthesised.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public bool Paused { get; set; }

    public void Prepare(AudioClip clip) { }

    public void Play(AudioVoice voice) { }
}
