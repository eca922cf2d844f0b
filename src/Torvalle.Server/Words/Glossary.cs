using Torvalle.Server.Storage;

namespace Torvalle.Server.Words;

/// <summary>Our own entries, for the words that WordNet lacks or explains badly. An entry replaces all of WordNet's.</summary>
internal static class Glossary
{
    public static readonly ILookup<string, Sense> Entries = Resources.Read("Glossary.tsv")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split('\t'))
        .ToLookup(columns => columns[0], columns => new Sense(columns[1], columns[2]));
}
