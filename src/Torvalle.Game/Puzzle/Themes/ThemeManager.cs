namespace Torvalle.Game;

/// <summary>Loads each board theme on its first use and keeps it for the run.</summary>
public sealed class ThemeManager : Singleton<ThemeManager>
{
    private const int DefaultThemeId = 1;

    private readonly Dictionary<int, ThemeAssets> cachedThemeAssets = [];

    public void Init(Action? onComplete) => onComplete?.Invoke();

    /// <param name="usedThemeId">The id of the theme returned; the one asked for when none is.</param>
    public ThemeAssets? GetThemeAssets(int themeId, out int usedThemeId, bool useDefaultIfFailed)
    {
        var assets = Load(usedThemeId = themeId);
        if (assets is null && useDefaultIfFailed && (assets = Load(DefaultThemeId)) is not null)
            usedThemeId = DefaultThemeId;
        return assets;
    }

    private ThemeAssets? Load(int themeId)
    {
        if (!cachedThemeAssets.TryGetValue(themeId, out var assets)
            && (assets = Resources.Load<ThemeAssets>(FormattableString.Invariant($"Themes/Theme{themeId}/Theme"))) is not null)
        {
            cachedThemeAssets[themeId] = assets;
        }
        return assets;
    }
}
