/*
 * Runs a cash popup from the moment it asks for the balance to the opening of a cash-out form. A
 * derived dialog calls Begin once; it asks for the balance, wires the buttons and asks again on
 * each UpdateBalanceUI event. Until OnBalance has stored an answer, refreshing is true, the view
 * shows its spinner and the cash-out buttons open nothing. Derived classes supply the figures and
 * may react to a tap that comes too early.
 */
namespace Torvalle.Game;

/// <summary>What the wallet and the milestone popup share: a balance that may be slow to come, and ways to cash out.</summary>
public abstract class WalletDialog<T> : GameViewDialogBase<T> where T : WalletView
{
    private bool refreshing;
    private int balance;

    protected void Begin()
    {
        View.desText.Text = "You need reach certain amount to cash out with PayPal or exchange Amazon Gift Card";
        Refresh();
        View.closeButton.Clicked += OnBackKey;
        View.cashOutWithPaypalButton.Clicked += OnPaypalButtonClick;
        View.cashOutWithAmazonButton.Clicked += OnAmazonButtonClick;
        View.ruleButton.Clicked += OnRuleButtonClick;
        // Reads the field at the time of the click, so the page gets the latest balance and not
        // the one held while wiring.
        View.cashLinkBtn.Clicked += () => Wallet.OpenPage(balance);
        View.cashLinkBtn.SetActive(Wallet.HasPage);
        Listen<UIEvents.UpdateBalanceUI>(Refresh);
    }

    protected abstract void ShowFigures(int balance, int rewarded);

    /// <summary>Shows the small print only when the balance came at once.</summary>
    protected virtual void ShowDetails(bool show) => View.ruleButton.SetActive(show);

    protected virtual void OnCashOutWhileRefreshing() { }

    private void Refresh()
    {
        SetRefreshing(true);
        GameRuntime.Instance.GetBalance(OnBalance);
        // OnBalance may already have run inside GetBalance and cleared the flag. If it has not,
        // the details stay hidden, as this line is not run again when the answer comes.
        ShowDetails(!refreshing);
    }

    private void SetRefreshing(bool value)
    {
        refreshing = value;
        View.ShowWaiting(value);
    }

    private void OnBalance(int balance, int rewarded)
    {
        // The answer may come after the dialog has gone, when there is no view left to fill.
        if (!this.IsAlive())
            return;

        this.balance = balance;
        ShowFigures(balance, rewarded);
        // The cast keeps the fraction: 500 of 2000 cents gives 0.25, where whole-number division
        // would give 0.
        View.progress.Value = (float)balance / HBManager.Instance.CashOutLimitCent;
        SetRefreshing(false);
        LocalizeLabel.SetText(View.desText, "TID_UI_CASH_DESCRIPTION", Wallet.LimitInDollars);
    }

    private void OnPaypalButtonClick()
    {
        if (CanCashOut())
            SceneEvents.OpenPaypalCashTipsDialog.Create(this.IfAlive(OnAmazonButtonClick), this.IfAlive(OpenPaypalForm)).Send();
    }

    private void OnAmazonButtonClick()
    {
        if (CanCashOut())
            SceneEvents.OpenCashOutDialog.Create(TransactionRecord.TYPE_AMAZON).Send();
    }

    /// <summary>
    /// Checks the limit once more, as the balance may have been refreshed while the choice was
    /// open.
    /// </summary>
    private void OpenPaypalForm() => Wallet.OpenCashOut(TransactionRecord.TYPE_PAYPAL, balance);

    private bool CanCashOut()
    {
        if (refreshing)
            OnCashOutWhileRefreshing();
        return !refreshing && Wallet.CheckLimit(balance);
    }

    private static void OnRuleButtonClick()
    {
        Sfx.Click();
        BIEvents.LogTapBtn.Create(BIEvents.LogTapBtn.Reason.CR_RULE).Send();
        Wallet.OpenRules();
    }
}
