/*
 * Spells the theme's colours as red, green and blue hex values, made anew on each read.
 */
namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The theme's colours.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x5A3210);

    public static Color SoftInk => Color.Hex(0x96652F);

    public static Color Cream => Color.Hex(0xFFF6DF);

    public static Color Gold => Color.Hex(0xFFD84D);

    public static Color Leaf => Color.Hex(0x3FA72F);

    public static Color Berry => Color.Hex(0xE03A3A);

    public static Color Sky => Color.Hex(0x6FDCF1);

    public static Color Night => Color.Hex(0x3A1A59);

    /// <summary>
    /// At 0.7 alpha, 30 percent of what lies behind still shows through.
    /// </summary>
    public static Color Dim => Color.Hex(0x1E1030).WithAlpha(0.7f);
}
