/*
 * Takes a cash-out from the choice of kind, amount and address to the server's reply. Init
 * requests the balance, sets up the choices and wires the buttons, and each UpdateBalanceUI event
 * requests the balance again. While an answer is awaited, refreshing blocks the amount buttons,
 * the address check and the cash-out itself. CashOut tests the address and the balance, then Send
 * makes the request; its reply ends in OnCashedOut, in the discovery of an earlier request, or in
 * a refusal.
 */
using System.Text.RegularExpressions;
using Choose = Torvalle.Game.BIEvents.LogCashOutSuccess.Choose;

namespace Torvalle.Game;

/// <summary>The cash-out form: a kind, an amount and an address.</summary>
public sealed partial class CashOutDialog : GameViewDialogBase<CashOutView>
{
    /// <summary>In dollars, in the order of <see cref="Choose"/>.</summary>
    private static readonly int[] cashOutAmounts = [20, 40, 60];

    /// <summary>The server's answer to an amount beyond the balance that the cloud save shows it.</summary>
    private const int BeyondBalance = 403;

    private bool refreshing, emailValid;
    private int balance, selectCashOutAmountIndex;
    private string email = "";

    public enum CashMode { Paypal, Amazon }

    public CashMode mode { get; private set; }

    public override bool IsIgnoreBlackBG => true;

    /// <summary>
    /// Blanks at either end are forgiven here, so CheckEmail trims the text too before it stores
    /// it.
    /// </summary>
    public static bool IsEmailAddress(string text) => EmailAddress().IsMatch(text.Trim());

    public void Init(int type)
    {
        Refresh();
        InitAmounts();
        InitModes((CashMode)type);
        View.closeButton.Clicked += CloseDialog;
        View.emailInputField.EditingEnded += CheckEmail;
        View.cashoutWithPaypalButton.Clicked += () => CashOut(CashMode.Paypal);
        View.cashoutWithAmazonButton.Clicked += () => CashOut(CashMode.Amazon);
        Bind(View.ruleButton, Wallet.OpenRules);
        if (IsEmailAddress(UserData.Current.LastCashOutEmail))
            CheckEmail(View.emailInputField.Text = UserData.Current.LastCashOutEmail);
        Listen<UIEvents.UpdateBalanceUI>(Refresh);
    }

    public override void OnBackKey() => CloseDialog();

    [GeneratedRegex(@"^[A-Za-z0-9_+'-]+(\.[\w+'-]+)*@([\w-]+\.)+\w{2,}$")]
    private static partial Regex EmailAddress();

    /// <summary>
    /// With index 1 of three, the on looks become hidden, shown, hidden and the off looks the
    /// reverse. The off array must be at least as long as the on array.
    /// </summary>
    private static void ShowOnly(int index, SceneObject[] on, SceneObject[] off)
    {
        for (var i = 0; i < on.Length; i++)
            (on[i].IsActive, off[i].IsActive) = (i == index, i != index);
    }

    /// <summary>A request whose reply was lost has gone through, and the player must know before asking again.</summary>
    private static void OnEarlierRequestFound(TransactionRecord earlier)
    {
        UIEvents.UpdateBalanceUI.Create().Send();
        Toast.Show("TID_CASH_EARLIER_REQUEST", earlier.cashCent / Wallet.CentsPerDollar);
    }

    private void InitAmounts()
    {
        Button[] buttons = [View.amount1Button, View.amount2Button, View.amount3Button];
        foreach (var (index, dollars) in cashOutAmounts.Index())
        {
            View.onAmonutTexts[index].Text = View.offAmountTexts[index].Text = $"$ {dollars}";
            Bind(buttons[index], () => OnAmountButtonClick(index));
        }

        SelectAmount(0);
    }

    /// <summary>A form that was opened for a gift card offers nothing else.</summary>
    private void InitModes(CashMode first)
    {
        SelectMode(first);
        Bind(View.amazonModeButton, () => SelectMode(CashMode.Amazon));
        if (first == CashMode.Paypal)
            Bind(View.paypalModeButton, () => SelectMode(CashMode.Paypal));
        else
            View.paypalModeButton.Faded(CashOutView.UnavailableAlpha).Interactable = false;
    }

    private void Refresh()
    {
        // Must come before GetBalance, which can answer at once; the other way round, the form
        // would stay locked after its answer. If no answer comes, it stays locked until a later
        // UpdateBalanceUI event brings one.
        SetRefreshing(true);
        GameRuntime.Instance.GetBalance((cents, _) =>
        {
            // The answer can arrive after the dialog has gone, when its view must no longer be
            // touched.
            if (!this.IsAlive())
                return;

            balance = cents;
            View.balanceText.Text = Wallet.Dollars(cents);
            SetRefreshing(false);
        });
    }

    private void SetRefreshing(bool value) =>
        (refreshing, View.waitingGo.IsActive, View.balanceGo.IsActive) = (value, value, !value);

    private void OnAmountButtonClick(int index)
    {
        if (!refreshing)
            SelectAmount(index);
    }

    private void SelectAmount(int index)
    {
        selectCashOutAmountIndex = index;
        ShowOnly(index, View.onGos, View.offGos);
    }

    private void SelectMode(CashMode mode)
    {
        this.mode = mode;
        ShowOnly((int)mode, View.modeOnGos, View.modeOffGos);
        foreach (var (index, button) in View.modeButtonGos.Index())
            button.IsActive = index == (int)mode;
    }

    /// <summary>Only an address that can be seen in the field counts as valid.</summary>
    private void CheckEmail(string text)
    {
        // During a refresh no address is accepted and the field is blanked, so the player has to
        // enter it again afterwards.
        emailValid = !refreshing && IsEmailAddress(text);
        if (emailValid)
            UserData.Current.LastCashOutEmail = email = text.Trim();
        else if (refreshing)
            View.emailInputField.Text = "";
        else if (!IsClosing)
            Toast.Show("TID_CODE_INVALID_EMAIL");
    }

    private void CashOut(CashMode type)
    {
        if (refreshing)
            return;

        var dollars = cashOutAmounts[selectCashOutAmountIndex];
        // The balance is in cents, so the chosen amount is converted before the comparison: index
        // 1 means 40 dollars, or 40 times CentsPerDollar. The toast still names dollars.
        var cents = dollars * Wallet.CentsPerDollar;
        if (!emailValid)
            Toast.Show("TID_CODE_INVALID_EMAIL");
        else if (balance < cents)
            Toast.Show("TID_CODE_NOT_ENOUGH_CASH", dollars);
        else
            Send(type, cents, (Choose)selectCashOutAmountIndex);
    }

    private void Send(CashMode type, int cents, Choose choice)
    {
        // The address travels only in the argument that belongs to the chosen kind; the other
        // stays empty.
        var (ppAccount, email4gift) = type == CashMode.Paypal ? (email, "") : ("", email);
        // Read once before sending, so the callback looks up the record of this very request even
        // if CashOutIndex has moved on by then.
        var index = UserData.Current.CashOutIndex;
        MainWaitingDialog.ShowWaiting();
        GameRuntime.Instance.CashOut((int)type, cents, ppAccount, email4gift, index, (isDone, reply) =>
        {
            MainWaitingDialog.HideWaiting();
            // A request that is not done may still have been recorded, so the record is looked up
            // before failure is reported. Without one, code 403 counts as a refusal, and any other
            // reply, or none, as not sent.
            if (isDone)
                OnCashedOut(choice);
            else if (UserData.Current.GetCashOut(index) is { } earlier)
                OnEarlierRequestFound(earlier);
            else
                Toast.Show(reply is { Code: BeyondBalance } ? "TID_CASH_REFUSED" : "TID_CASH_NOT_SENT");
        });
    }

    private void OnCashedOut(Choose choice)
    {
        BIEvents.LogCashOutSuccess.Create(choice).Send();
        UIEvents.UpdateBalanceUI.Create().Send();
        Toast.Show("TID_CODE_CASH_OUT_PROCESSING");
        // The confirmation opens only once this form has been popped, and closing it leads on to
        // the main info dialog.
        UIManager.Instance.PopDialog(this, () =>
            SceneEvents.OpenCashPopupDialog.Create(() => SceneEvents.SwitchToMainInfoDialog.Create().Send()).Send());
    }
}
