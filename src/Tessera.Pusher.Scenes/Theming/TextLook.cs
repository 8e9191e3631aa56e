namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The size and colours of a text. Vary one with <c>with</c>.</summary>
public readonly record struct TextLook(float Size, Color Color, Color Outline = default)
{
    /// <summary>
    /// The least size of any text, and the least that a long one shrinks to: a small window of 405 x 720 shows it
    /// about 13 pixels high.
    /// </summary>
    public const float Smallest = 34;

    /// <summary>Running text on a card.</summary>
    public static TextLook Body => new(46, Palette.Ink);

    public static TextLook Note => new(Smallest, Palette.SoftInk);

    public static TextLook Heading => new(58, Palette.Ink);

    /// <summary>White with an outline: reads on anything.</summary>
    public static TextLook Bold => new(48, Color.White, Palette.Ink);

    /// <summary>A prize or a price.</summary>
    public static TextLook Amount => new(84, Palette.Gold, Palette.Ink);

    /// <summary>The caption on a surface of that tone.</summary>
    public static TextLook On(Tone tone, float size = 52) => tone switch
    {
        Tone.Cream => new(size, Palette.Ink),
        Tone.Green => new(size, Color.White, Color.Hex(0x1F5A16)),
        Tone.Gold => new(size, Color.White, Color.Hex(0x7A4208)),
        Tone.Purple => new(size, Color.White, Color.Hex(0x432075)),
        Tone.Blue => new(size, Color.White, Color.Hex(0x14447F)),
        Tone.Red => new(size, Color.White, Color.Hex(0x711A1C)),
        _ => new(size, Color.White, Color.Hex(0x5C554D)),
    };

    public Label NewLabel() => new()
    {
        FontSize = Size,
        MinFontSize = MathF.Min(Size, Smallest),
        color = Color,
        OutlineColor = Outline,
        ShadowColor = Outline,
    };
}
