namespace Torvalle.Game;

/// <summary>Loads each board theme on its first use and keeps it for the run.</summary>
public sealed class ThemeManager : Singleton<ThemeManager>
{
    public const int DefaultThemeId = 1;

    private readonly Dictionary<int, ThemeAssets> cachedThemeAssets = [];

    public void Init(Action? onComplete) => onComplete?.Invoke();

    /// <param name="usedThemeId">The id of the theme returned; the one asked for when none is.</param>
    public ThemeAssets? GetThemeAssets(int themeId, out int usedThemeId, bool useDefaultIfFailed)
    {
        usedThemeId = themeId;
        if (Load(themeId) is { } assets)
            return assets;
        if (!useDefaultIfFailed || Load(DefaultThemeId) is not { } fallback)
            return null;

        usedThemeId = DefaultThemeId;
        return fallback;
    }

    private ThemeAssets? Load(int themeId)
    {
        if (cachedThemeAssets.TryGetValue(themeId, out var cached))
            return cached;

        var assets = Resources.Load<ThemeAssets>(FormattableString.Invariant($"Themes/Theme{themeId}/Theme"));
        if (assets is not null)
            cachedThemeAssets[themeId] = assets;
        return assets;
    }
}
