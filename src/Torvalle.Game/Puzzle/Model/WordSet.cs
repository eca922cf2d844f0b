namespace Torvalle.Game;

/// <summary>The words that count as bonus words. Membership is exact: nothing is trimmed, and case matters.</summary>
public sealed class WordSet
{
    private readonly HashSet<string> allWords;

    /// <param name="text">One word to a line.</param>
    public WordSet(string text)
    {
        allWords = new HashSet<string>(capacity: text.AsSpan().Count('\n') + 1);
        using var lines = new StringReader(text);
        while (lines.ReadLine() is { } word)
            allWords.Add(word);
    }

    public bool HasWord(string word) => allWords.Contains(word);
}
