/*
 * Lays out the wallet popup: a cash pill that supplies the inherited balance and waiting fields,
 * followed by the remaining-levels text.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Cash_Balance_Dialog")]
public sealed class CashBalanceView : WalletView
{
    public Label moreLevelText = null!;

    protected override void Build(SceneObject root) => root.Add(
        Frame("TID_CASH_WALLET",
            Kit.Spotlight("icons/wallet", 200),
            Kit.CashPill(out balanceRoot, out balanceText, out waitingGo),
            Kit.Body("").As(out moreLevelText)));
}
