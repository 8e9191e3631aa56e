namespace Tessera.Pusher.Presentation.Audio;

/// <summary>Where in the game a sound belongs.</summary>
public enum AudioUsage
{
    InGameAudio = 1,
    MainMenuAudio = 2,
    Common = 3,
}

/// <summary>Marks a field as holding one of the <see cref="AudioName"/> values; it has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioNameAttribute(AudioUsage usage = AudioUsage.Common) : Attribute
{
    public readonly AudioUsage usage = usage;
}
