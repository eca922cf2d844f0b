using System.Text.RegularExpressions;

namespace Torvalle.Game;

public static partial class GameUtils
{
    /// <summary>The short form of a count, such as 999, 1.5k or 2.5m; empty for none.</summary>
    public static string GetRoundNumber(int num) => num switch
    {
        <= 0 => "",
        < 1000 => FormattableString.Invariant($"{num}"),
        < 1_000_000 => FormattableString.Invariant($"{num / 1000f:F1}k"),
        _ => FormattableString.Invariant($"{num / 1_000_000f:F1}m"),
    };

    public static char ToUpper(char ch) => char.IsAsciiLetterLower(ch) ? char.ToUpperInvariant(ch) : ch;

    /// <summary>Turns isFirstEnterGame into is_first_enter_game.</summary>
    public static string ToLine(string camelCase) =>
        Capital().Replace(camelCase, capital => (capital.Index > 0 ? "_" : "") + capital.Value.ToLowerInvariant());

    /// <summary>Decodes backslash escapes. One that means nothing stays as typed.</summary>
    public static string UnicodeToString(string? str) => string.IsNullOrWhiteSpace(str) ? "" : Escape().Replace(str, Unescape);

    private static string Unescape(Match escape)
    {
        try
        {
            return Regex.Unescape(escape.Value);
        }
        catch (ArgumentException)
        {
            return escape.Value;
        }
    }

    [GeneratedRegex("[A-Z]")]
    private static partial Regex Capital();

    [GeneratedRegex(@"\\(u[0-9a-fA-F]{4}|x[0-9a-fA-F]{2}|[0-7]{1,3}|c[A-Za-z]|.)", RegexOptions.Singleline)]
    private static partial Regex Escape();
}
