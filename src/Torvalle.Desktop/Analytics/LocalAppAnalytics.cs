/*
 * Writes each event to its own journal file; a user property becomes a line named "user_set" that
 * holds just that name and value.
 */
namespace Torvalle.Desktop;

/// <summary>Stands in for the app-analytics SDK.</summary>
public sealed class LocalAppAnalytics : IAppAnalytics
{
    public const string FileName = "analytics-app.jsonl";

    private readonly AnalyticsJournal journal = new(FileName);

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => journal.Write(name, parameters);

    public void SetUserProperty(string name, string value) => journal.Write("user_set", name, value);
}
