/*
 * Turns one word of a score, such as "C4*0.5", into a frequency in hertz and a gain, and passes
 * the start and length in beats through unchanged.
 */
using System.Globalization;

namespace Tessera.Engine.Audio.Synthesis;

/// <summary>One note of a track, placed in beats.</summary>
internal readonly record struct Note(float Frequency, float Gain, float Start, float Held)
{
    private static readonly string[] Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    public static Note Parse(string word, float start, float held)
    {
        string[] parts = word.Split('*');
        string pitch = parts[0];
        int semitone = pitch.Length > 1 && char.IsAsciiDigit(pitch[^1]) ? Array.IndexOf(Names, pitch[..^1]) : -1;
        if (semitone < 0)
            throw new FormatException($"'{word}' is not a note.");

        // Semitones from A4, which is 440 Hz: "C4" gives 0 + 0 - 9 = -9, about 261.6 Hz.
        int fromA4 = (pitch[^1] - '4') * 12 + semitone - 9;
        float gain = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
        return new Note(440 * float.Exp2(fromA4 / 12f), gain, start, held);
    }
}
