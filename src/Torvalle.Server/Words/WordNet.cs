namespace Torvalle.Server.Words;

/// <summary>Reads an installed WordNet database.</summary>
internal sealed class WordNet(string folder)
{
    public static WordNet? Find(string? folder) =>
        !string.IsNullOrEmpty(folder) && File.Exists(Path.Combine(folder, "index.noun")) ? new WordNet(folder) : null;

    /// <summary>The senses that are fit to show, commonest first.</summary>
    public List<Sense> Senses(string word, WordClass wordClass)
    {
        if (Records($"index.{wordClass.File}", $"{word} ") is not [var entry])
            return [];

        // An entry's third column counts its senses, and it ends with their places, commonest first. So the uses, which are
        // the third column of their own records, line up with the places once sorted.
        var places = entry.TakeLast(int.Parse(entry[2])).Select(long.Parse);
        var uses = wordClass.KeyDigits
            .SelectMany(digit => Records("cntlist.rev", $"{word}%{digit}"))
            .Select(record => int.Parse(record[2]))
            .OrderDescending()
            .ToList();

        using var data = Open($"data.{wordClass.File}");
        return
        [
            .. from sense in places.Select(place => Synset.Parse(data.LineAt(place))).Index()
               where sense.Item.IsCommonUseOf(word) && !sense.Item.IsOffensive
               select new Sense(wordClass.Name, sense.Item.Gloss, uses.ElementAtOrDefault(sense.Index)),
        ];
    }

    /// <summary>What an irregular form comes from. A word that only looks inflected, like "seed", is its own base.</summary>
    public List<string> IrregularBases(string word, WordClass wordClass) =>
        [.. Records($"{wordClass.File}.exc", $"{word} ").SelectMany(record => record.Skip(1))];

    private List<string[]> Records(string name, string prefix)
    {
        using var file = Open(name);
        return file.Find(prefix).ConvertAll(line => line.TrimEnd().Split(' '));
    }

    private LineFile Open(string name) => new(Path.Combine(folder, name));
}
