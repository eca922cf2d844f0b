namespace Torvalle.Desktop;

/// <summary>Puts the game together, with no window in it.</summary>
public static class Composition
{
    /// <summary>Gives the current run its settings, its host and the stand-ins for outside services.</summary>
    /// <param name="embeddedServer">Serves the addresses that the settings leave empty; it may still be starting.</param>
    public static NativeHost Install(DesktopSettings settings, IOperatingSystem system, Task<ServerAccess>? embeddedServer)
    {
        var host = new NativeHost(system, settings.Language.Length > 0 ? settings.Language : system.Locale);
        new GameServices
        {
            Settings = settings.Game,
            Host = host,
            EmbeddedServer = embeddedServer,
            Attribution = new LocalAttribution(),
            EventAnalytics = new LocalEventAnalytics(),
            AppAnalytics = new LocalAppAnalytics(),
        }.Install();
        return host;
    }
}
