namespace Torvalle.Game;

[Resource("Dialogs/Common_Rule_Dialog")]
public sealed class CommonRuleView : DialogViewBase
{
    public Label titleText = null!, contentText = null!;
    public Button closeButton = null!;
    public ScrollView scrollView = null!;

    protected override void Build(SceneObject root)
    {
        contentText = Kit.Text("", TextStyles.Prose, Kit.ContentWidth);
        scrollView = Kit.Scroll(contentText).Sized(Kit.ContentWidth + 40, 540);
        root.Add(Kit.Popup("", out closeButton, scrollView).As(out var popup));
        titleText = popup.Title;
    }
}
