using System.Text;

namespace Tessera.Engine.Text;

/// <summary>A character or an inline picture of a text.</summary>
/// <param name="Index">Where it starts in the text, tags counted.</param>
/// <param name="Color">The colour of the tag around it, if there is one.</param>
/// <param name="PictureName">None for a character.</param>
internal readonly record struct Symbol(int Index, Rune Character, Color? Color, string? PictureName = null);

/// <summary>
/// Reads the tags of a text: &lt;color=#RRGGBB&gt; (or #RRGGBBAA) up to &lt;/color&gt;, and for a picture
/// &lt;quad name=Icons/coin /&gt;. Anything else in angle brackets is ordinary text.
/// </summary>
public static class Markup
{
    private const string ColorStart = "<color=";
    private const string ColorEnd = "</color>";
    private const string PictureStart = "<quad name=";

    /// <summary>The tag that shows a sprite within a text.</summary>
    public static string Picture(string spriteName) => $"{PictureStart}{spriteName} />";

    /// <summary>The text as a player reads it, without tags and pictures.</summary>
    public static string Strip(string text)
    {
        List<Symbol> symbols = [];
        Parse(text, ignoreTags: false, symbols);
        return string.Concat(symbols.Where(symbol => symbol.PictureName is null).Select(symbol => symbol.Character));
    }

    internal static void Parse(string text, bool ignoreTags, List<Symbol> symbols)
    {
        Stack<Color?>? outer = null;
        Color? color = null;
        for (int at = 0, length; at < text.Length; at += length)
        {
            var rest = text.AsSpan(at);
            var tag = rest[0] == '<' && !ignoreTags ? rest[..(rest.IndexOf('>') + 1)] : [];
            length = tag.Length;
            if (tag.StartsWith(ColorStart) && Color.TryParse(tag[ColorStart.Length..^1].Trim('"'), out var tagged))
            {
                (outer ??= []).Push(color);
                color = tagged;
            }
            else if (tag is ColorEnd && outer is { Count: > 0 })
            {
                color = outer.Pop();
            }
            else if (tag.StartsWith(PictureStart) && tag.EndsWith("/>"))
            {
                var attributes = tag[PictureStart.Length..^2];
                var name = attributes.IndexOf(' ') is >= 0 and var end ? attributes[..end] : attributes;
                symbols.Add(new Symbol(at, Rune.ReplacementChar, color, name.ToString()));
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var character, out length);
                if (character.Value != '\r')
                    symbols.Add(new Symbol(at, character, color));
            }
        }
    }
}
