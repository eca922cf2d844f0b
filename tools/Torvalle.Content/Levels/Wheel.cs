using Torvalle.Content.Words;

namespace Torvalle.Content.Levels;

/// <summary>A set of letters that some answer uses whole, with every answer that it can spell.</summary>
internal sealed class Wheel(string letters, Word[] words)
{
    /// <summary>The letters in alphabetical order.</summary>
    public string Letters => letters;

    public Word[] Words => words;

    /// <summary>The answers of the levels that this wheel has already made.</summary>
    public HashSet<string> UsedAnswers { get; } = [];

    /// <summary>The first map level at which the wheel may be used.</summary>
    public int FreeFrom { get; set; }

    public static List<Wheel> All(IEnumerable<Word> vocabulary)
    {
        var anagrams = vocabulary.ToLookup(word => Sort(word.Text));
        return [.. anagrams.Select(group => new Wheel(group.Key, SpelledBy(group.Key)))];

        Word[] SpelledBy(string letters) => [.. Subsets(letters).SelectMany(subset => anagrams[subset])];
    }

    public static string Sort(string letters) => string.Concat(letters.Order());

    private static IEnumerable<string> Subsets(string letters) => Enumerable.Range(1, (1 << letters.Length) - 1)
        .Select(mask => string.Concat(letters.Where((_, index) => (mask >> index & 1) == 1)))
        .Distinct();
}
