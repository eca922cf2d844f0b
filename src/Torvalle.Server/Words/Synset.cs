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

        // The fourth column counts the words, in hexadecimal. Each is followed by a number, and may end in a marker like "(a)".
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

    /// <summary>Insults, and senses out of place in a family game, that WordNet has not marked as offensive.</summary>
    [GeneratedRegex("""
        offensive\ (term|name|word|slang)|considered\ offensive|derogatory|(disparaging|uncomplimentary|coarse)\ (term|name)
        |vulgar\ (slang|term)|obscene\ (term|word)|slur\)|street\ names?|mentally\ irregular|subnormal|retarded|effeminate
        |\b(homo)?sexual|(have|having)\ sex|sex.appeal|(?<!social\ )intercourse|prostitut|copulat|masturbat|ejaculat|erotic
        |seductive|\blewd|penis|\bgenital|testicle|cocaine|heroin\b|marijuana
        |(terms?|slang)\ .*\b(woman|women|girl)\b|(spiteful|unpleasant|ugly|unattractive|malicious|scolding)\ .*\bwoman\b
        |especially\ a\ woman\)|\blust\b|amorous|hymen\b|large\ bosom|racial\ (group|slur)|illicit\ (goods|products)|^kill\ by
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Unfit();
}
