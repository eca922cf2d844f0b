/*
 * Lays out the benefits of connecting, a note and the button to go on. The friends and reward rows
 * are exposed whole, so that the dialog can hide them, while the progress row is there for every
 * sign-in.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Connect_Socail_Dialog")]
public sealed class ConnectSocailView : DialogViewBase
{
    public Label title = null!, rewardText = null!;
    public Button closeButton = null!, connectButton = null!;
    public SceneObject fbItem = null!, rewardItem = null!;

    protected override void Build(SceneObject root)
    {
        root.Add(Kit.Popup("", out closeButton,
            Ui.Column(14,
                Benefit("trophy", "TID_CONNECT_FRIENDS", out _).AsObject(out fbItem),
                Benefit("map", "TID_CONNECT_PROGRESS", out _),
                Benefit("coin", "", out rewardText).AsObject(out rewardItem)),
            Kit.Note("TID_CONNECT_LOCAL"),
            Kit.PrimaryButton("TID_UI_CONTINUE", out connectButton)).As(out var popup));
        // The popup is built with an empty title, and its label is handed out here because the
        // dialog picks the text by sign-in type.
        title = popup.Title;
    }

    private static Box Benefit(string icon, string text, out Label label) => Kit.Card(Kit.ContentWidth, 112,
        Kit.Icon(icon, 76).At(Anchor.Left, 60),
        Kit.Text(text, TextStyles.Body.AlignedLeft() with { Size = 28 }, 384).Dock(Anchor.Left, 118).As(out label));
}
