/*
 * Lays out the nickname popup with its text field and save button. The note under the field starts
 * blank, as the dialog writes the configured character limit into it.
 */
namespace Torvalle.Game;

[Resource("Dialogs/NickName_Dialog")]
public sealed class NickNameView : DialogViewBase
{
    public TextInput inputField = null!;
    public Label limitText = null!;
    public Button closeButton = null!, confirmButton = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_PROFILE_NICKNAME", out closeButton,
            Kit.Body("TID_NICKNAME_TEXT"),
            Ui.Column(10, Kit.Field("TID_NICKNAME_PLACEHOLDER").As(out inputField), Kit.Note("").As(out limitText)),
            Kit.PrimaryButton("TID_PROFILE_SAVE", out confirmButton)));
}
