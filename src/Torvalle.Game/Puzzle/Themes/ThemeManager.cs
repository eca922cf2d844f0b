namespace Torvalle.Game;

/// <summary>Loads each board theme on its first use and keeps it for the run.</summary>
public sealed class ThemeManager : Singleton<ThemeManager>
{
    public const int DefaultThemeId = 1;

    /// <summary>Enough for most boards.</summary>
    public const int StockedCells = 32, StockedWheelLetters = 7;

    private readonly Dictionary<int, ThemeAssets> cachedThemeAssets = [];

    public void Init(Action? onComplete) => onComplete?.Invoke();

    /// <summary>Makes a theme's pieces while the game loads, so that the first board opens as quickly as the later ones.</summary>
    public void StockPieces(int themeId)
    {
        if (GetThemeAssets(themeId, out var used, useDefaultIfFailed: true) is not { } assets)
            return;

        assets.RegisterPools(used);
        ReusableObjectManager.Instance.Stock(ReusableObjectType.TargetAreaLetterView, used, StockedCells);
        ReusableObjectManager.Instance.Stock(ReusableObjectType.SelectAreaLetterView, used, StockedWheelLetters);
    }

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
