/*
 * Lets the player rename themselves. Ending an edit runs CheckNickName, whose verdict is kept in a
 * flag; confirming, by button or by submitting, saves only if that flag is set.
 */
namespace Torvalle.Game;

public sealed class NickNameDialog : GameViewDialogBase<NickNameView>
{
    /// <summary>
    /// False until an edit has ended with a name that is not blank, so confirming an untouched
    /// field does nothing.
    /// </summary>
    private bool nickNameChecked;

    public void Init()
    {
        View.closeButton.Clicked += OnCloseButtonClick;
        View.confirmButton.Clicked += OnConfirmButtonClick;
        View.inputField.EditingEnded += CheckNickName;
        View.inputField.Submitted += _ => OnConfirmButtonClick();
        View.inputField.CharacterLimit = TableUtil.GameConfig.NicknameMaxChar;
        LocalizeLabel.SetText(View.limitText, "TID_NICKNAME_LIMIT", View.inputField.CharacterLimit);
    }

    public override void OnBackKey() => CloseDialog();

    public void CheckNickName(string nickName)
    {
        nickNameChecked = !string.IsNullOrWhiteSpace(nickName);
        if (!nickNameChecked)
            Toast.Show("TID_CODE_NICKNAME_NOT_NULL");
    }

    private void OnCloseButtonClick()
    {
        Sfx.Click();
        CloseDialog();
    }

    private void OnConfirmButtonClick()
    {
        Sfx.Click();
        if (!nickNameChecked)
            return;

        // The name is stored before the events go out, because their listeners read it back from
        // the user's data.
        UserData.Current.Rename(View.inputField.Text);
        UIEvents.UpdateRedPoint.Create().Send();
        UIEvents.UpdateNickName.Create().Send();
        CloseDialog();
    }
}
