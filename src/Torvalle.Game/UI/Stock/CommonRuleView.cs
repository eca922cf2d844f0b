/*
 * Lays out a popup around a scrolling text, whose visible height FitToText adapts once the text is
 * set.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Common_Rule_Dialog")]
public sealed class CommonRuleView : DialogViewBase
{
    /// <summary>
    /// A text 400 high gets a view of 400; one of 900 gets 620 and scrolls.
    /// </summary>
    private const float TallestText = 620;

    public Label titleText = null!, contentText = null!;
    public Button closeButton = null!;
    public ScrollView scrollView = null!;

    /// <summary>Only a text too long for the popup scrolls.</summary>
    public void FitToText() => scrollView.SceneObject.Height = Math.Min(contentText.SceneObject.Height, TallestText);

    protected override void Build(SceneObject root)
    {
        // Created first, because the scroll view wraps it.
        contentText = Kit.Text("", TextStyles.Prose, Kit.ContentWidth);
        scrollView = Kit.Scroll(contentText).Sized(Kit.ContentWidth + 40, TallestText);
        root.Add(Kit.Popup("", out closeButton, scrollView).As(out var popup));
        titleText = popup.Title;
    }
}
