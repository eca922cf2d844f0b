/*
 * Shows the amount just earned and the resulting balance, and runs the caller's onClose with true
 * once the back key has popped the dialog.
 */
namespace Torvalle.Game;

/// <summary>The popup that follows a milestone level in the old cash mode.</summary>
public sealed class CashRewardDialog : WalletDialog<CashRewardView>
{
    private Action<bool>? onClose;

    public void Init(Action<bool>? onClose)
    {
        this.onClose = onClose;
        Begin();
    }

    public override void OnBackKey() => UIManager.Instance.PopDialog(this, () => onClose?.Invoke(true));

    protected override void ShowFigures(int balance, int rewarded)
    {
        View.cashText.Text = Wallet.Dollars(rewarded);
        LocalizeLabel.SetText(View.balanceText, "TID_CODE_BALANCE", Wallet.Dollars(balance));
        // The extra effect shows from the cash-out limit upwards, the limit itself included.
        View.cashEffect.IsActive = balance >= HBManager.Instance.CashOutLimitCent;
    }
}
