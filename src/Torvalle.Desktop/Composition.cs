namespace Torvalle.Desktop;

/// <summary>Puts the game together, with no window in it.</summary>
public static class Composition
{
    /// <summary>What a run takes from the desktop: its settings, its host and the stand-ins for outside services.</summary>
    /// <param name="embeddedServer">
    /// The latest start of the server for the addresses that the settings leave empty; it may still be starting.
    /// </param>
    public static GameServices Services(ProjectSettings settings, NativeHost host, Func<Task<ServerAccess>>? embeddedServer) => new()
    {
        Settings = settings,
        Host = host,
        Ads = new LocalAds(),
        EmbeddedServer = embeddedServer,
        Attribution = new LocalAttribution(),
        EventAnalytics = new LocalEventAnalytics(),
        AppAnalytics = new LocalAppAnalytics(),
    };
}
