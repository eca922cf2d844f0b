/*
 * Lets the player connect or disconnect a social account from the settings. A tap only opens a
 * dialog that asks; its answer starts the switch through SocialConnection, and the result comes
 * back to OnConnectionResult. The faces of the buttons are drawn from the account's login type,
 * which is read again after each change.
 */
using LoginType = Torvalle.Game.Account.LoginType;

namespace Torvalle.Game;

// The buttons that connect a guest, and that make them a guest again.
public sealed partial class MainSettingDialog
{
    /// <summary>
    /// A type that is off here has its button hidden whatever the login is.
    /// </summary>
    private const bool isAppleUsed = false, isFBUsed = true;

    private bool isFBLoggedIn, isAppleLoggedIn;

    /// <summary>
    /// Only the yes button carries an action, so answering no leaves the account as it is.
    /// </summary>
    private static void AskToDisconnect(string title, string content, Action disconnect)
    {
        SceneEvents.OpenCommonMessageDialog.Create(
            Texts.Of(title), Texts.Of(content), CommonMessageDialog.CONFIRM_CANCEL_CLOSE,
            Texts.Of("TID_UI_YES"), disconnect, Texts.Of("TID_UI_NO"), null, null).Send();
    }

    private void InitConnection()
    {
        Bind(View.fbConnectButton, OnLianbookButtonClick);
        View.appleConnectButton.Clicked += OnAppleButtonClick;
        // Whoever sends this also ends the wait: the layer goes and the dialog takes touches
        // again.
        Listen<UIEvents.UpdateSocailButtonState>(() =>
        {
            UpdateConnectButtons();
            MainWaitingDialog.HideWaiting();
            SetTouchEnabled(true);
        });

        // A login that is retried after a failure changes the account with no result for this dialog.
        Listen<UIEvents.UpdateLianbookState>(UpdateConnectButtons);
        UpdateConnectButtons();
    }

    private void UpdateConnectButtons()
    {
        var type = Account.Current.mLoginType;
        (isFBLoggedIn, isAppleLoggedIn) = (type == LoginType.facebook, type == LoginType.apple);
        (View.fbLoginGo.IsActive, View.fbLogoutGo.IsActive) = (!isFBLoggedIn, isFBLoggedIn);
        (View.appleLoginGo.IsActive, View.appleLogoutGo.IsActive) = (!isAppleLoggedIn, isAppleLoggedIn);
        // Each button gives way to the other type's login: a guest sees Facebook's with its login
        // face, a Facebook player sees it with the logout face, and an Apple player does not see
        // it.
        View.fbConnectButton.SetActive(isFBUsed && !isAppleLoggedIn);
        View.appleConnectButton.SetActive(isAppleUsed && !isFBLoggedIn);
    }

    private void OnLianbookButtonClick()
    {
        // Goes by the flag from the last UpdateConnectButtons, so a change of login that skips
        // that method would ask the wrong question.
        if (isFBLoggedIn)
            AskToDisconnect("TID_CODE_FB_DISCONNECT_TIP_TITLE", "TID_CODE_FB_DISCONNECT_TIP_CONTENT", DoLianbookLogout);
        else
            SceneEvents.OpenConnectSocailDialog.Create(LoginType.facebook, DoLianbookLogin).Send();
    }

    private void OnAppleButtonClick()
    {
        // Without Apple's sign-in on the device a tap does nothing, whether to connect or to
        // disconnect.
        if (!Platform.Instance.IsSignInWithAppleAvailable())
            return;
        if (isAppleLoggedIn)
            AskToDisconnect("TID_CODE_APPLE_DISCONNECT_TIP_TITLE", "TID_CODE_APPLE_DISCONNECT_TIP_CONTENT", DoAppleLogout);
        else
            SceneEvents.OpenConnectSocailDialog.Create(LoginType.apple, DoAppleLogin).Send();
    }

    /// <summary>
    /// The button is passed as the place from which the coins of a first connection fly.
    /// </summary>
    private void DoLianbookLogin() => SocialConnection.Connect(LoginType.facebook, View.fbConnectButton, OnConnectionResult);

    private void DoLianbookLogout() => SocialConnection.Disconnect(LoginType.facebook, OnConnectionResult);

    private void DoAppleLogin() => SocialConnection.Connect(LoginType.apple, View.appleConnectButton, OnConnectionResult);

    private void DoAppleLogout() => SocialConnection.Disconnect(LoginType.apple, OnConnectionResult);

    private void OnConnectionResult(bool success)
    {
        // The answer may come after the dialog has closed, when its view must not be touched.
        if (this.IsAlive())
            UpdateConnectButtons();
    }
}
