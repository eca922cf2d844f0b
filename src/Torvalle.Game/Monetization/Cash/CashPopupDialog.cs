namespace Torvalle.Game;

/// <summary>Confirms that a cash-out request was recorded.</summary>
public sealed class CashPopupDialog : GameViewDialogBase<CashPopupView>
{
    public void Init(Action? onClose)
    {
        View.closeButton.Clicked += CloseDialog + onClose;
        View.gotButton.Clicked += CloseDialog + onClose;
    }
}
