using Torvalle.Server.Storage;

namespace Torvalle.Server.Words;

/// <summary>Our own entries, for the words that WordNet lacks or explains badly. An entry replaces all of WordNet's.</summary>
internal static class Glossary
{
    /// <summary>Weighs an entry's first sense as that of an everyday word, and each later one as less.</summary>
    private const int Uses = 60;

    private static readonly ILookup<string, string[]> Lines = Resources.Read("Glossary.tsv")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split('\t'))
        .ToLookup(columns => columns[0]);

    public static List<Sense>? Find(string word) => Lines.Contains(word)
        ? [.. Lines[word].Select((columns, rank) => new Sense(columns[1], columns[2], Uses / (rank + 1)))]
        : null;
}
