/*
 * Checks how a guest account is joined to a social sign-in and parted from it again, calling
 * SocialConnection directly instead of going through the settings screen. Network calls are
 * dropped, restored or robbed of their reply by name, and the tests then wait to see whether the
 * game recovers. What counts afterwards is the login type, the name, the coins, and that no
 * waiting dialog still blocks the screen.
 */
using LoginType = Torvalle.Game.Account.LoginType;

namespace Torvalle.Game.Tests;

public sealed class SocialConnectionTests
{
    [Fact]
    public void A_guest_who_connects_and_disconnects_keeps_all_progress_and_is_paid_once()
    {
        using var game = Play.Start(user => (user.MaxLevel, user.Coin, user.Nickname) = (42, 500, "Guest"));
        // The id and the coins after one reward are fixed up front, and Check compares with them
        // after every step, so a new account or a second payment on reconnecting as Annie would
        // fail.
        var (userId, coins) = (game.Account.UserId, 500 + TableUtil.GameConfig.FirstFbRwd);
        RankEvents.AddRankValue.Create(RankValueType.COMBO, 70).Send();

        game.Connect("Ann");
        Check(LoginType.facebook, "Ann");
        // Checked again after a crash, so the connection must have been stored without an orderly
        // end of the game.
        game.Crash();
        Check(LoginType.facebook, "Ann");

        SocialConnection.Disconnect(LoginType.facebook);
        game.WaitUntil(() => !MainWaitingDialog.IsShowing);
        Check(LoginType.qxGuest, "Guest");

        game.Connect("Annie");
        Check(LoginType.facebook, "Annie");

        void Check(LoginType type, string name)
        {
            Assert.Equal((type, userId, true), (game.Account.mLoginType, game.Account.UserId, game.Account.IsLogin));
            Assert.Equal((name, 42, coins), (game.User.Nickname, game.User.MaxLevel, game.User.Coin));
            Assert.Equal(70, game.User.GetRankDataRecord().GetValue(RankCycleType.TOTAL, RankValueType.COMBO));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sheet_takes_no_blank_name_and_can_be_left(bool byBackKey)
    {
        using var game = Play.Start();
        List<bool> results = [];
        SocialConnection.Connect(LoginType.facebook, onResult: results.Add);
        var sheet = game.SignInSheet();
        game.Type("  ");
        game.Tap(sheet.signInButton);
        Assert.True(sheet.IsAlive());

        if (byBackKey)
            game.PressBack();
        else
            game.Tap(sheet.closeButton);
        // The long wait gives a second result or a late request time to turn up; leaving the sheet
        // must report false just once.
        game.Wait(11);

        Assert.Equal([false], results);
        Assert.Empty(game.Network.Sent("sign_in_social"));
        Assert.True(UIManager.Instance.IsTopReady);
    }

    [Theory]
    [InlineData("sign_in_social", false)]
    [InlineData("get_base_game_data", true)]
    public void A_failed_connection_frees_the_screen_and_one_that_a_retry_completes_is_whole(string brokenCall, bool isRetried)
    {
        using var game = Play.Start();
        var coins = game.User.Coin;
        game.Network.Drop(brokenCall);
        game.Connect("Ann");
        Assert.Equal(["You are not connected."], game.Toasts);
        Assert.True(UIManager.Instance.IsTopReady);

        game.Network.Restore(brokenCall);
        game.Wait(11);
        // With sign_in_social dropped the player stays a guest and is paid nothing, even after the
        // network is back. With get_base_game_data dropped the sign-in has gone through, so the
        // retry must bring the name and the reward too.
        Assert.Equal(
            isRetried
                ? (LoginType.facebook, "Ann", coins + TableUtil.GameConfig.FirstFbRwd)
                : (LoginType.qxGuest, "Player", coins),
            (game.Account.mLoginType, game.User.Nickname, game.User.Coin));
    }

    [Fact]
    public void A_player_whose_name_the_server_has_lost_is_asked_for_it_at_the_next_start()
    {
        using var game = Play.Start();
        game.Connect("Ann");
        game.Network.LoseReply("sign_in_guest");
        SocialConnection.Disconnect(LoginType.facebook);
        game.Wait(1);
        // The next start stops at the sign-in sheet, so waiting for the home screen would hold up
        // the test before it could type the name.
        game.Options = game.Options with { WaitForHome = false };
        game.Restart();
        game.SignInAs("Ann");

        game.Top<MainDialog>();
        game.Wait(1);
        Assert.Equal((LoginType.facebook, true), (game.Account.mLoginType, game.Account.IsLogin));
    }

    [Fact]
    public void A_failed_disconnection_frees_the_screen()
    {
        using var game = Play.Start();
        game.Connect("Ann");
        // The network goes down only after connecting, so that it is the disconnection that fails.
        game.Network.IsDown = true;
        SocialConnection.Disconnect(LoginType.facebook);
        game.Wait(1);

        Assert.Equal("Could not disconnect. Please try again.", game.Toasts[^1]);
        Assert.False(MainWaitingDialog.IsShowing);
    }
}
