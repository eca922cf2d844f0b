namespace Torvalle.Game;

public sealed class ThemeManager : Singleton<ThemeManager>
{
    public void Init(Action? onComplete) => onComplete?.Invoke();
}
