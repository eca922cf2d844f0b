using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>What the caches of the world lists and of the friends have in common.</summary>
internal static class RankCache
{
    private const float PrefetchGapSeconds = 0.1f;

    /// <summary>Null when the file is missing or holds nothing.</summary>
    public static T? Load<T>(string path) where T : JSONRecord, new()
    {
        var record = new T();
        return FileUtilEx.ReadJSON(path) is { Count: > 0 } json && record.FromJSON(json) ? record : null;
    }

    /// <summary>A time that far ahead counts too, or its list would never be fetched again.</summary>
    public static bool IsOlderThan(DateTime refreshTime, int seconds) =>
        (GameRuntime.Instance.GetServerTimeUTC() - refreshTime).Duration() >= TimeSpan.FromSeconds(seconds);

    /// <summary>Asks for the rows' pictures one by one, so that they are at hand before they scroll into view.</summary>
    public static IEnumerator<Wait> Prefetch<T>(List<T> rows, Action<T> request)
    {
        foreach (var row in rows)
        {
            request(row);
            yield return Wait.Seconds(PrefetchGapSeconds);
        }
    }
}
