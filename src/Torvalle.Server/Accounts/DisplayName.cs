using System.Text.RegularExpressions;

namespace Torvalle.Server.Accounts;

/// <summary>The one rule for a name that other players are shown: nothing in it breaks their lines or turns their text.</summary>
internal static partial class DisplayName
{
    public static bool IsShowable(string name) => !name.Any(c => char.IsControl(c) || TurnsText(c));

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

    /// <summary>The marks, embeddings, overrides and isolates that set the direction of the text around them.</summary>
    private static bool TurnsText(char c) =>
        c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    [GeneratedRegex(@"\\(u[0-9a-fA-F]{4}|x[0-9a-fA-F]{2}|[0-7]{1,3}|c[A-Za-z]|.)", RegexOptions.Singleline)]
    private static partial Regex Escape();
}
