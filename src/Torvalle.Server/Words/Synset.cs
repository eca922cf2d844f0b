using System.Text.RegularExpressions;

namespace Torvalle.Server.Words;

/// <summary>One line of a WordNet data file: a meaning, and the words that share it.</summary>
internal sealed partial record Synset(string[] Words, string Gloss, bool IsInstance, bool IsOffensive)
{
    /// <summary>The usage domains "disparagement", "ethnic slur" and "obscenity", by their places in WordNet 3.0.</summary>
    private static readonly string[] OffensiveDomains = [";u 06717170", ";u 06718862", ";u 07124340"];

    public static Synset Parse(string line)
    {
        var bar = line.IndexOf('|');
        var (head, text) = (line[..bar], line[(bar + 1)..]);
        var columns = head.Split(' ');
        var words = Enumerable.Range(0, Convert.ToInt32(columns[3], 16)).Select(i => columns[4 + 2 * i].Split('(')[0]);
        var gloss = Examples().Replace(text, "").Trim(' ', ';', ':', '\r').Replace('`', '\'');
        var isOffensive = OffensiveDomains.Any(head.Contains) || Unfit().IsMatch(gloss);
        return new Synset([.. words], gloss, IsInstance: columns.Contains("@i"), isOffensive);
    }

    /// <summary>False for a person, a place, a brand or an abbreviation that is merely spelt like the word.</summary>
    public bool IsCommonUseOf(string word) => !IsInstance && Words.Contains(word);

    [GeneratedRegex("""[;:,]\s*(e\.g\.,? )?".*""")]
    private static partial Regex Examples();

    [GeneratedRegex(@"\b(offensive (term|name|word|slang)|derogatory|disparaging (term|name)|vulgar (slang|term)|obscene|slur\)|sexual(ly)?\b|intercourse|prostitut|homosexual|penis|street names?)")]
    private static partial Regex Unfit();
}
