/*
 * Exercises the cached world ranking through its request event, which has two callbacks: one hands
 * over the cached list, the other the list after a refresh. Ask returns the first, null when
 * nothing is cached, and gathers the second in the refreshed field, while Fetches counts requests
 * to the server. Comparing the three tells whether an answer came from the cache, from the network
 * or from both. Most tests plant a reply, ask, move the clock or restart, and ask again.
 */
using static Torvalle.Game.Tests.RankReplies;

namespace Torvalle.Game.Tests;

public sealed class WorldListTests : IDisposable
{
    private readonly Play game = Play.Start();
    private readonly List<WorldRankData> refreshed = [];

    private int Fetches => game.Network.Sent(World).Count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_list_is_fresh_for_a_minute_and_outlives_the_run()
    {
        game.ReplyWorld([("Bob", 20), ("anna", 20)]);
        Assert.Null(Ask(score: 5));
        game.Skip(TimeSpan.FromSeconds(59));
        // At 59 seconds the cached rows still serve without a fetch, but the player's place is
        // worked out anew: 30 beats both scores of 20.
        Assert.Equal((1, 1), (Ask(score: 30)!.selfRank, Fetches));

        game.Skip(TimeSpan.FromSeconds(1));
        game.Restart(() => game.Network.Drop(World));
        // The minute is over and the fetch fails, yet the stored list is still handed over. At
        // equal scores anna precedes Bob despite the reply's order and her small letter.
        Assert.Equal(["anna", "Bob", "Player"], Ask(score: 5)!.rankList.Select(row => row.nickName));
        Assert.Equal((2, 1), (Fetches, refreshed.Count));
    }

    [Theory]
    [InlineData(RankCycleType.DAILY, 12, 2)]
    [InlineData(RankCycleType.WEEKLY, 12, 1)]
    [InlineData(RankCycleType.WEEKLY, 16, 2)]
    [InlineData(RankCycleType.TOTAL, 16, 1)]
    public void A_list_goes_stale_when_its_cycle_ends(RankCycleType cycle, int dayOfMarch, int fetches)
    {
        // Starts 30 seconds before the 08:00 UTC change and asks again 10 seconds after it. The
        // list is then younger than a minute, so a second fetch can come only from the cycle's
        // end; 16 March is a Monday, when weeks change.
        game.Skip(new DateTimeOffset(2026, 3, dayOfMarch, 7, 59, 30, TimeSpan.Zero) - game.Clock.UtcNow);
        Ask(cycle: cycle);
        game.Skip(TimeSpan.FromSeconds(40));
        Ask(cycle: cycle);

        Assert.Equal(fetches, Fetches);
    }

    [Theory]
    [InlineData(100, 15, true, 101, 100)]
    [InlineData(100, 5, true, 101, 1500)]
    [InlineData(100, 15, false, 100, 1500)]
    [InlineData(0, 15, true, 0, 1500)]
    public void The_place_is_the_servers_unless_the_player_is_among_the_rows_shown(
        int others, int score, bool isLogin, int rows, int place)
    {
        game.Account.IsLogin = isLogin;
        game.ReplyWorld(Crowd(others), ranking: 1500);
        // The last of the hundred has 10 points. A score of 15 puts the player in row 100, which
        // overrides the server's 1500, while 5 puts them in row 101, beyond what is shown. Without
        // a login no row is added.
        Ask(score);

        Assert.Equal((rows, place), (refreshed.Single().rankList.Count, refreshed.Single().selfRank));
    }

    [Fact]
    public void All_who_ask_during_a_refresh_get_its_result_with_the_latest_score()
    {
        game.Network.Hold(World);
        Ask(score: 5);
        Ask(score: 9);
        game.Network.Restore(World);
        game.Wait(0.2f);

        Assert.Equal(1, Fetches);
        // Both callers share one request, and even the one who asked with 5 gets the newer 9.
        Assert.Equal([9, 9], refreshed.Select(data => data.rankList.Single().value));
    }

    [Theory]
    [InlineData("""{"code":1,"data":[],"ranking":1}""")]
    [InlineData("""{"code":0,"data":7,"ranking":1}""")]
    [InlineData("<html>")]
    public void A_bad_reply_is_not_cached_and_the_next_request_tries_again(string reply)
    {
        game.Network.Reply(World, reply);
        Ask();
        game.Network.Restore(World);

        // Null shows that the bad reply left nothing in the cache, and the single refreshed list
        // comes from this second request.
        Assert.Null(Ask());
        Assert.Single(refreshed);
    }

    [Fact]
    public void Odd_nicknames_fail_neither_the_list_nor_its_file()
    {
        game.ReplyWorld([(@"Zo\u00eb", 50), (@"\q\u12\", 40), (@"half \ud83d", 30), (null!, 20)]);
        Ask();
        game.Restart();

        // A non-null answer right after the restart comes from the stored file. Valid escapes
        // inside a name are decoded, broken ones stay as text, half a character becomes the
        // replacement sign and null becomes empty.
        Assert.Equal(["Zoë", @"\q\u12\", "half \ufffd", "", "Player"], Ask()!.rankList.Select(row => row.nickName));
    }

    [Theory]
    [InlineData(@"cut \ud83d", "cut \ufffd")]
    [InlineData(@"\uDE00\uD83D\uD83D\uDE00", "\ufffd\ufffd😀")]
    [InlineData(@"\\\\ud83d", @"\ud83d")]
    [InlineData(@"\\ud83d\\ude00", "😀")]
    public void Half_a_character_in_the_reply_spoils_only_itself(string sent, string shown)
    {
        // The text is placed raw in the JSON, so it is unescaped twice, once by JSON and once as a
        // nickname. Four backslashes thus end as one before ud83d, and two before each half end as
        // a whole emoji.
        game.Network.Reply("get_rank_data", $$"""{"code":0,"ranking":2,"data":[{"userId":1,"nickname":"{{sent}}","score":9}]}""");
        game.OpenRanks();

        Assert.Equal([shown, "Player"], Ask()!.rankList.Select(row => row.nickName));
    }

    private WorldRankData? Ask(int score = 0, RankCycleType cycle = RankCycleType.TOTAL)
    {
        WorldRankData? cached = null;
        // The last argument adds to a list shared by the whole test, so refreshed lists pile up
        // over several calls, while cached starts as null each time.
        RankEvents.GetWorldRankingList.Create(cycle, RankValueType.COMBO, score, data => cached = data, refreshed.Add).Send();
        game.Wait(0.2f);
        return cached;
    }
}
