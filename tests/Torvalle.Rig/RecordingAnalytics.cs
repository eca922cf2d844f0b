/*
 * Keeps in memory what the game reports to three analytics interfaces, for a test to read
 * afterwards. The event methods append to one list, marked with the sink that they came through,
 * the property setters fill one dictionary, and the other calls become lines of text in a second
 * list. Order is therefore kept within each list, but not between them.
 */
using Torvalle.Game;

namespace Torvalle.Rig;

public enum AnalyticsSink { App, Attribution, Events }

public sealed record AnalyticsCall(AnalyticsSink Sink, string Name, IReadOnlyDictionary<string, object> Values);

/// <summary>All three analytics SDKs in one, so that the order of calls across them can be seen.</summary>
public sealed class RecordingAnalytics : IAppAnalytics, IAttribution, IEventAnalytics
{
    public List<AnalyticsCall> Events { get; } = [];

    /// <summary>Every call that is not an event, as its name and arguments: "Login 7".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// The last value given for a name wins, whichever of the two setters it came through.
    /// </summary>
    public Dictionary<string, object> UserProperties { get; } = [];

    public string DeviceId => "attributed-device";

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Events.Add(new(AnalyticsSink.App, name, parameters));

    /// <summary>
    /// The string values are copied into a dictionary of objects to fit the shared record. The
    /// other two event methods keep the caller's own dictionary, so a later change to that one
    /// would show in the record.
    /// </summary>
    public void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Events.Add(new(AnalyticsSink.Attribution, name, values.ToDictionary(pair => pair.Key, object (pair) => pair.Value)));

    public void Track(string name, IReadOnlyDictionary<string, object> properties) =>
        Events.Add(new(AnalyticsSink.Events, name, properties));

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties)
    {
        foreach (var (name, value) in properties)
            UserProperties[name] = value;
    }

    public void SetDeveloperKey(string key) => Calls.Add($"SetDeveloperKey {key}");

    public void SetAppId(string appId) => Calls.Add($"SetAppId {appId}");

    /// <summary>
    /// The line holds the key alone; the callback receiver is dropped.
    /// </summary>
    public void Start(string developerKey, string callbackReceiver) => Calls.Add($"Start {developerKey}");

    public void SetCustomerUserId(string userId) => Calls.Add($"SetCustomerUserId {userId}");

    public void Identify(string deviceId) => Calls.Add($"Identify {deviceId}");

    /// <summary>
    /// The cast writes the flags as their number, not their names.
    /// </summary>
    public void EnableAutoEvents(AutoEvents events) => Calls.Add($"EnableAutoEvents {(int)events}");

    public void Login(string userId) => Calls.Add($"Login {userId}");

    public void Logout() => Calls.Add("Logout");

    public void Flush() => Calls.Add("Flush");
}
