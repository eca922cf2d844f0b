namespace Torvalle.Game;

/// <summary>Where a development server keeps its archives.</summary>
public static class OTAConfig
{
    public const string OTAPlatform = "android";

    public static string OTAServer => ProjectConfig.Settings.OtaServerUrl;

    public static string BundleURL(string version, string bundleName) => $"{OTAServer}/{version}/{OTAPlatform}/{bundleName}";
}
