namespace Torvalle.Desktop;

/// <summary>The game's settings, and those of the program around it. torvalle.ini explains each.</summary>
public sealed record DesktopSettings
{
    public ProjectSettings Game { get; init; } = new();

    public string DataDir { get; init; } = Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Id);

    /// <summary>A locale such as "ja" or "zh-TW", in place of the system's.</summary>
    public string Language { get; init; } = "";

    public string DebugPassword { get; init; } = "";

    /// <summary>A record would print its password.</summary>
    public override string ToString() => nameof(DesktopSettings);
}
