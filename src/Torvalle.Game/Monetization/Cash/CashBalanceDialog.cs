/*
 * Shows the balance in the wallet popup, together with the number of levels left until the next
 * cash milestone.
 */
namespace Torvalle.Game;

/// <summary>The wallet.</summary>
public sealed class CashBalanceDialog : WalletDialog<CashBalanceView>
{
    public override bool CloseByMask => true;

    public void Init()
    {
        Begin();
        var levels = GameRuntime.Instance.GetMoreLevelForCashReward();
        // GetMoreLevelForCashReward returns -1 when no further milestone is known, and the line is
        // then hidden. Exactly 1 takes a text of its own; other counts share one.
        View.moreLevelText.SetActive(levels != -1);
        var text = levels == 1 ? "TID_CODE_ROUND_TO_CASH_OUT_1" : "TID_CODE_ROUND_TO_CASH_OUT";
        LocalizeLabel.SetText(View.moreLevelText, text, levels);
    }

    public override void OnBackKey() => CloseDialog();

    protected override void ShowFigures(int balance, int rewarded) => View.balanceText.Text = Wallet.Dollars(balance);

    protected override void ShowDetails(bool show)
    {
        base.ShowDetails(show);
        View.desText.SetActive(show);
    }

    protected override void OnCashOutWhileRefreshing() =>
        Toast.Show("TID_CODE_CASH_OUT_PROCESSING_NOTIFICATION", Wallet.LimitInDollars);
}
