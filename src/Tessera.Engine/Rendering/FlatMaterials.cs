namespace Tessera.Engine.Rendering;

/// <summary>The unlit materials of sprites, glyphs and particles, shared so that equal looks make one batch.</summary>
internal static class FlatMaterials
{
    private static readonly AppLocal<Dictionary<(Texture, Blending, bool, Color, float), Material>> Made = new(() => []);

    public static Material For(
        Texture texture, Blending blending, bool alwaysOnTop = false, Color outlineColor = default, float outline = 0)
    {
        var look = (texture, blending, alwaysOnTop, outlineColor, outline);
        if (Made.Value.TryGetValue(look, out var material))
            return material;

        return Made.Value[look] = new Material(texture.Name)
        {
            Texture = texture,
            Unlit = true,
            DoubleSided = true,
            Blending = blending,
            AlwaysOnTop = alwaysOnTop,
            OutlineColor = outlineColor,
            Outline = outline,
        };
    }
}
