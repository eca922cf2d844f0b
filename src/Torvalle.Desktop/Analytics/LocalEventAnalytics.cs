namespace Torvalle.Desktop;

/// <summary>Stands in for the event-analytics SDK.</summary>
public sealed class LocalEventAnalytics : IEventAnalytics
{
    public const string FileName = "analytics-events.jsonl";

    private const string InstalledKey = "analytics_installed";

    private readonly AnalyticsJournal journal = new(FileName);

    public void Identify(string deviceId) => journal.Write("identify", "device_id", deviceId);

    public void EnableAutoEvents(AutoEvents events)
    {
        if (events.HasFlag(AutoEvents.AppInstall) && !Prefs.HasKey(InstalledKey))
        {
            Prefs.SetInt(InstalledKey, 1);
            journal.Write("app_install");
        }

        if (events.HasFlag(AutoEvents.AppStart))
            journal.Write("app_start");
        if (events.HasFlag(AutoEvents.AppCrash))
            Log.Received += ReportCrash;
    }

    public void Login(string userId) => journal.User = userId;

    public void Logout() => journal.User = null;

    public void Track(string name, IReadOnlyDictionary<string, object> properties) => journal.Write(name, properties);

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties) => journal.Write("user_set", properties);

    /// <summary>Every line is written at once, so nothing is ever waiting.</summary>
    public void Flush() { }

    /// <summary>The stack trace is in the log; its first line is enough to find it there.</summary>
    private void ReportCrash(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            journal.Write("app_crash", "reason", message.Split('\n')[0]);
    }
}
