/*
 * Tests the score lists and the friends lists: who appears, under which name, in which place and
 * for whom. Players sign in as guests or with a social name, report scores for a day, week or
 * total list, and ask for a list with a score they claim to have. The claimed score places the
 * asker in that one reply and is not stored. Two tests move the server's clock to see which scores
 * still count and which rows remain.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Torvalle.Server.Tests;

public sealed class RankTests : IDisposable
{
    /// <summary>
    /// A new server for each test, as xUnit makes a new instance each time. The expected places
    /// rely on no other scores being there.
    /// </summary>
    private readonly TestServer server = new();

    [Fact]
    public void The_world_list_shows_the_best_first_under_the_name_and_avatar_that_each_uses()
    {
        var (guest, renamed, typed) = (server.SignIn(), server.SignIn("Bo"), server.SignIn(@"C:\new"));
        // Both players save both pairs of names and avatars. The guest is then shown by nickname
        // and avatarId, and the socially signed-in player by the fb pair.
        var save = new { version = 1, nickname = "<b>\"小狗\"🐶", avatarId = 3, fbNickName = "Bobbie", fbAvatarId = 7 };
        guest.Save(save);
        renamed.Save(save);
        guest.Score(10);
        renamed.Score(30);
        typed.Score(20);

        // The name typed at sign-in comes back with its backslash doubled, since the game resolves
        // escapes in names and would turn \n into a line break. Saved names are returned as they
        // were stored.
        World(guest, 10).Is(new
        {
            code = 0,
            data = new[]
            {
                new { userId = renamed.Id, nickname = "Bobbie", avatarType = 7, avatarUrl = "", score = 30 },
                new { userId = typed.Id, nickname = @"C:\\new", avatarType = 0, avatarUrl = "", score = 20 },
                new { userId = guest.Id, save.nickname, avatarType = 3, avatarUrl = "", score = 10 },
            },
            ranking = 3,
        });
    }

    /// <summary>
    /// Many names come twice, with the character itself and with its escape, because the game
    /// resolves the escape when it shows the name. An escaped backslash before u202E is plain text
    /// and passes. Invisible characters are accepted beside visible ones, as in the joined emoji,
    /// but not alone.
    /// </summary>
    [Theory]
    [InlineData("Eve\u202Eevil", false)]
    [InlineData(@"Eve\u202Eevil", false)]
    [InlineData("\u2067Eve\u2069", false)]
    [InlineData(@"Eve\u200F", false)]
    [InlineData("\u061CEve", false)]
    [InlineData("Eve\tEve", false)]
    [InlineData(@"Eve\nEve", false)]
    [InlineData(@"\x1b[2JEve", false)]
    [InlineData(@"\cGEve", false)]
    [InlineData("Eve\u2028Eve", false)]
    [InlineData(@"Eve\u2029", false)]
    [InlineData("\u200B", false)]
    [InlineData(@"\u00AD\u2060", false)]
    [InlineData("\u3164", false)]
    [InlineData(@"\u2800\u2800", false)]
    [InlineData(" \uFE0F ", false)]
    [InlineData("Eve\u200B", true)]
    [InlineData(@"Eve\\u202E", true)]
    [InlineData("👩‍👩‍👧 Ève", true)]
    public void A_saved_name_that_would_turn_or_break_the_text_of_others_or_show_them_nothing_is_shown_as_no_name(string stored, bool isShown)
    {
        var (guest, social) = (server.SignIn(), server.SignIn("Bo"));
        guest.Save(new { version = 1, nickname = stored });
        social.Save(new { version = 1, fbNickName = stored });
        guest.Score(2);
        social.Score(1);

        // A refused saved name falls back to Player for the guest and to the sign-in name Bo for
        // the social player. The guest comes first with the higher score.
        Assert.Equal(isShown ? [stored, stored] : ["Player", "Bo"], World(guest, 0).Data().Each<string>("nickname"));
        // Typed at a social sign-in, the name as the game shows it is held to the same rule.
        var typed = new { deviceId = guest.DeviceId, nonce = Guid.NewGuid(), userName = Regex.Unescape(stored) };
        Assert.Equal(isShown ? 0 : 400, server.Call("sign_in_social", typed).Code());
    }

    [Fact]
    public void A_player_alone_sees_their_own_row_and_asking_stores_nothing()
    {
        var player = server.SignIn();

        Assert.Equal([player.Id], World(player, 999).Data().Each<int>("userId"));
        // The second player is first even with 0, so the 999 claimed before was not stored.
        World(server.SignIn(), 0)["ranking"].Is(1);
    }

    [Fact]
    public void A_place_far_below_the_list_counts_exactly_the_players_ahead()
    {
        // The fixed seed gives the same scores on each run, so a failure can be repeated.
        var random = new Random(1);
        // The shift runs from 0 to 30 bits and spreads the scores over small and large magnitudes.
        // The fixed values add a tie and the edges around powers of 256.
        List<int> others =
            [255, 256, 256, 65_536, int.MaxValue, .. Enumerable.Range(0, 1000).Select(i => random.Next() >> i % 31)];
        server.Server.ImportScores("combo_rank_total", others);
        var (rival, player) = (server.SignIn(), server.SignIn());
        // The rival's better score replaces the first, so only 70,000 joins the expected list. If
        // 300 were counted too, low scores would be placed one too far down.
        rival.Score(300);
        rival.Score(70_000);
        others.Add(70_000);

        Assert.Equal(others.OrderDescending().Take(100), World(player, 0).Data().Each<int>("score"));
        // The place is one more than the number of strictly higher scores, so equals share a
        // place: int.MaxValue is first although another player has it too. The values asked for
        // lie on both sides of powers of 256, where a count by groups of bits would slip.
        Assert.All([0, 254, 255, 256, 65_535, 65_536, 1 << 24, int.MaxValue], score =>
            Assert.Equal(others.Count(other => other > score) + 1, (int)World(player, score)["ranking"]!));
    }

    /// <summary>
    /// Eight hours behind UTC, midnight is 08:00Z. Each pair of rows is one second apart around
    /// such a midnight, first at the end of the day and then at the end of the week, between Sunday
    /// and Monday.
    /// </summary>
    [Theory]
    [InlineData("2026-12-17T07:59:59Z", "day week total")]
    [InlineData("2026-12-17T08:00:00Z", "week total")]
    [InlineData("2026-12-21T07:59:59Z", "week total")]
    [InlineData("2026-12-21T08:00:00Z", "total")]
    public void Days_and_weeks_end_at_midnight_eight_hours_behind_utc(string later, string stillCounted)
    {
        string[] cycles = ["day", "week", "total"];
        var (player, onlooker) = (server.SignIn(), server.SignIn());
        Assert.All(cycles, cycle => player.Score(50, $"combo_rank_{cycle}").Data());

        server.Now = DateTimeOffset.Parse(later);

        var counted = stillCounted.Split(' ');
        Assert.Equal(counted, cycles.Where(cycle => World(onlooker, 0, $"combo_rank_{cycle}").Data().Each<int>("userId").Contains(player.Id)));
        // A score of 1 is refused where the 50 still counts and accepted where a new cycle has
        // begun. It comes after the lists are read because an accepted score is stored.
        Assert.Equal(counted, cycles.Where(cycle => player.Score(1, $"combo_rank_{cycle}").Code() != 0));
    }

    [Fact]
    public void Of_past_days_only_each_players_last_score_is_kept()
    {
        using var stored = new TestServer(onDisk: true);
        var (regular, visitor) = (stored.SignIn(), stored.SignIn());
        visitor.Score(100, "combo_rank_day").Data();
        regular.Score(200, "combo_rank_total").Data();
        // The regular scores on thirty days running, while the visitor's only daily score stays on
        // the first day.
        for (var day = 1; day <= 30; day++)
        {
            stored.Now += TimeSpan.FromDays(1);
            regular.Score(day, "combo_rank_day").Data();
        }

        using var database = stored.OpenDatabase();
        object? Ask(string sql) => new SqliteCommand(sql, database).ExecuteScalar();
        // Left are the regular's current 30, their last past day's 29, the visitor's last score of
        // 100 and the total of 200. Scores 1 to 28 are gone.
        Assert.Equal("29,30,100,200", Ask("SELECT group_concat(score) FROM (SELECT score FROM scores ORDER BY score)"));
        // At shift 0 a prefix is the score itself. Tallies remain for the current day and the
        // total list, and none for past days, whose rows are kept without them.
        Assert.Equal("30,200", Ask("SELECT group_concat(prefix) FROM score_tallies WHERE shift = 0"));
    }

    [Fact]
    public void A_claimed_score_places_only_the_player_who_asks()
    {
        var (ann, bo) = (server.SignIn("Ann"), server.SignIn("Bo"));
        bo.Score(40);
        var claim = new { rankName = "combo_rank_total", score = 99 };
        // An empty code, Bo's code under Ann's id, and Bo's whole identity with just the id
        // changed. The code must belong to the player who is named.
        TestPlayer[] impostors = [ann with { Code = "" }, ann with { Code = bo.Code }, bo with { Id = ann.Id }];
        var unsigned = ann.Body(claim);
        // Takes the field out altogether, which is a different request from one with an empty
        // code.
        unsigned.Remove("authorCode");

        JsonNode[] refused = [server.Call("get_rank_data", unsigned), .. impostors.Select(i => i.Call("get_rank_data", claim))];
        Assert.All(refused, reply => Assert.Equal((401, null, null), (reply.Code(), reply["data"], reply["ranking"])));
        // Ann has reported no score, yet her claimed 99 puts her above Bo's stored 40 in her own
        // reply.
        ann.Call("get_rank_data", claim).Is(new
        {
            code = 0,
            data = new[]
            {
                new { userId = ann.Id, nickname = "Ann", avatarType = 0, avatarUrl = "", score = 99 },
                new { userId = bo.Id, nickname = "Bo", avatarType = 0, avatarUrl = "", score = 40 },
            },
            ranking = 1,
        });
    }

    [Fact]
    public void The_friends_list_is_only_for_the_player_who_asks_for_it()
    {
        var (ann, bo) = (server.SignIn("Ann"), server.SignIn("Bo"));
        // No bearer, an empty one, Bo's code for Ann's list, and Ann's code in capitals: codes are
        // compared by case.
        JsonNode[] refused =
        [
            server.Send(FriendsList(ann.Id)).Json,
            server.Send(FriendsList(ann.Id), bearer: "").Json,
            (bo with { Id = ann.Id }).Plain(FriendsList(ann.Id)),
            (ann with { Code = ann.Code.ToUpperInvariant() }).Plain(FriendsList(ann.Id)),
        ];

        Assert.All(refused, reply => Assert.Equal((401, null), (reply.Code(), reply["result"])));
        Assert.Equal(["Bo"], ann.Plain(FriendsList(ann.Id))["result"]!["info"].Each<string>("name"));
    }

    [Fact]
    public void Friends_are_the_other_socially_signed_in_players()
    {
        var (ann, bo, guest, gone) = (server.SignIn("Ann"), server.SignIn("Bo"), server.SignIn(), server.SignIn("Cy"));
        // Signing in again on the same device without a name makes this player a guest, who then
        // drops out of the friends lists.
        server.SignIn(null, gone.DeviceId);
        bo.Save(new { version = 1, maxLevel = 42, fbNickName = "Player" });
        bo.Score(5, "combo_rank_day");
        bo.Score(90);
        JsonNode FriendsOf(TestPlayer player) => player.Plain(FriendsList(player.Id));

        // The saved name Player is the one shown for having no name, so the sign-in name Bo is
        // used instead.
        FriendsOf(ann).Is(new { result = new { code = 0, info = new[] { new { name = "Bo", id = "", userId = bo.Id } } } });
        FriendsOf(guest)["result"]!["info"].Is("[]");

        // The guest, the former social player and the unknown id 5 are dropped silently, and Bo
        // alone is left.
        var data = ann.Call("get_friends_data", new { friends = new[] { bo.Id, guest.Id, gone.Id, 5 } }).Data();
        var friend = Assert.Single(data["friendsData"]!.AsArray())!;
        Assert.Equal((ann.Id, bo.Id, 42), ((int)data["userId"]!, (int)friend["userId"]!, (int)friend["maxLevel"]!));
        friend["rankDataRecord"]!["dailyId"].Is(20261216);
        // The daily 5 stands under key 0 and the total 90 under key 200. Lists without a score
        // give 0 and are not left out.
        friend["rankDataRecord"]!["scores"].Is("""{"0":5,"100":0,"200":90,"1":0,"101":0,"201":0}""");
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Asks with a claimed score, so the asker's own row and place depend on that argument as well
    /// as on stored scores.
    /// </summary>
    private static JsonNode World(TestPlayer asker, int score, string rankName = "combo_rank_total") =>
        asker.Call("get_rank_data", new { rankName, score });

    private static string FriendsList(int userId) => $"/open/v6/user/getFbFriendsList?userId={userId}&imei=null";
}
