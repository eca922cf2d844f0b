/*
 * Passes events, logins and user properties on to the event-analytics SDK, and drops them when
 * there is none. Track takes a new set of base properties, lays the caller's over it and sends the
 * result. Making that set raises seq, so getBaseProperties must be called just once for each
 * event.
 */
namespace Torvalle.Game;

/// <summary>Wraps the event-analytics SDK: every event goes out numbered, with the device's and the player's state.</summary>
public sealed partial class TAManager : Singleton<TAManager>
{
    /// <summary>
    /// The number of the last event. It is raised before use, so the first event is 1, and it rises
    /// even when there is no SDK to send to.
    /// </summary>
    private int seq;

    /// <summary>
    /// Looked up at each use, so it follows what GameServices.Current holds at that moment.
    /// </summary>
    private static IEventAnalytics? Sdk => GameServices.Current.EventAnalytics;

    public void Init()
    {
        // The device id goes first, so that it is set before the SDK starts to report events by
        // itself.
        Sdk?.Identify(Platform.Instance.GetUDID());
        Sdk?.EnableAutoEvents(AutoEvents.AppStart | AutoEvents.AppCrash | AutoEvents.AppInstall);
    }

    public void OnUserLogin(string uid) => Sdk?.Login(uid);

    public void OnUserLogout()
    {
        // Flushed first, so that waiting events are handed on while the user is still logged in.
        Flush();
        Sdk?.Logout();
    }

    public void Flush() => Sdk?.Flush();

    public void UserSet(IReadOnlyDictionary<string, object> properties) => Sdk?.SetUserProperties(properties);

    /// <summary>Without <paramref name="all_base_event"/> the player's data is not read, so it need not exist yet.</summary>
    public void Track(string eventName, bool all_base_event = true) => Track(eventName, [], all_base_event);

    /// <summary>A property with the name of a base property replaces it.</summary>
    public void Track(string eventName, Dictionary<string, object> properties, bool all_base_event = true)
    {
        var sent = getBaseProperties(all_base_event);
        // The copy goes into the new dictionary, so the caller's own is left unchanged.
        foreach (var (key, value) in properties)
            sent[key] = value;
        Sdk?.Track(eventName, sent);
    }

    private Dictionary<string, object> getBaseProperties(bool all)
    {
        var platform = Platform.Instance;
        var properties = new Dictionary<string, object>
        {
            ["current_sequence"] = ++seq,
            ["current_version"] = ProjectConfig.APP_VERSION,
            ["current_version_code"] = ProjectConfig.VERSION_CODE,
            ["current_device"] = platform.GetDeviceName(),
            ["current_platform"] = platform.GetPlatform(),
            ["current_platform_version"] = platform.GetPlatformVersion(),
            ["current_system_language"] = platform.GetSystemLanguage(),
            ["current_country_code"] = platform.GetCountryCode(),
            ["current_timezone"] = GameUtils.GetTimeZone(),
            ["current_screen_size"] = AnalyticsText.ScreenSize,
            ["current_udid"] = platform.GetUDID(),
        };
        if (all)
        {
            var player = UserData.Current;
            properties["current_coin"] = player.Coin;
            properties["current_energy"] = player.Spirit;
            properties["current_level"] = player.Level;
            properties["current_max_level"] = player.MaxLevel;
        }

        return properties;
    }
}
