/*
 * Lays out the popup that confirms a recorded cash-out; its two buttons, closeButton and
 * gotButton, get the same handlers from CashPopupDialog.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Cash_Popup_Dialog")]
public sealed class CashPopupView : DialogViewBase
{
    public Button closeButton = null!, gotButton = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_CASH_RECORDED", out closeButton,
            Kit.Spotlight("icons/bank", 200),
            Kit.Body("TID_CASH_RECORDED_TEXT"),
            Kit.PlayMoneyNotice(),
            Kit.PrimaryButton("TID_CASH_GOT_IT", out gotButton)));
}
