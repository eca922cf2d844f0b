/*
 * Sends broken, forged, repeated and odd requests to the server's endpoints. Two tables give a
 * working body for each call, and the tests spoil one thing at a time, so that a refusal has a
 * single cause. The constructor signs in a player and stores an order and a save that those bodies
 * rely on. A second connection to the database watches for commits, and comparing its version
 * before and after a request shows whether a refusal changed anything.
 */
using Microsoft.Data.Sqlite;

namespace Torvalle.Server.Tests;

/// <summary>Whatever is sent, the server does not fail, and a request that it refuses leaves the database as it was.</summary>
public sealed class BadRequestTests : IDisposable
{
    /// <summary>
    /// Takes its user id from the query and its code from the bearer header, so it has no body to
    /// spoil.
    /// </summary>
    private const string FriendsList = "/open/v6/user/getFbFriendsList";

    /// <summary>
    /// Each body must succeed as it stands when sent with the player's own code. The save's
    /// version, 9, is above the constructor's 8, since an older one is refused, and it keeps order
    /// "o", which the order calls need.
    /// </summary>
    private static readonly Dictionary<string, object> PlayerCalls = new()
    {
        ["get_base_game_data"] = new { },
        ["update_base_game_data"] = new { base_geme_data = new { version = 9, maxClearLevel = 500, orders = new { o = new { } } } },
        ["add_score_to_combo_rank_day"] = new { oldScore = 0, score = 5 },
        ["add_score_to_combo_rank_week"] = new { oldScore = 0, score = 5 },
        ["add_score_to_combo_rank_total"] = new { oldScore = 0, score = 5 },
        ["add_score_to_puzzle_rank_day"] = new { oldScore = 0, score = 5 },
        ["add_score_to_puzzle_rank_week"] = new { oldScore = 0, score = 5 },
        ["add_score_to_puzzle_rank_total"] = new { oldScore = 0, score = 5 },
        ["get_rank_data"] = new { rankName = "combo_rank_day", score = 1 },
        ["get_friends_data"] = new { friends = new[] { 1 } },
        ["get_cash_reach_info"] = new { },
        ["get_cash_out_list"] = new { },
        ["cash_out"] = new { cashoutType = 0, amount = 2000, ppAccount = "a@example.org", index = 0 },
        ["add_rv_count"] = new { },
        ["add_inter_count"] = new { },
        ["get_order_data"] = new { orderId = "o" },
        ["get_orders_data"] = new { },
        ["mark_order"] = new { orderId = "o" },
    };

    /// <summary>
    /// The password and the offer's name match those in the bodies of the open calls.
    /// </summary>
    private readonly TestServer server = new(
        onDisk: true, debugPassword: "secret", offers: [new Offer("Pebbles", "", "", "https://store.test/pebbles", 150)]);

    private readonly TestPlayer player;
    /// <summary>
    /// Kept open for the whole test, because data_version values can be compared only when read on
    /// the same connection.
    /// </summary>
    private readonly SqliteConnection watcher;

    public BadRequestTests()
    {
        // The player comes first, since the open calls read its device id. The order is then
        // recorded and put into the save, without which it could not be marked.
        player = server.SignIn();
        player.Call("record_order", OpenCalls["record_order"]);
        player.Save(new { version = 8, maxClearLevel = 500, orders = new { o = new { } } });
        watcher = server.OpenDatabase();
    }

    /// <summary>The calls that need no author code.</summary>
    private Dictionary<string, object> OpenCalls => new()
    {
        ["sign_in_guest"] = new { deviceId = Guid.Empty, nonce = "g" },
        ["sign_in_social"] = new { deviceId = Guid.Empty, nonce = "s", userName = "Ann" },
        ["record_order"] = new { deviceId = player.DeviceId, orderId = "o", prodId = "p", prodPrice = 1, prodCount = "1" },
        ["check/config"] = new { },
        ["get_current_time"] = new { },
        ["get_levels_data_manifest"] = new { groupId = 0 },
        ["get_levels_data_part"] = new { groupId = 0, partName = "a" },
        ["get_word_df"] = new { word = "cat" },
        ["get_debug_permission"] = new { permission = "auto_play", pwd = "secret" },
        ["/v1/torvalle/cross/getInfo"] = new { userid = $"{player.Id}" },
        ["/v1/torvalle/cross/onClick"] = new { userid = $"{player.Id}", togame = "Pebbles" },
        [FriendsList] = new { },
    };

    /// <summary>SQLite moves this on whenever another connection commits a change.</summary>
    private object? DataVersion => new SqliteCommand("PRAGMA data_version", watcher).ExecuteScalar();

    [Fact]
    public void A_request_that_cannot_be_read_gets_an_http_error()
    {
        var good = player.Body(new { base_geme_data = new { version = 9 } }).ToJsonString();
        // Adds members after the version and seals the result, so the envelope is sound and only
        // its content is wrong: "version":10 makes a duplicate, for example. It relies on the
        // exact text "version":9 being in the body.
        string Inside(string members) => TestServer.Seal(good.Replace("\"version\":9", $"\"version\":9,{members}"));
        (string Body, int Status)[] cases =
        [
            ("", 400), ("{", 400), ("[]", 400), ("null", 400), (good, 400),
            ("""{"secret":5}""", 400), ("""{"secret":"not Base64"}""", 400), ("""{"secret":"AAAA"}""", 400),
            (TestServer.Seal(good, key: "another-key-here"), 400),
            (TestServer.Seal(good[..^1]), 400),
            (Inside("\"version\":10"), 400),
            (Inside("\"nickname\":\"\\ud83d\""), 400),
            (Inside($"\"deep\":{new string('[', 5000)}{new string(']', 5000)}"), 400),
            (Inside($"\"big\":\"{new string('x', 1 << 20)}\""), 413),
        ];
        var before = DataVersion;

        // For a path outside the API only broken outer JSON or too large a body counts. So "{" is
        // still sent there, while {"secret":5} is left out, being a well-formed object.
        foreach (var path in server.Server.Paths.Except([FriendsList]))
        {
            // A call outside the envelope has only the outer JSON to get wrong.
            var unreadable = cases.Where(c => path.StartsWith(TestServer.Api) || c.Status == 413 || !c.Body.EndsWith('}'));
            Assert.All(unreadable, c => Assert.Equal((path, c.Status), (path, server.Send(path, c.Body).Status)));
        }

        Assert.Equal(404, server.Send(TestServer.Api + "update_base_game_data").Status);
        Assert.Equal(404, server.Send(TestServer.Api + "nothing", TestServer.Seal(good)).Status);

        Assert.Equal(before, DataVersion);
        // The unspoiled body is accepted and moves the version on, which proves that the body was
        // good and that the watcher does notice a change.
        server.Call("update_base_game_data", good).Data();
        Assert.NotEqual(before, DataVersion);
    }

    [Fact]
    public void Every_call_for_a_player_needs_that_players_author_code()
    {
        // An empty code, the valid code of another player, and the player's own code under a wrong
        // id.
        TestPlayer[] intruders =
            [player with { Code = "" }, player with { Code = server.SignIn().Code }, player with { Id = -1 }];
        foreach (var (name, members) in PlayerCalls)
        {
            var unsigned = player.Body(members);
            // A missing code is tried as well as an empty one.
            unsigned.Remove("authorCode");
            AssertRefused(401, name, unsigned);
            Assert.All(intruders, intruder => AssertRefused(401, name, intruder.Body(members)));
            // The genuine call comes last: its success shows that the refusals were due to the
            // code and not to the body.
            player.Call(name, members).Data();
        }

        // These calls work without a code, but one that belongs to another player is still
        // refused.
        foreach (var (name, members) in OpenCalls.Where(call => !call.Key.StartsWith('/')))
            AssertRefused(401, name, intruders[1].Body(members));
    }

    [Fact]
    public void A_replayed_or_overtaken_request_is_refused()
    {
        (string Name, JsonObject Body)[] history =
        [
            ("sign_in_guest", player.Body(new { deviceId = player.DeviceId, nonce = "1" })),
            ("sign_in_social", player.Body(new { deviceId = player.DeviceId, nonce = "2", userName = "Ann" })),
            ("update_base_game_data", player.Body(new { base_geme_data = new { version = 9, coin = 1 } })),
            ("update_base_game_data", player.Body(new { base_geme_data = new { version = 10, coin = 2 } })),
            ("add_score_to_combo_rank_total", player.Body(new { oldScore = 0, score = 5 })),
            ("add_score_to_combo_rank_total", player.Body(new { oldScore = 5, score = 8 })),
        ];
        // Each request is accepted once, in order, before any is repeated. By then the save with
        // version 9 is not only a repeat but also older than the stored 10, and the score that
        // starts from 0 lies behind the total of 8.
        Assert.All(history, call => server.Call(call.Name, call.Body).Data());

        Assert.All(history, call => AssertRefused(409, call.Name, call.Body));
    }

    [Fact]
    public void A_score_of_an_earlier_day_is_refused_unless_the_game_merely_carries_on_from_that_days_last()
    {
        const string upload = "add_score_to_combo_rank_day";
        // A step names the score that it starts from and the one that it reaches.
        JsonObject Step(int oldScore, int score) => player.Body(new { oldScore, score });
        server.Call(upload, Step(0, 5)).Data();
        server.Call(upload, Step(5, 80)).Data();
        server.Now += TimeSpan.FromDays(1);

        // Yesterday ended at 80. The step from 5 to 80 is only yesterday's again, but the one from
        // 80 to 83 starts where that day ended and so is accepted.
        AssertRefused(409, upload, Step(5, 80));
        server.Call(upload, Step(80, 83)).Data();
    }

    [Fact]
    public void An_order_stays_owed_until_its_buyers_save_holds_it()
    {
        var order = new { deviceId = player.DeviceId, orderId = "p", prodId = "p", prodPrice = 1, prodCount = "1" };
        player.Call("record_order", order).Data();
        // The stored save holds only order "o", so "p" cannot be marked yet.
        AssertRefused(403, "mark_order", player.Body(new { orderId = "p" }));

        player.Save(new { version = 9, orders = new { p = new { } } }).Data();
        player.Call("mark_order", new { orderId = "p" }).Data();
    }

    [Fact]
    public void No_value_of_any_member_breaks_the_server_or_leaves_half_a_change()
    {
        // A null entry leaves the member out, while the text "null" sends a JSON null.
        string?[] oddValues =
        [
            null, "null", "true", "-1", "1.5", "2147483647", "1e99", "\"\"", "\" \"", "\"'; DROP TABLE players; --\"",
            "\"../\\u0000\"", $"\"{new string('x', 5000)}\"", "[null]", "{}",
            """{"version":99,"nickname":[],"maxClearLevel":2147483647,"orders":"o"}""",
        ];
        foreach (var path in server.Server.Paths)
        {
            var members = MembersOf(path);
            // Pairs each member, those that the player's body adds included, with each odd value.
            foreach (var (member, value) in player.Body(members).SelectMany(_ => oddValues, (pair, odd) => (pair.Key, odd)))
            {
                // Built afresh each time, so that only one member is odd in any request.
                var body = player.Body(members);
                body.Remove(member);
                if (value is not null)
                    body[member] = JsonNode.Parse(value);
                var before = DataVersion;
                var reply = Send(path, body);
                // A reply without a code counts as accepted, and an accepted call may change the
                // database.
                var isRefused = reply["code"] is not null && reply.Code() != 0;
                // The versions are boxed numbers, so Equals is needed to compare their values; ==
                // would compare references.
                Assert.True(!isRefused || Equals(before, DataVersion), $"{path} changed something with {member} = {value}");
            }
        }
    }

    public void Dispose()
    {
        watcher.Dispose();
        server.Dispose();
    }

    /// <summary>Throws for an endpoint that the tables lack, so that a new one cannot go untested.</summary>
    private object MembersOf(string path)
    {
        // The tables hold API calls by their short names and the others by their full paths.
        var name = path.StartsWith(TestServer.Api) ? path[TestServer.Api.Length..] : path;
        return PlayerCalls.GetValueOrDefault(name) ?? OpenCalls[name];
    }

    /// <summary>In the form that the endpoint takes. The one reply that is no object comes back as an empty one.</summary>
    private JsonObject Send(string path, JsonObject body) => (path switch
    {
        FriendsList => server.Send($"{path}?userId={Uri.EscapeDataString($"{body["userId"]}")}", bearer: player.Code),
        _ => server.Send(path, path.StartsWith(TestServer.Api) ? TestServer.Seal(body) : body, bearer: player.Code),
    }).Json as JsonObject ?? [];

    private void AssertRefused(int code, string name, JsonObject body)
    {
        // Must be read before the call. In the second tuple the call stands before the version,
        // and since C# evaluates from left to right, that version is the one after the call. One
        // assertion thus checks both the code and that nothing was committed.
        var before = DataVersion;
        Assert.Equal((name, code, before), (name, server.Call(name, body).Code(), DataVersion));
    }
}
