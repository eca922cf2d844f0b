/*
 * Tests what concerns money: purchase orders, the ladder of rewards, cash-outs and the counts of
 * watched ads. Players sign in to a test server, save their progress and make the calls, and the
 * replies are checked by code and content. Progress matters because the highest cleared level in
 * the save decides how many cash-outs are open. The ad test uses an on-disk server of its own,
 * since it restarts the server and looks into the database.
 */
using Microsoft.Data.Sqlite;

namespace Torvalle.Server.Tests;

public sealed class MoneyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so tests share no players or orders.
    /// Dispose closes the server afterwards.
    /// </summary>
    private readonly TestServer server = new();

    [Fact]
    public void An_order_is_found_only_by_its_owner_and_stays_delivered_once_marked()
    {
        var (owner, stranger) = (server.SignIn(), server.SignIn());
        // The order carries the device's id, and record_order is called without a player's code:
        // the device alone decides whose order it is.
        var purchase = new { deviceId = owner.DeviceId, orderId = "a-1", prodId = "coins", prodPrice = 0.99, prodCount = "1" };
        JsonNode Ask(string name, TestPlayer who) => who.Call(name, new { orderId = "a-1" });
        Assert.Equal(404, Ask("get_order_data", owner).Code());
        Assert.Equal(401, server.Call("record_order", purchase with { deviceId = Guid.Empty.ToString() }).Code());

        server.Call("record_order", purchase).Data();

        // A stranger gets the same 404 as for an order that does not exist, so the reply does not
        // reveal that it does.
        Assert.Equal((404, 404), (Ask("get_order_data", stranger).Code(), Ask("mark_order", stranger).Code()));
        Ask("get_orders_data", stranger).Data().Is("[]");
        Ask("get_order_data", owner).Data().Is(
            new { orderId = "a-1", prodId = "coins", platformOrder = "local-1", prodPrice = 0.99, prodCount = "1", state = 0 });

        // The save carries the same order without a state. Neither this nor marking twice nor
        // recording it again may add a second order or set the state back from 1.
        owner.Save(new { version = 1, orders = new Dictionary<string, object> { ["a-1"] = purchase } }).Data();
        Ask("mark_order", owner).Data();
        Ask("mark_order", owner).Data();
        server.Call("record_order", purchase).Data();

        Assert.Equal([1], Ask("get_orders_data", owner).Data().Each<int>("state"));
    }

    [Fact]
    public void The_ladder_is_in_the_order_that_the_game_searches_it_and_adds_up()
    {
        var entries = Configuration()["entries"];
        var levels = entries.Each<int>("Lv");
        var total = 0;

        Assert.Equal(Enumerable.Range(1, levels.Count), entries.Each<int>("Id"));
        // Levels must rise strictly: equal neighbours would be lost to Distinct, and a wrong order
        // to Order.
        Assert.Equal(levels.Distinct().Order(), levels);
        Assert.Equal(6000, levels[^1]);
        // Total is the running sum of the rewards up to that entry: rewards of 5 and 10 would need
        // totals of 5 and 15.
        Assert.Equal(entries.Each<int>("Reward").ConvertAll(reward => total += reward), entries.Each<int>("Total"));
    }

    [Fact]
    public void A_cash_out_is_held_to_the_ladder_and_the_same_index_twice_is_one_request()
    {
        var player = server.SignIn();
        // The first level at which the ladder's total reaches 4000, enough for two cash-outs of
        // 2000.
        var levelOfForty = (int)Configuration()["entries"]!.AsArray().First(entry => (int)entry!["Total"]! >= 4000)!["Lv"]!;
        JsonNode CashOut(int index, int amount = 2000) =>
            player.Call("cash_out", new { cashoutType = 1, amount, ppAccount = "", email4gift = "a@b.org", index });
        Assert.Equal(403, CashOut(0).Code());
        player.Call("get_cash_reach_info").Data().Is(0);

        // With two levels less cleared, the level being played is still the one before the second
        // milestone, so one cash-out is open.
        player.Save(new { version = 1, maxClearLevel = levelOfForty - 2 });
        player.Call("get_cash_reach_info").Data().Is(1);
        Assert.Equal(403, CashOut(0, 4000).Code());
        // A wrong amount, a negative one and an index that skips the first cash-out are malformed
        // requests and get 400. Asking for more than has been reached gets 403.
        Assert.All([CashOut(0, 1999), CashOut(0, -2000), CashOut(1)], reply => Assert.Equal(400, reply.Code()));
        var record = new { cashoutType = 1, amount = 2000, ppAccount = "", email4gift = "a@b.org", time = 1797422400, state = 0 };
        CashOut(0).Data().Is(new[] { record });
        // Sent again with the same index, the request returns the one record it made and adds no
        // second.
        CashOut(0).Data().Is(new[] { record });
        // Index 1 is now the next in turn, so the refusal changes from 400 to 403: the milestone
        // is not reached yet.
        Assert.Equal(403, CashOut(1).Code());

        // The milestone's cash letter can be picked up while its level is still being played.
        player.Save(new { version = 2, maxClearLevel = levelOfForty - 1 });
        CashOut(1).Data();
        player.Call("get_cash_out_list").Data().Is(new[] { record, record });
        server.SignIn().Call("get_cash_out_list").Data().Is("[]");
    }

    /// <summary>
    /// Type 0 pays to ppAccount and type 1 to email4gift. The values are blank, invisible, or hold
    /// a line break or a character that turns the direction of the text.
    /// </summary>
    [Theory]
    [InlineData(0, "   ")]
    [InlineData(1, "   ")]
    [InlineData(0, "\u200B")]
    [InlineData(1, "\u3164\u00AD")]
    [InlineData(0, "a@b.org\n")]
    [InlineData(1, "a@b\u2028.org")]
    [InlineData(0, "\u202Egro.b@a")]
    public void A_cash_out_to_no_address_is_refused_and_recorded_nowhere(int cashoutType, string address)
    {
        var player = server.SignIn();
        player.Save(new { version = 1, maxClearLevel = 200 });
        // The field that this type does not use gets a good address, so that one cannot cause the
        // refusal, nor make up for the bad one.
        var (ppAccount, email4gift) = cashoutType == 0 ? (address, "a@b.org") : ("a@b.org", address);

        var reply = player.Call("cash_out", new { cashoutType, amount = 2000, ppAccount, email4gift, index = 0 });

        Assert.Equal(400, reply.Code());
        player.Call("get_cash_out_list").Data().Is("[]");
    }

    [Fact]
    public void An_ad_count_sent_again_counts_once_and_answers_as_the_first_time()
    {
        // Hides the class's server, because a restart has to find the counts on disk.
        using var server = new TestServer(onDisk: true);
        var player = server.SignIn();
        // Sealed once and sent repeatedly, so the very same request arrives each time, as when a
        // client retries.
        var sealedCount = TestServer.Seal(player.Body(new { nonce = "first" }));
        JsonNode SendAgain(string call) => server.Send(TestServer.Api + call, sealedCount).Json;
        JsonNode Count(string call) => player.Call(call, new { nonce = Guid.NewGuid() });

        SendAgain("add_rv_count").Data().Is(1);
        SendAgain("add_rv_count").Data().Is(1);
        Count("add_rv_count").Data().Is(2);
        server.Restart();
        // The count already stands at 2, but the repeated request gets its first answer, 1. The
        // server therefore remembers answers across a restart.
        SendAgain("add_rv_count").Data().Is(1);
        Count("add_rv_count").Data().Is(3);

        // The same seal at the other counter counts nothing; a count with no nonce, as an older game sends it, counts each time.
        Assert.Equal(409, SendAgain("add_inter_count").Code());
        player.Call("add_inter_count").Data().Is(1);
        player.Call("add_inter_count").Data().Is(2);
        Count("add_inter_count").Data().Is(3);

        // Once its code is no longer good, the request is refused, and nothing is kept of it.
        for (var i = 0; i < 32; i++)
            server.SignIn(deviceId: player.DeviceId);
        Assert.Equal(401, SendAgain("add_rv_count").Code());
        // No row is left, neither for the sealed request nor for the counts made with fresh nonces
        // under the same code.
        using var database = server.OpenDatabase();
        Assert.Equal(0L, new SqliteCommand("SELECT count(*) FROM counted_requests", database).ExecuteScalar());
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The reward ladder sits in the game's configuration, which is given out without a sign-in.
    /// </summary>
    private JsonNode Configuration() =>
        server.Call("check/config", new { userId = -1, version_control = "android_2" }).Data()["hb_1"]!["conf"]!;
}
