namespace Torvalle.Game;

public static partial class Kit
{
    /// <summary>A picture of that art path, floating in golden light: what a popup offers or gives.</summary>
    public static SceneObject Spotlight(string path, float size = 240) => Ui.Group(
        Ui.Image("effects/glow").Tinted(Palette.Butter).Sized(size * 1.5f),
        Ui.Image("effects/rays").Tinted(Palette.Gold.WithAlpha(0.45f)).Sized(size * 1.4f),
        Ui.Image(path).Sized(size).Playing(it => Clips.Bob(it))).Sized(size);

    /// <summary>A popup's main figure, with its icon.</summary>
    public static Box FigurePill(string icon, out Label figure) =>
        Ui.Box(BoxStyles.Pill).Sized(320, 92).Add(Amount(icon, TextStyles.Figure, out figure));
}
