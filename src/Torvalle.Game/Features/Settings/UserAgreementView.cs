/*
 * Lays out the agreement dialog, with the links to both documents above the reject and accept
 * buttons.
 */
namespace Torvalle.Game;

[Resource("Dialogs/User_Agreement_Dialog")]
public sealed class UserAgreementView : DialogViewBase
{
    public Button acceptButton = null!, rejectButton = null!, privacyPolicyButton = null!, termOfServiceButton = null!;

    /// <summary>
    /// Both rows hold two items of 248 with a gap of 24, 520 in all, so the links line up with the
    /// buttons below them; change the widths together.
    /// </summary>
    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_AGREEMENT_TITLE",
            Kit.Spotlight("icons/cup", 170),
            Kit.Body("TID_AGREEMENT_TEXT"),
            Ui.Row(24,
                Kit.Link("TID_AGREEMENT_TERMS", 248).As(out termOfServiceButton),
                Kit.Link("TID_AGREEMENT_PRIVACY", 248).As(out privacyPolicyButton)),
            Ui.Row(24,
                Kit.TextButton("TID_AGREEMENT_REJECT", Tone.Teal, 248, 92).As(out rejectButton),
                Kit.TextButton("TID_AGREEMENT_ACCEPT", Tone.Green, 248, 92).As(out acceptButton))));
}
