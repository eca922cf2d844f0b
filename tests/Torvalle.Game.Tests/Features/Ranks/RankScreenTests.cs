/*
 * Works the rank screen as a player would, switching tabs, scrolling, connecting and going back,
 * and compares the visible rows with the player's own line below them. World and friends tabs
 * combine with day, week and total buttons, and answers arrive a moment after a tap, so the Tap
 * helper waits before anything is read. Some tests hold back the world reply to make it arrive
 * late, and others join a second game to the same server.
 */
using static Torvalle.Game.Tests.RankReplies;

namespace Torvalle.Game.Tests;

public sealed class RankScreenTests : IDisposable
{
    private readonly Play game = Play.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_guest_sees_the_world_by_cycle_and_is_invited_to_connect_for_friends()
    {
        // Points from two days tell the cycles apart: 8 in total, 3 for the later day.
        game.EarnPoints(5);
        game.Skip(TimeSpan.FromDays(1));
        game.EarnPoints(3);
        var view = game.OpenRanks();
        Assert.Equal(["Player 8"], game.RankRows);
        Assert.Equal(("1", "8", false), (view.selfRank.Text, view.selfNum.Text, view.noFbLogin.IsActive));

        Tap(view.dailyButton);
        Assert.Equal(["Player 3"], game.RankRows);

        // Changing from world to friends keeps the daily cycle, so the player's own number stays 3
        // although a guest has no rows and no place.
        Tap(view.friendComboButton);
        Assert.Empty(game.RankRows);
        Assert.Equal(("", "3", true), (view.selfRank.Text, view.selfNum.Text, view.noFbLogin.IsActive));

        game.PressBack();
        game.Top<MainDialog>();
    }

    [Theory]
    [InlineData(false, "1.5k")]
    [InlineData(true, "151")]
    public void A_long_list_ends_at_a_hundred_rows_and_the_players_place_shows_below_it(bool ofFriends, string place)
    {
        // The player has no points and stands below both crowds. The world place is the server's
        // 1500, shortened to 1.5k, while among friends it is counted here: 150 others make it 151.
        game.ReplyWorld(Crowd(100), ranking: 1500);
        game.ReplyFriends([.. Crowd(150).Select(row => (row.Name, (int?)row.Score))]);
        if (ofFriends)
            game.Connect("Ann");
        var view = game.OpenRanks();
        game.Scroll(view.listView2.SceneObject.WorldRect.Center, -1000);
        game.Wait(3);

        Assert.StartsWith("P100 ", game.RankRows[^1]);
        Assert.Equal(place, view.selfRank.Text);
    }

    [Fact]
    public void A_late_answer_touches_neither_another_tab_nor_a_closed_screen()
    {
        game.Network.Hold(World);
        var view = game.OpenRanks();
        Assert.True(view.waiting.IsActive);
        Tap(view.friendComboButton);
        game.Network.Restore(World);
        game.Wait(0.2f);
        // The held world reply has arrived by now, but the friends tab is selected and must stay
        // empty.
        Assert.Empty(game.RankRows);

        game.Network.Hold(World);
        // These taps leave world requests pending on a screen that is then closed. When the reply
        // comes, the reopened screen must fill while the closed one keeps its empty place.
        Tap(view.weekButton);
        Tap(view.worldComboButton);
        Tap(view.backButton);
        game.Top<MainDialog>();
        var reopened = game.OpenRanks();
        Tap(reopened.weekButton);
        game.Network.Restore(World);
        game.Wait(0.2f);
        Assert.Equal(["Player 0"], game.RankRows);
        Assert.Equal(("", false), (view.selfRank.Text, reopened.waiting.IsActive));
    }

    [Fact]
    public void A_late_picture_does_not_land_on_a_row_that_now_shows_someone_else()
    {
        var portrait = new Portrait().Spawn();
        var (ann, bob) = (Sprite.Load("avatars/avatar1"), Sprite.Load("avatars/avatar2"));
        var showAnn = portrait.Show(1, "Ann");
        // Show returns the callback that delivers the picture. Bob's runs at once and Ann's
        // afterwards, when the portrait already belongs to Bob, so hers must be dropped.
        portrait.Show(2, "Bob")(bob);
        showAnn(ann);

        Assert.Same(bob, portrait.Picture.Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Connecting_reloads_the_selected_tab(bool fromFriendsTab)
    {
        using var bob = game.Join();
        bob.Connect("Bob");
        bob.EarnPoints(9);
        var view = game.OpenRanks();
        // From either tab the result after connecting must be the same, since both hold Bob with 9
        // and Ann with 0.
        if (fromFriendsTab)
            Tap(view.friendComboButton);

        game.Tap(view.fbLoginButton);
        game.Tap(game.Top<ConnectSocailDialog>().View.connectButton);
        game.SignInAs("Ann");
        game.Wait(4);

        Assert.Equal(["Bob 9", "Ann 0"], game.RankRows);
        Assert.Equal(("2", "Ann", false), (view.selfRank.Text, view.selfNickName.Text, view.noFbLogin.IsActive));
        Assert.Equal($"{game.User.Coin}", view.GetComponentsInChildren<GameMoneyView>().Single().moneyText.Text);
    }

    [Theory]
    [InlineData(@"a\n\\u0041\")]
    [InlineData("\"Jo\" O'Neil")]
    [InlineData("</color>Jo")]
    [InlineData("小笼包🥟")]
    [InlineData("TID_UI_YES")]
    public void A_name_shows_as_typed_to_its_owner_and_to_others(string name)
    {
        using var other = game.Join();
        other.Connect("Bob");
        game.Connect(name);
        game.EarnPoints(9);
        // Bob connected before the named player did, so his list of friends has to expire before
        // it can include the new one.
        other.Wait(11);

        foreach (var player in (Play[])[game, other])
        {
            var view = player.OpenRanks();
            Assert.Equal([$"{name} 9", "Bob 0"], player.RankRows);
            // The bottom line shows each player's own name, while the rows above must be alike for
            // both.
            Assert.Equal(player == game ? name : "Bob", view.selfNickName.Text);
            player.Tap(view.worldComboButton);
            player.Wait(0.2f);
            Assert.Equal($"{name} 9", player.RankRows[0]);
        }
    }

    /// <summary>
    /// Acts on the shared game only; a test with a second player has to tap and wait on that player
    /// itself.
    /// </summary>
    private void Tap(Button button)
    {
        game.Tap(button);
        game.Wait(0.2f);
    }
}
