using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvalle.Content.Words;

/// <summary>How often each word occurs in the SUBTLEX-US corpus of film subtitles.</summary>
internal sealed class WordCounts
{
    private const double CorpusBillions = 0.051;

    /// <summary>A word that is mostly capitalised owes most of its count to a name (Bill, Rose).</summary>
    private const int NameDiscount = 4;

    private readonly Dictionary<string, int> counts = [];

    public WordCounts(string path)
    {
        foreach (var (word, count) in JsonSerializer.Deserialize(File.ReadAllText(path), CountsJson.Default.EntryArray)!)
            counts[word.ToLowerInvariant()] = char.IsUpper(word[0]) ? count / NameDiscount : count;
    }

    /// <summary>The word's count on the scale of <see cref="Word.Commonness"/>.</summary>
    public int Commonness(string word) => (int)(10 * Math.Log10(Math.Max(1, counts.GetValueOrDefault(word)) / CorpusBillions));

    internal sealed record Entry(string Word, int Count);
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(WordCounts.Entry[]))]
internal sealed partial class CountsJson : JsonSerializerContext;
