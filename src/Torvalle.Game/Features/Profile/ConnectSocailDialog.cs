/*
 * Fills the popup for one kind of sign-in and wires its two buttons. Any type other than facebook
 * gets the Apple texts and reward.
 */
namespace Torvalle.Game;

/// <summary>Says what connecting brings. The connection itself is made by whoever asked.</summary>
public sealed class ConnectSocailDialog : GameViewDialogBase<ConnectSocailView>
{
    public void Init(Account.LoginType type, Action? onConnect)
    {
        var (user, config) = (UserData.Current, TableUtil.GameConfig);
        var hasFriends = type == Account.LoginType.facebook;
        var (isFirst, coins) = hasFriends
            ? (user.IsFirstFBLogin, config.FirstFbRwd)
            : (user.IsFirstAppleLogin, config.FirstAppleRwd);

        LocalizeLabel.SetText(View.title, hasFriends ? "TID_CODE_FB_CONNECT_TIP_TITLE" : "TID_CODE_APPLE_CONNECT_TIP_TITLE");
        View.fbItem.IsActive = hasFriends;
        // The reward row needs both a first login and a positive amount; with 0 coins configured
        // it stays hidden.
        View.rewardItem.IsActive = isFirst && coins > 0;
        LocalizeLabel.SetText(View.rewardText, "TID_CONNECT_COINS", coins);
        View.closeButton.Clicked += CloseDialog;
        View.connectButton.Clicked += () =>
        {
            // Closing is requested before the callback runs. With a null onConnect the button
            // merely closes.
            CloseDialog();
            onConnect?.Invoke();
        };
    }
}
