using System.Text;

namespace Tessera.Engine.Text;

/// <summary>
/// Where a line may end: after a space or a hyphen, and between Chinese and Japanese characters, though not
/// inside a word written in katakana nor between a number and the counter after it. Some places read better.
/// </summary>
internal static class LineBreaking
{
    // Closing marks, stops, marks of length and repetition, and small kana stay with what they follow.
    private const string NeverFirst = ",.!?:;)]}%、。，．！？：；）］｝〕〉》」』】〙〗〟”’…‥ー～〜・·ゝゞヽヾ々〻"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";

    // Opening marks, and the signs of money, stay with what comes after them.
    private const string NeverLast = "([{$（［｛〔〈《「『【〘〖〝“‘￥＄";
    private const string ClauseEnds = "、。，．！？!?：；";
    private const string HonorificPrefixes = "おご";

    public static bool IsAllowed(Rune before, Rune after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before) || (before.Value == '-' && Rune.IsLetter(after)))
            return true;

        return (IsWide(before) || IsWide(after)) && !IsIn(NeverLast, before) && !IsNeverFirst(after) &&
            !(IsKatakana(before) && IsKatakana(after)) && !Rune.IsDigit(before);
    }

    /// <summary>
    /// How full a line must be before a break here beats a later one: a clause of Chinese or Japanese ends
    /// here, or a Japanese phrase begins with a word in kanji or katakana after the kana that closed the last.
    /// </summary>
    public static float PreferredFrom(Rune before, Rune after)
    {
        if (IsWide(after) && IsIn(ClauseEnds, before))
            return 0.4f;
        if (IsHiragana(before) && !IsIn(HonorificPrefixes, before) && (IsKatakana(after) || IsKanji(after)))
            return 0.6f;
        return float.PositiveInfinity;
    }

    public static bool IsSpace(Rune character) => character.Value is ' ' or '\t' or '\u3000';

    public static bool IsWide(Rune character) => character.Value is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private static bool IsHiragana(Rune character) => character.Value is >= 0x3041 and <= 0x309F;

    private static bool IsKanji(Rune character) => character.Value is >= 0x4E00 and <= 0x9FFF;

    // The middle dot parts two katakana words, so a line may end after it.
    private static bool IsKatakana(Rune character) => character.Value is >= 0x30A1 and <= 0x30FF and not 0x30FB;

    // The small katakana of U+31F0 onwards close a syllable as the others do.
    private static bool IsNeverFirst(Rune character) =>
        IsIn(NeverFirst, character) || character.Value is >= 0x31F0 and <= 0x31FF;

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
