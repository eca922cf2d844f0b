/*
 * Lays out the popup that offers a cash account or a gift card. Build hands its buttons out
 * through the public fields, and PaypalCashTipsDialog attaches the clicks and closes the popup
 * after either choice.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Paypal_Cash_Tips_Dialog")]
public sealed class PaypalCashTipsView : DialogViewBase
{
    public Button closeButton = null!, cashWithAmazonBtn = null!, cashWithPaypalBtn = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_CASH_OUT", out closeButton,
            Kit.Body("TID_CASH_CHOICE"),
            Ui.Row(24,
                Choice("bank", "TID_CASH_ACCOUNT").As(out cashWithPaypalBtn),
                Choice("gift-card", "TID_CASH_GIFT_CARD").As(out cashWithAmazonBtn)),
            Kit.PlayMoneyNotice()));

    /// <summary>
    /// Both choices share this fixed size, so that neither stands out in the row.
    /// </summary>
    private static Button Choice(string icon, string name) => Kit.Pressable(Ui.Box(Tone.Biscuit.Raised(28)).Sized(248, 230).Add(
        Ui.Column(8, Kit.Icon(icon, 136), Kit.Text(name, TextStyles.Label, 220))));
}
