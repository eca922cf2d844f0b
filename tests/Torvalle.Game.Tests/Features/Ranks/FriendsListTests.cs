/*
 * Checks how the friends ranking is put together from two replies, the names of the friends and
 * their progress, and how it is cached. Tests either plant those replies before connecting, since
 * connecting already looks friends up, or let a second game join the same server. Ask then
 * requests the ranking through the event the game itself uses and returns it as short text rows.
 */
using static Torvalle.Game.Tests.RankReplies;

namespace Torvalle.Game.Tests;

public sealed class FriendsListTests : IDisposable
{
    private readonly Play game = Play.Start(user => user.MaxLevel = 4);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_guest_has_no_friends_and_asks_for_none()
    {
        Assert.Empty(Ask());
        Assert.Empty(game.Network.Sent(FriendNames));
    }

    [Fact]
    public void Friends_whom_the_game_server_knows_are_ranked_with_the_player_and_yesterday_counts_for_nothing_today()
    {
        // The planted day is one behind the game's, so daily scores become 0 while the totals
        // stand. Unknown has no score, gets no progress entry and drops out.
        game.ReplyFriends([("Zed", 30), ("Unknown", null), ("Bob", 5), ("Amy", 30)], dailyId: 20260310);
        game.Connect("Ann");
        game.EarnPoints(10);

        Assert.Equal(["Amy 30", "Zed 30", "Ann 10", "Bob 5"], Ask());
        Assert.Equal(["Ann 10", "Amy 0", "Bob 0", "Zed 0"], Ask(RankCycleType.DAILY));
        // A planted friend's level equals the score, so Bob is at 5 and Amy and Zed at 30. The
        // range 1 to 10 keeps Bob and Ann, whose own level is 4.
        var beginners = FriendsManager.Instance.GetFriendsDataByRange(1, 10, maxLevel: 4);
        Assert.Equal(["Ann", "Bob"], beginners.Select(friend => friend.nickname));
        Assert.Single(game.Network.Sent(FriendNames));
    }

    [Fact]
    public void Players_who_connect_on_one_server_find_each_other()
    {
        // Beatrice's game is closed before Ann connects, so her 20 points must come from the
        // server.
        using (var friend = game.Join())
        {
            friend.Connect("Beatrice");
            friend.EarnPoints(20);
        }

        game.Connect("Ann");
        game.Wait(1);
        Assert.Equal(["Beatrice 20", "Ann 0"], Ask());
    }

    [Fact]
    public void The_cached_friends_outlast_a_reply_for_someone_else_and_a_start_without_a_network()
    {
        game.ReplyFriends([("Bob", 5)]);
        game.Connect("Ann");
        // Lets the first answer expire. The next Ask then sends a second request, whose reply
        // names user 7 and must not replace Bob.
        game.Wait(11);
        game.ReplyFriends([("Eve", 9)], forUser: 7);
        Ask();
        Assert.Equal(2, game.Network.Sent(FriendsProgress).Count);
        Assert.Equal(["Bob 5", "Ann 0"], Ask());

        game.Restart(() => game.Network.IsDown = true);
        Assert.Equal(["Bob 5", "Ann 0"], Ask());
    }

    private List<string> Ask(RankCycleType cycle = RankCycleType.TOTAL)
    {
        // Stays null if the callback does not run within the wait, which makes the calling
        // assertion fail.
        List<string> rows = null!;
        RankEvents.GetFriendRankingList.Create(game.Account.UserId, cycle, RankValueType.COMBO,
            data => rows = data.rankList.ConvertAll(row => $"{row.nickName} {row.value}")).Send();
        game.Wait(0.2f);
        return rows;
    }
}
