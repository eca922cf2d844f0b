namespace Torvalle.Content.Levels;

/// <summary>The answers of a run of levels so far, kept so that the small words do not wear thin.</summary>
internal sealed class WordHistory
{
    private const int RestLevels = 3, FreshAfterLevels = 15, MaxSharePercent = 7;

    private readonly Dictionary<string, (int Uses, int LastLevel)> seen = [];
    private int levels;

    public void Add(IEnumerable<string> answers)
    {
        levels++;
        foreach (var word in answers)
            seen[word] = (seen.GetValueOrDefault(word).Uses + 1, levels);
    }

    /// <summary>Whether the word must sit out the next level, as it was just seen or has had its share.</summary>
    public bool IsResting(string word) =>
        seen.TryGetValue(word, out var use) && (levels - use.LastLevel < RestLevels || use.Uses * 100 > levels * MaxSharePercent);

    /// <summary>Falls to 0 as the word's last level recedes.</summary>
    public int Staleness(string word) =>
        seen.TryGetValue(word, out var use) ? Math.Max(0, FreshAfterLevels - (levels - use.LastLevel)) : 0;
}
