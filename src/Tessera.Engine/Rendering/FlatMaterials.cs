/*
 * Looks up a material by texture, blending, draw-on-top flag and glyph weight, and makes and keeps
 * one the first time a combination is asked for.
 */
namespace Tessera.Engine.Rendering;

/// <summary>The unlit materials of sprites, glyphs and particles, shared so that equal looks make one batch.</summary>
internal static class FlatMaterials
{
    private static readonly AppLocal<Dictionary<Look, Material>> Made = new(() => []);

    public static Material For(Texture? texture, Blending blending, bool alwaysOnTop = false, float glyphWeight = 0)
    {
        var look = new Look(texture, blending, alwaysOnTop, glyphWeight);
        if (Made.Value.TryGetValue(look, out var material))
            return material;

        // Later callers with an equal look get this same object, so changing it would change what
        // they show too.
        return Made.Value[look] = new Material(texture?.Name ?? "Plain")
        {
            Texture = texture,
            Unlit = true,
            DoubleSided = true,
            Blending = blending,
            AlwaysOnTop = alwaysOnTop,
            GlyphWeight = glyphWeight,
        };
    }

    /// <summary>
    /// Compared by value as the dictionary key; a new parameter that affects the material must join
    /// it, or differing requests would share one material.
    /// </summary>
    private readonly record struct Look(Texture? Texture, Blending Blending, bool AlwaysOnTop, float GlyphWeight);
}
