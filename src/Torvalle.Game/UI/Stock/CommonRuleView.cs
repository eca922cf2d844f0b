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
        root.Add(Kit.Popup("", out closeButton, Ui.Scroll(contentText).Sized(Kit.ContentWidth, 520).As(out scrollView)).As(out var popup));
        titleText = popup.Title;
    }
}
