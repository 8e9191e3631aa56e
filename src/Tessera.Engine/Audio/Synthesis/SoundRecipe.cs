namespace Tessera.Engine.Audio.Synthesis;

/// <summary>A sound written as a small score, as stored in content/Sounds.</summary>
public sealed record SoundRecipe
{
    /// <summary>Beats a minute; at the default a beat is a second.</summary>
    public float Tempo { get; init; } = 60;

    /// <summary>In beats.</summary>
    public required float Length { get; init; }

    /// <summary>Whatever rings past the end of a loop is heard at its start, so the seam is silent.</summary>
    public bool Loop { get; init; }

    /// <summary>The RMS level of the loudest tenth of a second, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -15;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    public required SoundTrack[] Tracks { get; init; }

    internal float SecondsOf(float beats) => beats * 60 / Tempo;
}
