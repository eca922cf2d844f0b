namespace Torvalle.Game;

/// <summary>Amounts that come from a file or a server, and go on to be added up.</summary>
public static class Counts
{
    /// <summary>Beyond any honest play, and small enough that two such amounts add up without overflow.</summary>
    public const int Most = 999_999_999;

    public static int Bound(long count) => (int)Math.Clamp(count, 0, Most);

    public static void BoundAll<TKey>(Dictionary<TKey, int> counts) where TKey : notnull
    {
        foreach (var key in counts.Keys)
            counts[key] = Bound(counts[key]);
    }
}
