namespace Tessera.Engine.Audio;

/// <summary>Where sounds go. Sources keep their own time, so the game runs the same with or without a device.</summary>
public interface IAudioOutput
{
    /// <summary>Holds every voice where it is.</summary>
    bool Paused { get; set; }

    /// <summary>Announces a clip that is likely to be played, so that it can be made ready off the frame.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Plays the voice, following its settings, until it ends or is stopped.</summary>
    void Play(AudioVoice voice);
}
