namespace Tessera.Engine.Rendering;

/// <summary>The colours of a scene's lights. Sky and ground light a surface as far as it faces up or down.</summary>
public readonly record struct LightColors(Color Key, Color Fill, Color Sky, Color Ground)
{
    /// <summary>Balanced so that a surface facing up shows about the colour it was painted.</summary>
    public static LightColors Day { get; } =
        new(Color.Hex(0xD2C8B4), Color.Hex(0xA8A49C), Color.Hex(0x9EA4B0), Color.Hex(0x857668));

    public static LightColors Night { get; } =
        new(Color.Hex(0xB4A4C8), Color.Hex(0x9A78A2), Color.Hex(0x625C9A), Color.Hex(0x4E3A66));

    public static LightColors Lerp(LightColors from, LightColors to, float t) => new(
        Color.Lerp(from.Key, to.Key, t),
        Color.Lerp(from.Fill, to.Fill, t),
        Color.Lerp(from.Sky, to.Sky, t),
        Color.Lerp(from.Ground, to.Ground, t));
}
