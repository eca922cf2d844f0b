namespace Torvalle.Desktop;

/// <summary>Puts the game together, with no window in it.</summary>
public static class Composition
{
    /// <summary>What a run takes from the desktop: its settings, its host and the stand-ins for outside services.</summary>
    /// <param name="embeddedServer">Serves the addresses that the settings leave empty; it may still be starting.</param>
    public static GameServices Services(ProjectSettings settings, NativeHost host, Task<ServerAccess>? embeddedServer) => new()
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
