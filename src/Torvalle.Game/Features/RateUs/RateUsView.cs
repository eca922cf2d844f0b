/*
 * Lays out the rate dialog: a picture with an arch of stars, the text, and the two buttons that
 * the dialog listens to.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Rate_Us_Dialog")]
public sealed class RateUsView : DialogViewBase
{
    public Button rateButton = null!, closeButton = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_UI_RATE_US_TITLE",
            Ui.Group([Kit.Spotlight("icons/dog", 190).At(0, -56), .. Enumerable.Range(0, 5).Select(Star)])
                .Sized(Kit.ContentWidth, 300),
            Kit.Body("TID_UI_RATE_US_TEXT"),
            Kit.PrimaryButton("TID_UI_RATE", out rateButton, "heart"),
            Kit.SecondaryButton("TID_UI_RATE_LATER", out closeButton)));

    /// <summary>One of an arch of five, which pop up in turn.</summary>
    private static Image Star(int index)
    {
        // Runs from -2 to 2, so that the arch is even about its middle: index 0 sits at (-204,
        // 36), turned by 28, after 0.2 s, and index 2 at (0, 104), upright, after 0.36 s.
        var step = index - 2;
        return Kit.Icon("star", 92).At(102 * step, 104 - 17 * step * step).Rotated(-14 * step)
            .Playing(it => Clips.Appear(it, delay: 0.2f + 0.08f * index));
    }
}
