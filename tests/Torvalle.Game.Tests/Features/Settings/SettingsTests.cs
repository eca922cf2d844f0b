/*
 * Drives the settings screen by taps in a running game and checks its switches, links, mail,
 * sharing, social connection, hidden debug button and place beside a banner, and also the user
 * agreement. Each test starts a game of its own, and all but the agreement test open the settings
 * screen first. Dialogs pile up on one another, so a test fetches the top one by type before
 * tapping in it. Results are read from the view, the user and account, the toasts, and what the
 * operating system was asked to open or copy.
 */
namespace Torvalle.Game.Tests;

public sealed class SettingsTests
{
    private static readonly ProjectSettings addresses = new()
    {
        PrivacyUrl = "https://cafe.test/privacy",
        TermsUrl = "https://cafe.test/terms",
        ShareUrlAndroid = "https://cafe.test/store",
        ContactAddress = "help@cafe.test",
    };

    [Fact]
    public void The_switches_stay_under_the_finger_and_outlast_a_restart()
    {
        using var game = Play.Start();
        var view = game.OpenSettings();
        // Read before any tap, while the voice choice is still hidden, so that a layout shift
        // caused by showing it would be caught below.
        var place = view.voiceButton.SceneObject.WorldPosition;
        Assert.False(view.voiceSelectGo.IsActive);
        foreach (var button in new[] { view.musicButton, view.notificationButton, view.voiceButton, view.femaleVoiceButton })
            game.Tap(button);
        Assert.Equal(place, view.voiceButton.SceneObject.WorldPosition);

        game.Restart();
        view = game.OpenSettings();
        // Each of the four buttons was tapped once: music and notifications go from on to off,
        // voice from off to on, and the female voice replaces the male one. Sound was not tapped,
        // so it must still be on.
        Assert.All([view.musicOnGo, view.notificationOnGo, view.maleVoiceOnGo], face => Assert.False(face.IsActiveInHierarchy));
        Assert.All([view.soundOnGo, view.voiceOnGo, view.femaleVoiceOnGo], face => Assert.True(face.IsActiveInHierarchy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_link_opens_its_address_or_says_that_none_is_set(bool areSet)
    {
        using var game = Play.Start(new PlayOptions { Settings = areSet ? addresses : new() });
        var view = game.OpenSettings();
        foreach (var button in new[] { view.privacyPolicyButton, view.termsOfServiceButton, view.contactUsButton })
            game.Tap(button);
        game.Tap(view.rateUsButton);
        game.Tap(game.Top<RateUsDialog>().View.rateButton);
        game.Wait(1);

        // Addresses are noted in the order of the taps, the rate button last. Whatever follows a
        // question mark is cut off, because the mail link carries its text there and only the
        // address matters here.
        Assert.Equal(
            areSet ? [addresses.PrivacyUrl, addresses.TermsUrl, "mailto:help@cafe.test", addresses.ShareUrlAndroid] : [],
            game.OperatingSystem.Opened.Select(address => address.Split('?')[0]));
        // Three buttons on the screen and one in the rating dialog make four taps, so four equal
        // toasts when nothing is set.
        Assert.Equal(Enumerable.Repeat(Texts.Of("TID_HOST_NO_ADDRESS"), areSet ? 0 : 4),
            game.Toasts);
    }

    [Fact]
    public void The_mail_describes_the_game_without_its_secrets_and_sharing_fills_the_clipboard()
    {
        using var game = Play.Start(new PlayOptions { Settings = addresses, Group = 2 });
        var view = game.OpenSettings();
        game.Tap(view.contactUsButton);
        game.Tap(view.shareButton);

        // The link is percent-encoded, so it is decoded before looking for parts with spaces in
        // them. Single also shows that sharing opened no address of its own.
        var mail = Uri.UnescapeDataString(Assert.Single(game.OperatingSystem.Opened));
        foreach (var part in new[] { "1.0.27, build 27(2)", $"Player: {game.Account.UserId}", "UTC+0", "720x1280", "Language: EN" })
            Assert.Contains(part, mail);
        Assert.DoesNotContain(game.Account.AuthorCode, mail);
        Assert.Contains(addresses.ShareUrlAndroid, game.OperatingSystem.Clipboard);
        Assert.Equal("Version 1.0.27(2)", view.versionText.Text);
    }

    [Fact]
    public void Connecting_and_disconnecting_keep_the_progress_and_pay_once()
    {
        using var game = Play.Start(user => (user.MaxLevel, user.Coin) = (12, 50));
        var view = game.OpenSettings();
        // The second round shows that the reward is not offered or paid again: after both rounds
        // the coins are 50 plus one reward.
        for (var round = 0; round < 2; round++)
        {
            game.Tap(view.fbConnectButton);
            var question = game.Top<ConnectSocailDialog>().View;
            Assert.Equal(round == 0, question.rewardItem.IsActive);
            game.Tap(question.connectButton);
            game.SignInAs("Ann");
            game.Top<MainSettingDialog>();
            Assert.Equal(("Ann", true, false), (game.User.Nickname, view.fbLogoutGo.IsActive, view.fbLoginGo.IsActive));

            game.Tap(view.fbConnectButton);
            game.Tap(game.Top<CommonMessageDialog>().View.confirmButton);
            game.WaitUntil(() => view.fbLoginGo.IsActive);
            game.Top<MainSettingDialog>();
            // Disconnecting brings the guest's name back but leaves the level reached while
            // playing, 12, as it was.
            Assert.Equal(("Player", 12), (game.User.Nickname, game.User.MaxLevel));
            Assert.Equal(50 + TableUtil.GameConfig.FirstFbRwd, game.User.Coin);
        }
    }

    [Fact]
    public void A_failed_connection_frees_the_screen_and_the_button_follows_a_later_retry()
    {
        using var game = Play.Start();
        var view = game.OpenSettings();
        // Only this call is dropped; the sign-in itself gets through, which is what lets the
        // connection complete later.
        game.Network.Drop("get_base_game_data");
        game.Tap(view.fbConnectButton);
        game.Tap(game.Top<ConnectSocailDialog>().View.connectButton);
        game.SignInAs("Ann");
        game.Top<MainSettingDialog>();
        Assert.True(view.fbLoginGo.IsActive);

        game.Network.Restore("get_base_game_data");
        // Nothing is tapped again: the account turns to facebook once the call gets through, and
        // the screen that is already open must change its button to match.
        game.WaitUntil(() => game.Account.mLoginType == Account.LoginType.facebook);
        Assert.True(view.fbLogoutGo.IsActive);
    }

    [Fact]
    public void Every_twentieth_tap_on_the_version_opens_the_debug_dialog()
    {
        using var game = Play.Start();
        var hidden = game.OpenSettings().callDebugDialogBtn;
        List<int> openedAt = [];
        // 41 taps cover two full rounds and one more, so a count that failed to start again,
        // opening at 21 or 41, would show. The dialog is closed each time to uncover the hidden
        // button.
        for (var tap = 1; tap <= 41; tap++)
        {
            game.Tap(hidden);
            if (game.Dialogs[^1] is not ReleaseDebugDialog debug)
                continue;

            openedAt.Add(tap);
            game.Top<ReleaseDebugDialog>();
            debug.CloseDialog();
        }

        Assert.Equal([20, 40], openedAt);
    }

    [Fact]
    public void The_panel_stands_clear_of_a_banner()
    {
        using var game = Play.Start(new PlayOptions { Settings = Play.AllAds });
        var without = game.OpenSettings().closeButton.SceneObject.WorldPosition;
        game.PressBack();
        MaxAds.Instance.BannerAd!.Show();

        // The screen is opened anew after the banner is shown, and its close button must then lie
        // 100 further along Y than it did without one.
        Assert.Equal(without.Y + 100, game.OpenSettings().closeButton.SceneObject.WorldPosition.Y, tolerance: 0.1f);
    }

    [Fact]
    public void Only_accepting_closes_the_agreement()
    {
        using var game = Play.Start();
        var confirmed = 0;
        SceneEvents.OpenUserAgreementDialog.Create(() => confirmed++).Send();
        var view = game.Top<UserAgreementDialog>().View;
        game.Tap(view.rejectButton);
        game.PressBack();
        game.Wait(1);
        // Rejecting and the back key together leave the agreement open, the callback uncalled and
        // a single toast.
        Assert.Equal((false, 0, 1), (game.User.UserAgree, confirmed, game.Toasts.Count));

        game.Tap(view.acceptButton);
        game.Top<MainDialog>();
        Assert.Equal((true, 1), (game.User.UserAgree, confirmed));
    }
}
