using System.Text;

namespace Torvalle.Engine;

/// <summary>
/// Where a line may break: after a space or hyphen, and between Chinese or Japanese characters unless punctuation forbids it.
/// A word in katakana stays whole.
/// </summary>
internal static class LineBreaks
{
    private const string NeverStartLine = ".,!?:;)]%、。，．！？：；）」』】〉》…・ー～ゃゅょっぁぃぅぇぉャュョッァィゥェォ々”’";
    private const string NeverEndLine = "([$（「『【〈《“‘";

    public static bool IsAllowedBetween(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(after) || IsIn(NeverStartLine, after) || IsIn(NeverEndLine, before))
            return false;

        if (IsKatakana(before) && IsKatakana(after))
            return false;

        return before.Value is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsKatakana(Rune character) => character.Value is >= 0x30A1 and <= 0x30FF;

    private static bool IsIdeographic(Rune character) =>
        character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF);
}
