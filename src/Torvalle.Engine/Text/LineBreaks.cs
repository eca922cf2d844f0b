using System.Text;

namespace Torvalle.Engine;

/// <summary>
/// Where a line may break: after a space or hyphen, and between Chinese or Japanese characters unless punctuation forbids it.
/// Japanese keeps a word in katakana whole, and the hiragana that follow a word with it.
/// </summary>
internal static class LineBreaks
{
    private const string NeverStartLine = ".,!?:;)]%、。，．！？：；）」』】〉》…・ー～ゃゅょっぁぃぅぇぉャュョッァィゥェォ々”’";
    private const string EndsPhrase = " 、。！？を";
    private const string NeverEndLine = "([$（「『【〈《“‘";

    public static bool IsAllowedBetween(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(after) || IsIn(NeverStartLine, after) || IsIn(NeverEndLine, before))
            return false;

        if (IsHiragana(after))
            return IsIn(EndsPhrase, before);
        if (IsKatakana(before) && IsKatakana(after))
            return false;

        return before.Value is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsHiragana(Rune character) => character.Value is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(Rune character) => character.Value is >= 0x30A1 and <= 0x30FF;

    private static bool IsIdeographic(Rune character) => character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF);
}
