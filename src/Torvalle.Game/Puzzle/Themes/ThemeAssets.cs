namespace Torvalle.Game;

/// <summary>The templates of one board theme.</summary>
[Resource("Themes/Theme1/Theme")]
public class ThemeAssets
{
    public Template comboPointsTemplate { get; } = new(() => new ComboPointsView(Palette.Slate).Spawn());
}
