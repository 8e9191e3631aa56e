namespace Tessera.Pusher.Presentation.Audio;

/// <summary>One of the sources of a sound, and whoever started its latest play.</summary>
public sealed class MultipleAudioUnit(string audioName, AudioSource audio)
{
    public readonly string audioName = audioName;
    public readonly AudioSource audio = audio;
    public object? owner;
}
