/*
 * Lays out the message popup, a body text over a row with cancel and confirm, with empty texts
 * that CommonMessageDialog.Init fills in.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Common_Message_Dialog")]
public sealed class CommonMessageView : DialogViewBase
{
    public Label titleText = null!, contentText = null!, confirmText = null!, cancelText = null!;
    public Button closeButon = null!, confirmButton = null!, cancelButton = null!;

    protected override void Build(SceneObject root)
    {
        // Must come before the labels are read below, since its out arguments create the popup and
        // buttons that own them.
        root.Add(Kit.Popup("", out closeButon,
            Kit.Body("").As(out contentText),
            Ui.Row(24,
                Kit.TextButton("", Tone.Teal, 248, 92).As(out cancelButton),
                Kit.TextButton("", Tone.Green, 248, 92).As(out confirmButton))).As(out var popup));
        (titleText, confirmText, cancelText) = (popup.Title, confirmButton.Label, cancelButton.Label);
    }
}
