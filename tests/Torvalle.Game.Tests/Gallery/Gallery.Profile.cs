/*
 * Stages the dialogs about the player: profile, name, photo, account, settings, agreement, rating
 * and the offer of another game. Each goes through Popup, which starts a game, calls the given
 * function for an event, sends it and waits. Functions that also change settings or the account do
 * so inside that call, when the game is running and the dialog is not yet open. Regular and
 * WhenConnected supply the shared player and the connected state.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Main_Info_Dialog")]
    private static Play Profile(PlayOptions options) =>
        Popup<MainInfoDialog>(options with { User = Regular }, SwitchToMainInfoDialog.Create);

    [Picture("Main_Info_Dialog.no-ads")]
    private static Play ProfileWithoutAds(PlayOptions options) => Popup<MainInfoDialog>(options with { User = Regular }, () =>
    {
        // Both changes are made before the request is returned, so they are in place when Popup
        // sends it.
        AdsEvents.RemoveAdsForever.Create().Send();
        // The string is verbatim: it holds a backslash and an n, not a line break, and a single
        // quote mark. With the tag, emoji and Chinese characters it shows whether a name is drawn
        // as typed.
        UserData.Current.Rename(@"a\n""<b>🦊小明");
        return SwitchToMainInfoDialog.Create();
    });

    [Picture("Main_Info_Dialog.guide", Covered = true)]
    private static Play ProfileGuide(PlayOptions options) => Popup<MainInfoDialog>(options, SwitchToMainInfoDialog.Create);

    [Picture("UserInfo_Dialog")]
    private static Play ProfileEditor(PlayOptions options) => Popup<UserInfoDialog>(options, OpenUserInfoDialog.Create);

    [Picture("NickName_Dialog")]
    private static Play NicknameEditor(PlayOptions options) => Popup<NickNameDialog>(options, OpenNickNameDialog.Create);

    [Picture("ProfilePhoto_Dialog")]
    private static Play PhotoPicker(PlayOptions options)
    {
        var game = Popup<ProfilePhotoDialog>(options, OpenProfilePhotoDialog.Create);
        // Takes the fifth photo, so the dialog must offer at least five.
        game.Tap(game.Top<ProfilePhotoDialog>().Photos[4]);
        game.Wait(1);
        return game;
    }

    [Picture("ProfilePhoto_Dialog.connected")]
    private static Play PhotoPickerWhenConnected(PlayOptions options) =>
        Popup<ProfilePhotoDialog>(options, () => WhenConnected(OpenProfilePhotoDialog.Create()));

    [Picture("Connect_Socail_Dialog")]
    private static Play ConnectQuestion(PlayOptions options) =>
        Popup<ConnectSocailDialog>(options, () => OpenConnectSocailDialog.Create(Account.LoginType.facebook, null));

    [Picture("Main_Setting_Dialog")]
    private static Play Settings(PlayOptions options) => Popup<MainSettingDialog>(options, OpenSettingDialog.Create);

    [Picture("Main_Setting_Dialog.connected")]
    private static Play SettingsWhenConnected(PlayOptions options) => Popup<MainSettingDialog>(options, () =>
    {
        (GameSettings.Instance.VoiceEnabled, GameSettings.Instance.MusicEnabled) = (true, false);
        return WhenConnected(OpenSettingDialog.Create());
    });

    [Picture("User_Agreement_Dialog")]
    private static Play Agreement(PlayOptions options) =>
        Popup<UserAgreementDialog>(options, () => OpenUserAgreementDialog.Create(null));

    [Picture("Rate_Us_Dialog")]
    private static Play RateUs(PlayOptions options) => Popup<RateUsDialog>(options, OpenRateUsDialog.Create);

    [Picture("Cross_Game_Dialog")]
    private static Play CrossGameOffer(PlayOptions options) => Popup<CrossGameDialog>(options, () =>
    {
        var picture = Sprite.Load("scenery/window")!;
        // Set before the request is created and sent, so the dialog has an offer to show; one
        // sprite serves for both pictures.
        CrossGameManager.Instance.crossGameDetail = new CrossGameDetail("Window", picture, picture, 200, "https://example.org/");
        return OpenCrossGameDialog.Create();
    });

    /// <summary>
    /// Given as the User option, so that the profile pictures show a played-in account with a
    /// changed name and avatar.
    /// </summary>
    private static void Regular(UserData user)
    {
        user.Rename("Clementine");
        (user.AvatarId, user.IsDefaultAvater, user.HasGuideChangeProfile, user.MaxLevel) = (3, false, true, 148);
        user.GetRankDataRecord().SetValue(RankCycleType.TOTAL, RankValueType.COMBO, 13862);
        // Both halves of the same day get a count, 3 stars for the morning and 2 for the other
        // half, so neither is left blank.
        user.SetDailyChallengeStarCount(20260310, am: true, 3);
        user.SetDailyChallengeStarCount(20260310, am: false, 2);
    }

    /// <summary>
    /// Marks the current account as connected and hands the request back unchanged. The argument is
    /// evaluated first, so the request is created before the login type changes but sent after it.
    /// Call it inside the function given to Popup, as it needs the started game's account.
    /// </summary>
    private static GameEvent WhenConnected(GameEvent request)
    {
        Account.Current.mLoginType = Account.LoginType.facebook;
        return request;
    }
}
