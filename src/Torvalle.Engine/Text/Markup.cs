/*
 * Splits text into characters paired with colours for TextLayout, with a stack so that a closing
 * tag restores the colour outside it.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> markup; anything else is plain text.</summary>
internal static partial class Markup
{
    public static List<(Rune Character, Color Color)> Parse(string text, Color baseColor, bool richText)
    {
        var characters = new List<(Rune, Color)>(text.Length);
        // The base colour is never popped, so a surplus closing tag drops out of the text without
        // effect.
        var colors = new Stack<Color>([baseColor]);
        var position = 0;
        for (var tag = richText ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            AddUpTo(tag.Index);
            // AddUpTo left position at the tag's start, so this skips the tag itself.
            position += tag.Length;
            if (tag.Groups[1].Success)
                colors.Push(SKColor.Parse(tag.Groups[1].Value));
            else if (colors.Count > 1)
                colors.Pop();
        }

        AddUpTo(text.Length);
        return characters;

        void AddUpTo(int end)
        {
            foreach (var character in text.AsSpan(position..end).EnumerateRunes())
                characters.Add((character, colors.Peek()));
            position = end;
        }
    }

    /// <summary>
    /// Of eight digits the last two fall outside the group: #FF000080 colours as #FF0000.
    /// </summary>
    [GeneratedRegex("<color=(#[0-9a-fA-F]{6})(?:[0-9a-fA-F]{2})?>|</color>")]
    private static partial Regex Tag();
}
