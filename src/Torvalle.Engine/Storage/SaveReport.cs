namespace Torvalle.Engine;

/// <summary>
/// Tells the log, whatever its filter, when a file stops being saved, and when it is saved again; nothing in between while
/// a retried save goes on failing for the same reason, so that a full disk costs two lines, not one a second.
/// </summary>
public static class SaveReport
{
    /// <summary>The reason and the number of failures in a row, by file.</summary>
    private static readonly RunLocal<Dictionary<string, (string Reason, int Count)>> failing = new(() => []);

    public static void Failed(string name, Exception exception)
    {
        var reason = exception.Message;
        var count = failing.Value.TryGetValue(name, out var last) ? last.Count : 0;
        if (count == 0 || last.Reason != reason)
            Log.ErrorPastFilter($"Failed to save file: {name}, error: {reason}");
        failing.Value[name] = (reason, count + 1);
    }

    public static void Saved(string name)
    {
        if (failing.Value.Remove(name, out var last))
            Log.ErrorPastFilter(FormattableString.Invariant($"Saved file again: {name}, after {last.Count} failed tries"));
    }
}
