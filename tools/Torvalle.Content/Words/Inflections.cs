using System.Text.RegularExpressions;

namespace Torvalle.Content.Words;

/// <summary>English word endings by rule. A rule may also make forms that are not words; those match nothing.</summary>
public static partial class Inflections
{
    private static readonly (string Singular, string Plural)[] PluralEndings =
    [
        ("", "s"), ("s", "ses"), ("x", "xes"), ("z", "zes"), ("h", "hes"), ("o", "oes"), ("y", "ies"), ("f", "ves"),
        ("fe", "ves"), ("man", "men"), ("foot", "feet"), ("tooth", "teeth"), ("goose", "geese"), ("mouse", "mice"),
        ("louse", "lice"),
    ];

    public static IEnumerable<string> Plurals(string word) => PluralEndings
        .Where(ending => word.EndsWith(ending.Singular, StringComparison.Ordinal))
        .Select(ending => word[..^ending.Singular.Length] + ending.Plural);

    /// <summary>The word with its -s, -ed and -ing forms.</summary>
    public static IEnumerable<string> Family(string word)
    {
        var stem = word.EndsWith('e') ? word[..^1] : ShortSyllable().IsMatch(word) ? word + word[^1] : word;
        return [word, .. Plurals(word), stem + "ed", stem + "ing"];
    }

    [GeneratedRegex("^[^aeiou]*[aeiou][^aeiouwxy]$")]
    private static partial Regex ShortSyllable();
}
