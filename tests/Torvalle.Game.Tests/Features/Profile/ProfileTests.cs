/*
 * Drives a running game through its profile screens with taps and typed keys, then checks both
 * what the views show and what the user data holds. Each test starts its own Play, sets up the
 * user in the start callback or by connecting, and opens the profile or its editor. Restarts and a
 * crash separate what was stored from what was merely on screen. The editor, the nickname popup
 * and the picture picker stack on one another, so steps must follow the order in which those
 * dialogs open and close. Pick carries the picture tests through the picker and checks its marks.
 */
namespace Torvalle.Game.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void The_profile_shows_what_was_achieved_and_follows_the_removal_of_ads()
    {
        using var game = Play.Start(user =>
        {
            user.MaxLevel = 42;
            user.GetRankDataRecord().SetValue(RankCycleType.TOTAL, RankValueType.COMBO, 1234);
            // Morning stars are spread over two days and must be added up, 3 + 2 = 5 for
            // breakfast, while the one evening star stands alone as dinner.
            user.SetDailyChallengeStarCount(20260309, am: true, 3);
            user.SetDailyChallengeStarCount(20260310, am: true, 2);
            user.SetDailyChallengeStarCount(20260310, am: false, 1);
        });
        var view = game.OpenProfile();

        Assert.Equal(
            [$"UID:{game.Account.UserId}", "Player", "42", "1234", "5", "1"],
            new[] { view.userIdText, view.userNameText, view.maxLevel, view.combo, view.breakfast, view.dinner }
                .Select(it => it.Text));
        // Both flags are compared as a pair because the buy button and the activated sign have to
        // swap: after RemoveAds each must hold the opposite value, on the view that is already
        // open.
        Assert.Equal((true, false), (view.buyButton.IsActiveAndEnabled, view.noAdsActivatedGo.IsActive));
        Assert.False(view.balanceRootGo.IsActive);

        game.Runtime.RemoveAds();
        Assert.Equal((false, true), (view.buyButton.IsActiveAndEnabled, view.noAdsActivatedGo.IsActive));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(2000, true)]
    public void The_cash_group_when_shown_cashes_out_only_a_balance_that_is_enough(int clearedLevels, bool isEnough)
    {
        using var game = Play.WithCash(clearedLevels);
        // Marks the profile guide as done. On a guided visit buttons outside the guide cannot be
        // hit, which would swallow the cash-out tap.
        game.User.HasGuideChangeProfile = true;
        var view = game.OpenProfile();
        // The profile opens with this group hidden, so the test switches it on itself and then
        // waits for the balance inside it to appear.
        view.balanceRootGo.IsActive = true;
        game.WaitUntil(() => view.balanceGo.IsActive);
        // Listening has to begin before the tap, or the event would pass unheard.
        var forms = game.Hear((SceneEvents.OpenCashOutDialog e) => e.type);
        game.Tap(view.cashOutWithAmazonButton);

        // Exactly one of two outcomes is allowed: 2000 cleared levels yield one Amazon form and no
        // toast, 5 levels yield no form and one toast.
        Assert.Equal(isEnough ? [TransactionRecord.TYPE_AMAZON] : [], forms);
        Assert.Equal(isEnough ? 0 : 1, game.Toasts.Count);
        Assert.Equal("$" + Wallet.Dollars(game.CashBalance()!.Value), view.balanceText.Text);
    }

    [Fact]
    public void Only_the_first_visit_is_guided_and_the_card_goes_back_to_its_place()
    {
        using var game = Play.Start();
        var guided = game.OpenProfile();
        // During the guide the buy button is blocked, yet the way back must stay open so that a
        // player can leave.
        Assert.False(game.CanHit(guided.buyButton));
        Assert.True(game.CanHit(guided.backButton));

        game.Tap(guided.nextButton);
        game.Tap(game.Top<UserInfoDialog>().View.commonTop.backButton);
        game.Wait(1);
        Assert.True(game.CanHit(guided.buyButton));
        // The position is taken after the guide has ended and serves as the reference for an
        // unguided visit after a restart. A guide that failed to put the objects back would make
        // the two differ.
        var place = guided.needGuideObjs.WorldPosition;

        game.Restart();
        var again = game.OpenProfile();
        Assert.Equal(0, Vector2.Distance(place, again.needGuideObjs.WorldPosition), tolerance: 0.01);
        game.Tap(again.buyButton);
        game.Top<ShopDialog>();
    }

    [Theory]
    [InlineData(@"a\n\\b\u0041\")]
    [InlineData(" \"Zoë\" 🦊小明")]
    [InlineData("</color>{0}")]
    [InlineData("TID_UI_YES")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmn")]
    public void A_nickname_shows_as_typed_and_is_kept(string typed, string? cutTo = null)
    {
        using var game = Play.Start();
        var editor = game.OpenProfileEditor();
        game.Tap(editor.userNameButton);
        var popup = game.Top<NickNameDialog>().View;
        game.Tap(popup.inputField);
        game.Type(typed);
        game.Tap(popup.confirmButton);
        game.Top<UserInfoDialog>();

        // RichText must be off, or a name holding a tag such as </color> would lose it on display.
        // The 26 letters of the last case are cut to 14.
        Assert.Equal((cutTo ?? typed, false), (editor.nameText.Text, editor.nameText.RichText));
        Assert.Equal(cutTo ?? typed, game.Find<MainInfoView>().userNameText.Text);
        // Renaming clears the nickname's red point alone; the picture's stays because no picture
        // has been chosen yet.
        Assert.Equal((false, true), (editor.nickRedPoint.IsActive, editor.iconRedPoint.IsActive));

        game.Restart();
        Assert.Equal(cutTo ?? typed, game.OpenProfile().userNameText.Text);
    }

    [Fact]
    public void A_nickname_that_is_untouched_blank_or_rubbed_out_is_not_saved_and_Enter_saves_a_real_one()
    {
        using var game = Play.Start();
        game.Tap(game.OpenProfileEditor().userNameButton);
        var popup = game.Top<NickNameDialog>().View;
        // Confirming the untouched field gives no toast and leaves the popup open, so the single
        // toast expected further down must come from the second attempt.
        game.Tap(popup.confirmButton);
        Assert.Empty(game.Toasts);

        game.Tap(popup.inputField);
        game.Type("  x");
        // Tapping beside the input field and then in it again makes the backspace work on text
        // that was left and re-entered. It removes the x and leaves two spaces, which must count
        // as empty.
        game.Tap(popup.limitText.SceneObject.WorldPosition);
        game.Tap(popup.inputField);
        game.PressKey(KeyCode.Backspace);
        game.Tap(popup.confirmButton);

        game.Top<NickNameDialog>();
        Assert.Equal(["A nickname cannot be empty."], game.Toasts);
        Assert.Equal(("Player", true), (game.User.Nickname, game.User.IsDefaultNickname));

        game.Tap(popup.inputField);
        // Two backspaces remove the two remaining spaces, so that the saved name is exactly Zoë.
        game.PressKey(KeyCode.Backspace);
        game.PressKey(KeyCode.Backspace);
        game.Type("Zoë");
        game.PressKey(KeyCode.Enter);
        Assert.Equal("Zoë", game.Top<UserInfoDialog>().View.nameText.Text);
    }

    [Fact]
    public void The_last_picture_tapped_is_saved_and_none_changes_nothing()
    {
        // With the name already changed, the picture is the one thing left for the profile's red
        // point to report.
        using var game = Play.Start(user => user.Rename("Ann"));
        var editor = game.OpenProfileEditor();
        var profile = game.Find<MainInfoView>();

        Pick(game);
        Assert.True(profile.redPoint.IsActive);

        // Two cells are tapped before confirming, and the later one wins: picture 3, not 5. The
        // profile underneath must follow without being reopened.
        Pick(game, "5", "3");
        Assert.Equal(("avatar3", "avatar3"), (editor.profilePhoto.Sprite!.Name, profile.headIconImg.Sprite!.Name));
        Assert.Equal((false, false), (editor.iconRedPoint.IsActive, profile.redPoint.IsActive));
    }

    [Fact]
    public void A_connected_player_chooses_apart_from_the_guest_and_can_go_back_to_the_social_picture()
    {
        // Picture 7 belongs to the guest. It must come back after the disconnect, whatever the
        // connected player chose in between.
        using var game = Play.Start(user => user.AvatarId = 7);
        game.Connect("Ann");
        game.OpenProfileEditor();

        Pick(game, "3");
        Assert.Equal((3, false), (game.User.AvatarId, game.User.UseFbAvatar));

        game.Wait(2);
        Pick(game, "facebook");
        game.Wait(2);
        game.Crash();
        // Going back to the social picture sets a flag and keeps the chosen number, hence 3
        // together with true, and both must outlast the crash.
        Assert.Equal((3, true), (game.User.AvatarId, game.User.UseFbAvatar));

        SocialConnection.Disconnect(Account.LoginType.facebook);
        game.Top<MainDialog>();
        Assert.Equal("avatar7", game.OpenProfile().headIconImg.Sprite!.Name);
    }

    /// <summary>
    /// Needs the profile editor on top and leaves it there. Cells are tapped in the given order,
    /// and Single fails on a name that is missing or occurs twice. TakeLast(1) expects a mark on
    /// the last cell tapped, or no mark when no cells are given.
    /// </summary>
    private static void Pick(Play game, params string[] cells)
    {
        game.Tap(game.Top<UserInfoDialog>().View.iconButton);
        var picker = game.Top<ProfilePhotoDialog>();
        foreach (var name in cells)
            game.Tap(picker.Photos.Single(cell => cell.SceneObject.Name == name));
        var marked = picker.Photos.Where(cell => cell.selectionMark.IsActive);
        Assert.Equal(cells.TakeLast(1), marked.Select(cell => cell.SceneObject.Name));
        game.Tap(picker.View.confirmButton);
        game.Top<UserInfoDialog>();
    }
}
