using System.Globalization;

namespace Torvalle.Game;

public static partial class Kit
{
    /// <summary>Three avatars side by side, the middle one that large: the picture for friends.</summary>
    public static SceneObject Company(float size) => Ui.Group(
        Ui.Image("avatars/avatar2").Sized(size * 0.8f).At(-size * 0.72f, 0),
        Ui.Image("avatars/avatar3").Sized(size * 0.8f).At(size * 0.72f, 0),
        Ui.Image("avatars/avatar1").Sized(size)).Sized(size * 2.24f, size);

    /// <summary>Shows a player's own words on one line, cut short with an ellipsis if shrinking does not make them fit.</summary>
    public static void ShowAbridged(this Label label, string text)
    {
        const int MostThatCouldFit = 64;

        var line = new StringInfo(label.Text = text.ReplaceLineEndings(" "));
        for (var kept = Math.Min(line.LengthInTextElements - 1, MostThatCouldFit); kept > 0 && label.Overflows; kept--)
            label.Text = line.SubstringByTextElements(0, kept).TrimEnd() + "…";
    }
}
