namespace Torvalle.Game;

public sealed class ThemeManager : Singleton<ThemeManager>
{
    private const int DefaultThemeId = 1;

    public void Init(Action? onComplete) => onComplete?.Invoke();

    public ThemeAssets? GetThemeAssets(int themeId, out int usedThemeId, bool useDefaultIfFailed)
    {
        usedThemeId = themeId;
        return Resources.Load<ThemeAssets>($"Themes/Theme{themeId}/Theme")
            ?? (useDefaultIfFailed ? GetThemeAssets(DefaultThemeId, out usedThemeId, false) : null);
    }
}
