namespace Torvalle.Server.Words;

/// <summary>A part of speech that WordNet covers, with its regular endings in the order in which to try them.</summary>
/// <param name="File">What its files are named after.</param>
/// <param name="KeyDigits">The digits that stand for it in a sense key.</param>
/// <param name="Form">What to call an inflected word of this class.</param>
internal sealed record WordClass(string Name, string File, string KeyDigits, string Form, (string Ending, string Base)[] Endings)
{
    private static readonly (string, string)[] SEndings =
        [("s", ""), ("ies", "y"), ("ses", "s"), ("xes", "x"), ("zes", "z"), ("ches", "ch"), ("shes", "sh"), ("oes", "o")];

    public static readonly WordClass Noun = new("noun", "noun", "1", "plural", [.. SEndings, ("men", "man")]);

    public static readonly WordClass Verb =
        new("verb", "verb", "2", "form", [.. SEndings, ("ed", "e"), ("ed", ""), ("ing", "e"), ("ing", "")]);

    public static readonly WordClass Adjective =
        new("adjective", "adj", "35", "form", [("er", "e"), ("er", ""), ("est", "e"), ("est", "")]);

    public static readonly WordClass Adverb = new("adverb", "adv", "4", "form", []);

    public static readonly WordClass[] All = [Noun, Verb, Adjective, Adverb];

    /// <summary>What the word would be a regular form of, were that a word: "boxes" gives "boxe", then "box".</summary>
    public IEnumerable<string> PossibleBases(string word) =>
        from rule in Endings
        where word.EndsWith(rule.Ending, StringComparison.Ordinal) && !word.EndsWith("ss", StringComparison.Ordinal)
        let stem = word[..^rule.Ending.Length]
        where (stem + rule.Base).Length >= 2
        select stem + rule.Base;
}
