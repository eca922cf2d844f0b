using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Torvalle.Server.Protocol;

namespace Torvalle.Server.Accounts;

/// <summary>
/// The one rule for a text that others are shown, a name or an address: nothing in it breaks their lines or turns their text,
/// and something in it can be seen.
/// </summary>
internal static partial class DisplayName
{
    public static bool IsShowable(string name) =>
        !name.Any(c => char.IsControl(c) || BreaksLines(c) || TurnsText(c)) && name.EnumerateRunes().Any(IsVisible);

    /// <summary>The member, trimmed, when it is showable. A line break at either end is no reason to trim it.</summary>
    /// <exception cref="Refusal">It is missing, too long, or not showable.</exception>
    public static string Typed(Fields fields, string member, int maxLength) =>
        fields.Text(member, maxLength: maxLength) is var text && IsShowable(text) ? text.Trim() : throw Fields.Bad(member);

    /// <summary>The name that the game shows for one in its stored form, whose backslash escapes it decodes.</summary>
    public static string Decoded(string stored) => Escape().Replace(stored, escape =>
    {
        try
        {
            return Regex.Unescape(escape.Value);
        }
        catch (ArgumentException)
        {
            return escape.Value;
        }
    });

    private static bool BreaksLines(char c) => c is '\u2028' or '\u2029';

    /// <summary>The marks, embeddings, overrides and isolates that set the direction of the text around them.</summary>
    private static bool TurnsText(char c) =>
        c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>
    /// Spaces, format characters such as U+200B, U+00AD and U+2060, variation selectors, and the letters and symbols that
    /// are drawn as nothing: the Hangul fillers and the blank Braille pattern.
    /// </summary>
    private static bool IsVisible(Rune rune) =>
        !Rune.IsWhiteSpace(rune)
        && Rune.GetUnicodeCategory(rune) is not UnicodeCategory.Format
        && rune.Value is not (0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x2800 or 0x3164 or 0xFFA0)
        && rune.Value is not ((>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF));

    [GeneratedRegex(@"\\(u[0-9a-fA-F]{4}|x[0-9a-fA-F]{2}|[0-7]{1,3}|c[A-Za-z]|.)", RegexOptions.Singleline)]
    private static partial Regex Escape();
}
