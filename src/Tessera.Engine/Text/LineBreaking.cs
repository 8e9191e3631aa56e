using System.Text;

namespace Tessera.Engine.Text;

/// <summary>Where a line may end: after a space or a hyphen, and between Chinese and Japanese characters.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = ",.!?:;)]%、。，．！？：；）」』】》〉”’…ー～・ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([$（「『【《〈“‘";

    public static bool IsAllowed(Rune before, Rune after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before) || (before.Value == '-' && Rune.IsLetter(after)))
            return true;

        return (IsWide(before) || IsWide(after)) && !IsIn(NeverLast, before) && !IsIn(NeverFirst, after);
    }

    public static bool IsSpace(Rune character) => character.Value is ' ' or '\t' or '\u3000';

    private static bool IsWide(Rune character) => character.Value is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
