namespace Tessera.Engine.Audio.Synthesis;

/// <summary>One instrument's line in a <see cref="SoundRecipe"/>; its times are in beats.</summary>
public sealed record SoundTrack
{
    public required string Instrument { get; init; }

    /// <summary>
    /// One word for each step: a note ("F#4"), a chord ("C4+E4"), "-" to hold the last one or "." to rest.
    /// A note may carry its own gain ("C4*0.5"). Bar lines ("|") and the split into rows are only for the eye.
    /// </summary>
    public required string[] Notes { get; init; }

    public float Start { get; init; }

    public float Step { get; init; } = 1;

    /// <summary>Each step lasts this many times the one before, for things that run down.</summary>
    public float Slowing { get; init; } = 1;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    public int Repeat { get; init; } = 1;

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    internal IEnumerable<Note> ReadNotes()
    {
        var line = Notes.SelectMany(row => row.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
        string[] words = Enumerable.Repeat(line, Repeat).SelectMany(word => word).ToArray();
        var (time, step) = (Start, Step);
        for (int i = 0; i < words.Length; i++, time += step, step *= Slowing)
        {
            if (words[i] is "." or "-")
                continue;

            float held = step * (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
            foreach (string name in words[i].Split('+'))
                yield return Note.Parse(name, time + i % 2 * Swing * step, held);
        }
    }
}
