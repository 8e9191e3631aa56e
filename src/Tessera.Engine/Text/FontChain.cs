using System.Text;
using SkiaSharp;

namespace Tessera.Engine.Text;

/// <summary>The fonts of the content folder in order of file name: each supplies what those before it lack.</summary>
public sealed class FontChain : IDisposable
{
    private const string Folder = "Fonts";

    private readonly List<string> files;
    private readonly Lazy<SKFont[]> faces;
    private readonly Dictionary<(Rune Character, int Face), Glyph?> glyphs = [];
    private readonly TextureAtlas atlas = new("Glyphs", TextureFormat.Distance, gap: 4);

    internal FontChain(AssetStore assets)
    {
        files = [.. assets.List(Folder, "*.ttf")];
        faces = new(() => [.. files.Select(file => Open(assets.Locate($"{Folder}/{file}")!))]);
    }

    /// <summary>Whether some font has every printing character of the text.</summary>
    public bool Covers(string text) => text.EnumerateRunes().All(rune => Rune.IsControl(rune) || FirstFace(rune) >= 0);

    public void Dispose()
    {
        foreach (var face in faces.IsValueCreated ? faces.Value : [])
        {
            using var typeface = face.Typeface;
            face.Dispose();
        }
    }

    /// <summary>
    /// The last font that a text needs. It then serves before the other fallbacks, so that a Chinese sentence is not
    /// set half in the Japanese font.
    /// </summary>
    internal int FallbackFor(string text)
    {
        int last = 0;
        foreach (var character in text.EnumerateRunes())
            last = Rune.IsLetter(character) ? Math.Max(last, FirstFace(character)) : last;
        return last;
    }

    /// <summary>The place of a font file in the chain; the first when there is no such file.</summary>
    internal int FaceOf(string? file) => file is null ? 0 : Math.Max(0, files.IndexOf(file));

    /// <summary>The glyph of a character, or a question mark when no font has it.</summary>
    internal Glyph Find(Rune character, int first, int fallback) =>
        Lookup(character, first) ?? Lookup(character, fallback) ??
        Lookup(character, Math.Max(0, FirstFace(character))) ??
        Lookup(new Rune(Rune.IsWhiteSpace(character) ? ' ' : '?'), 0)!;

    private static SKFont Open(string path) => new(SKTypeface.FromFile(path), Glyph.UnitsPerEm)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private int FirstFace(Rune character)
    {
        for (int face = 0; face < faces.Value.Length; face++)
        {
            if (Lookup(character, face) is not null)
                return face;
        }

        return -1;
    }

    private Glyph? Lookup(Rune character, int face)
    {
        if (glyphs.TryGetValue((character, face), out var known))
            return known;

        var font = faces.Value[face];
        ushort id = font.GetGlyph(character.Value);
        return glyphs[(character, face)] = id == 0 ? null : new Glyph(font, id, atlas);
    }
}
