using Torvalle.Server.Protocol;

namespace Torvalle.Server.Words;

/// <summary>The dictionary. Every word gets at least one line, if only to say that there is no definition.</summary>
internal sealed class Definitions(string? wordNetFolder)
{
    public const string UnknownWord = "The dictionary has no definition of this word.";
    public const string NoDictionary = "There is no definition to show, because the WordNet dictionary is not installed.";

    private const int MaxSenses = 5;

    /// <summary>The counted uses of a word are shared among its forms, so each form stands for only a part of them.</summary>
    private const double ShareOfForm = 0.25;

    private readonly WordNet? wordNet = WordNet.Find(wordNetFolder);

    public void Map(Router router) => router.Game("get_word_df", fields =>
    {
        // The game caches the reply under the word as it is written here, and decodes backslash escapes in the lines.
        var word = fields.Text("word", maxLength: 64);
        return Reply.Ok(new JsonObject { ["word"] = word, ["df"] = Reply.List(Define(word), line => line.Replace(@"\", @"\\")) });
    });

    public List<string> Define(string word)
    {
        word = word.ToLowerInvariant();
        if (Glossary.Find(word) is { } entry)
            return [.. entry.Select(sense => $"({sense.WordClass}) {sense.Gloss}")];
        if (wordNet is null)
            return [NoDictionary];

        return word.All(char.IsAsciiLetter) && Choose(Readings(wordNet, word)) is { Count: > 0 } lines ? lines : [UnknownWord];
    }

    /// <summary>No reading gets a second line until each has one, so "bit" is both a piece and a form of "bite".</summary>
    private static List<string> Choose(IEnumerable<Reading> readings) =>
    [
        .. readings
            .SelectMany(reading => reading.Senses.Select((sense, rank) =>
                (Text: $"({reading.Label}) {sense.Gloss}", Rank: rank, Weight: sense.Uses * reading.Share)))
            .OrderByDescending(line => line.Rank == 0).ThenByDescending(line => line.Weight).ThenBy(line => line.Rank)
            .Take(MaxSenses)
            .OrderByDescending(line => line.Weight).ThenBy(line => line.Rank)
            .Select(line => line.Text),
    ];

    private static List<Reading> Readings(WordNet wordNet, string word)
    {
        List<Reading> readings = [.. WordClass.All.Select(wordClass => new Reading(wordClass.Name, Senses(word, wordClass), 1))];
        var isWordOfItsOwn = readings.Any(reading => reading.Senses.Count > 0);
        foreach (var wordClass in WordClass.All)
        {
            foreach (var stem in Bases(wordClass))
                readings.Add(new($"{wordClass.Name}, {wordClass.Form} of \"{stem}\"", Senses(stem, wordClass), ShareOfForm));
        }
        return readings;

        IEnumerable<string> Bases(WordClass wordClass) => wordNet.IrregularBases(word, wordClass) switch
        {
            { Count: > 0 } listed => listed.Contains(word) ? [] : listed.Where(stem => stem.All(char.IsAsciiLetter)),
            // "Owner" and "earnest" only look like comparisons.
            _ when isWordOfItsOwn && wordClass == WordClass.Adjective => [],
            _ => wordClass.PossibleBases(word).Where(stem => Senses(stem, wordClass).Count > 0).Take(1),
        };

        List<Sense> Senses(string stem, WordClass wordClass) =>
            Glossary.Find(stem)?.FindAll(sense => sense.WordClass == wordClass.Name) ?? wordNet.Senses(stem, wordClass);
    }

    /// <summary>One way to take a word: as a noun, say, or as a form of some verb.</summary>
    private sealed record Reading(string Label, List<Sense> Senses, double Share);
}
