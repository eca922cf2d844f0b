/*
 * Holds the player at the terms until they accept: the links open the documents, rejecting only
 * shows a message, and accepting stores the consent and closes the dialog.
 */
namespace Torvalle.Game;

/// <summary>Asks the player to accept the terms. Only accepting closes it.</summary>
public sealed class UserAgreementDialog : GameViewDialogBase<UserAgreementView>
{
    private Action? onConfirm;

    public void Init(Action? onConfirm)
    {
        // May be null, when nothing has to follow the closing.
        this.onConfirm = onConfirm;
        View.acceptButton.Clicked += OnAcceptButtonClick;
        View.rejectButton.Clicked += OnRejectButtonClick;
        View.privacyPolicyButton.Clicked += () => Platform.Instance.OpenURL(ProjectConfig.PRIVACY_URL);
        View.termOfServiceButton.Clicked += () => Platform.Instance.OpenURL(ProjectConfig.TERM_SERVICE_URL);
    }

    private static void OnRejectButtonClick()
    {
        Sfx.Click();
        Toast.Show("TID_CODE_USER_AGREEMENT_REJECTTEXT");
    }

    private void OnAcceptButtonClick()
    {
        Sfx.Click();
        // Set before the dialog is popped, so that onConfirm already finds the consent recorded.
        UserData.Current.UserAgree = true;
        UIManager.Instance.PopDialog(this, onConfirm);
    }
}
