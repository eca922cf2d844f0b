/*
 * Shows the player's picture, nickname and id, and opens the popups that change the first two. The
 * popups do not call back: they write to the user's data and send events, and the update methods
 * here reread that data.
 */
using System.Globalization;
using Torvalle.Game.BIEvents;

namespace Torvalle.Game;

/// <summary>The profile editor. It stays open under the picture and nickname popups, and follows what they change.</summary>
public sealed class UserInfoDialog : GameViewDialogBase<UserInfoView>
{
    public override bool IsFullScreen => true;

    public void Init()
    {
        View.userIdText.Text = Account.Current.UserId.ToString(CultureInfo.InvariantCulture);
        View.commonTop.backButton.Clicked += OnBackButtonClick;
        View.iconButton.Clicked += OnIconButtonClick;
        View.userNameButton.Clicked += OnUserNameButtonClick;
        // Subscribing covers changes made while the page is open; the direct calls below draw the
        // state it opens with.
        Listen<UIEvents.UpdateNickName>(UpdateNickName);
        Listen<UIEvents.UpdateProfilePhoto>(UpdateProfilePhoto);
        Listen<UIEvents.UpdateRedPoint>(UpdateRedPoint);
        UpdateNickName();
        UpdateProfilePhoto();
        UpdateRedPoint();
    }

    public override void OnBackKey() => CloseDialog();

    public void UpdateNickName() => View.nameText.Text = UserData.Current.Nickname;

    public void UpdateProfilePhoto() => View.profilePhoto.ShowOwnPhoto();

    /// <summary>
    /// Each hint has its own dot here, so the player sees which of the two is still the default.
    /// </summary>
    public void UpdateRedPoint()
    {
        View.iconRedPoint.IsActive = UserData.Current.IsDefaultAvater;
        View.nickRedPoint.IsActive = UserData.Current.IsDefaultNickname;
    }

    private static void OnIconButtonClick()
    {
        Sfx.Click();
        // The tap is logged before the popup is asked for; the page itself stays open beneath.
        LogTapBtn.Create(LogTapBtn.Reason.PF_CG_AVA).Send();
        SceneEvents.OpenProfilePhotoDialog.Create().Send();
    }

    private static void OnUserNameButtonClick()
    {
        Sfx.Click();
        LogTapBtn.Create(LogTapBtn.Reason.PF_CG_NAME).Send();
        SceneEvents.OpenNickNameDialog.Create().Send();
    }

    private void OnBackButtonClick()
    {
        Sfx.Click();
        CloseDialog();
    }
}
