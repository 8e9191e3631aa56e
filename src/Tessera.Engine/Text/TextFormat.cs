namespace Tessera.Engine.Text;

/// <summary>Everything that decides where the characters of a text go.</summary>
/// <param name="FontSize">The height of an em.</param>
/// <param name="Alignment">Where the text sits in its box: (0, 0) is the bottom left, (1, 1) the top right.</param>
public readonly record struct TextFormat(float FontSize, Vector2 Alignment)
{
    /// <summary>The file name of a font to try before the others.</summary>
    public string? Font { get; init; }

    public bool Wraps { get; init; }

    /// <summary>A text that overflows its box shrinks down to this size. None never shrinks.</summary>
    public float? MinFontSize { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>Whether tags are shown as they stand instead of being obeyed.</summary>
    public bool IgnoresTags { get; init; }
}
