namespace Torvalle.Game;

/// <summary>Asks which kind of cash-out the player wants.</summary>
public sealed class PaypalCashTipsDialog : GameViewDialogBase<PaypalCashTipsView>
{
    public void Init(Action? amazonClick, Action? paypalClick)
    {
        View.cashWithAmazonBtn.Clicked += amazonClick + CloseDialog;
        View.cashWithPaypalBtn.Clicked += paypalClick + CloseDialog;
        Bind(View.closeButton, CloseDialog);
    }
}
