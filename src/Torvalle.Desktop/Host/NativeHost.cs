using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Torvalle.Desktop;

/// <summary>The desktop's answer to everything that the game asks of the program around it.</summary>
/// <param name="language">A locale such as "zh-TW" to use in place of the system's, or empty.</param>
public sealed partial class NativeHost(IOperatingSystem system, string language = "") : INativeHost
{
    public const string DeviceIdFile = "device.id", ReportFile = "analytics-publisher.jsonl";

    private readonly Queue<HostMessage> outbox = [];
    private readonly NotificationSchedule notifications = new(system);
    private readonly AnalyticsJournal reports = new(ReportFile);
    private readonly Dictionary<string, string> reportParameters = [];

    /// <summary>The server may well be on this machine, so a request is always worth a try.</summary>
    public bool IsNetworkReachable => true;

    public bool TryTakeMessage(out HostMessage message) => outbox.TryDequeue(out message);

    /// <summary>The window opens straight onto the game's own loading screen.</summary>
    public void HideSplash() { }

    public void ScheduleNotifications(string notifyObjectList) => notifications.Add(notifyObjectList);

    public void CancelAllNotifications() => notifications.Clear();

    /// <summary>For the window to call while it is minimised.</summary>
    public void DeliverDueNotifications() => notifications.DeliverDue();

    public string GetUDID(string freshId) => DeviceFacts.Keep(DeviceIdFile, freshId) ?? "";

    /// <summary>The kind of machine: its own name often holds its owner's.</summary>
    public string GetDeviceName() => $"Desktop {RuntimeInformation.RuntimeIdentifier}";

    public string GetLanguage() => DeviceFacts.LanguageOf(language.Length > 0 ? language : system.Locale);

    public string GetCountryCode() => DeviceFacts.CountryOf(system.Locale);

    public string GetOSVersion() => RuntimeInformation.OSDescription;

    public void GAReport(string eventName, string parameters)
    {
        var values = JsonTree.ParseObject(parameters) ?? new JsonObject { ["text"] = parameters };
        foreach (var (key, value) in reportParameters)
            values.TryAdd(key, value);
        reports.Write(eventName, values);
    }

    /// <summary>The parameter goes with every later report.</summary>
    public void GAAddParam(string key, string value) => reportParameters[key] = value;

    /// <summary>A desktop has no ad box.</summary>
    public void InitAdbox(string server, string isDebug) { }

    public string GetAppsFlyerUID() => GameServices.Current.Attribution?.DeviceId ?? "";

    private void Answer(HostMessageKind kind, string text) => outbox.Enqueue(new HostMessage(kind, text));
}
