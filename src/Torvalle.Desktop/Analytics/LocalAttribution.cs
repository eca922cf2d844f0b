namespace Torvalle.Desktop;

/// <summary>Stands in for the attribution SDK. It has no use for the developer key, a secret, and so never keeps it.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "analytics-attribution.jsonl";

    private const string DeviceIdKey = "attribution_device_id";

    private readonly AnalyticsJournal journal = new(FileName);
    private string? appId;

    /// <summary>Random, and the same for as long as the data folder lasts.</summary>
    public string DeviceId
    {
        get
        {
            if (!Prefs.HasKey(DeviceIdKey))
                Prefs.SetString(DeviceIdKey, Guid.NewGuid().ToString());
            return Prefs.GetString(DeviceIdKey);
        }
    }

    public void SetDeveloperKey(string key) { }

    public void SetAppId(string appId) => this.appId = appId;

    public void Start(string developerKey, string callbackReceiver) =>
        journal.Write("start", new Dictionary<string, string?> { ["app_id"] = appId, ["device_id"] = DeviceId });

    public void SetCustomerUserId(string userId) => journal.User = userId;

    public void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values) => journal.Write(name, values);
}
