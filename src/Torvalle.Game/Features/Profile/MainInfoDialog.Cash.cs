/*
 * Runs the balance, the cash-out buttons and the link to past transactions. InitCash wires it all
 * once; after that each UpdateBalanceUI event asks for the balance again and rechecks the records.
 * The refreshing flag ties the parts together: it is set before the balance is requested and
 * cleared by the answer, and both cash-out buttons ignore taps in between.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game;

// The cash group, which a game that sells things keeps hidden.
public sealed partial class MainInfoDialog
{
    /// <summary>While the balance is awaited, nothing can be cashed out.</summary>
    private bool refreshing;
    /// <summary>
    /// In cents, from the latest answer; while refreshing is true it may be an old figure.
    /// </summary>
    private int balance;

    private static void OnHelpButtonClick()
    {
        Sfx.Click();
        BIEvents.LogTapBtn.Create(BIEvents.LogTapBtn.Reason.PROFILE_RULE).Send();
        Wallet.OpenRules();
    }

    private static void OnTransactionsButtonClick() => OpenTransactionRecordDialog.Create().Send();

    private void InitCash()
    {
        if (GameRuntime.Instance.IsIapMode())
            View.helpButton.SceneObject.IsActive = View.balanceRootGo.IsActive = false;
        RefreshUI();
        View.cashOutWithPaypalButton.Clicked += OnCashOutWithPaypalButtonClick;
        View.cashOutWithAmazonButton.Clicked += OnCashOutWithAmazonButtonClick;
        View.helpButton.Clicked += OnHelpButtonClick;
        View.transactionsButton.Clicked += OnTransactionsButtonClick;
        RefreshTransactionRecords();
        Listen<UIEvents.UpdateBalanceUI>(() =>
        {
            RefreshUI();
            UpdateTransactionRecords();
        });
    }

    private void RefreshUI()
    {
        SetRefreshing(true);
        GameRuntime.Instance.GetBalance((cent, _) =>
        {
            // The answer can come after the dialog has gone, when its view must not be touched.
            if (!this.IsAlive())
                return;

            balance = cent;
            UpdateBalance(cent);
            SetRefreshing(false);
        });
    }

    /// <summary>
    /// One assignment keeps the flag and the display in step: either the waiting sign or the
    /// balance shows.
    /// </summary>
    private void SetRefreshing(bool value) =>
        (refreshing, View.waitingGo.IsActive, View.balanceGo.IsActive) = (value, value, !value);

    private void UpdateBalance(int cent) => View.balanceText.Text = "$" + Wallet.Dollars(cent);

    private void RefreshTransactionRecords()
    {
        // Hidden until there is a record to list. If the fetch fails it stays so, though a later
        // UpdateBalanceUI can still reveal it from the records already held.
        View.transactionsButton.SetActive(false);
        GameRuntime.Instance.GetCashOutListFromServer(success =>
        {
            if (success && this.IsAlive())
                UpdateTransactionRecords();
        });
    }

    private void UpdateTransactionRecords() =>
        View.transactionsButton.SetActive(UserData.Current.GetAllTransactionRecords().Count > 0);

    private void OnCashOutWithPaypalButtonClick()
    {
        // The limit is checked here, before the tips dialog opens. That dialog receives two ways
        // on, Amazon or PayPal.
        if (!refreshing && Wallet.CheckLimit(balance))
            OpenPaypalCashTipsDialog.Create(this.IfAlive(OnCashOutWithAmazonButtonClick), this.IfAlive(GoPaypal)).Send();
    }

    private void GoPaypal() => Wallet.OpenCashOut(TransactionRecord.TYPE_PAYPAL, balance);

    private void OnCashOutWithAmazonButtonClick()
    {
        if (!refreshing)
            Wallet.OpenCashOut(TransactionRecord.TYPE_AMAZON, balance);
    }
}
