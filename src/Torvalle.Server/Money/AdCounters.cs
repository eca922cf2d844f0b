using Torvalle.Server.Accounts;
using Torvalle.Server.Protocol;
using Torvalle.Server.Storage;

namespace Torvalle.Server.Money;

/// <summary>Counts the ads that each player has seen, and answers with the count. Nothing is paid for them.</summary>
/// <remarks>
/// A request may carry a nonce of its own, so that one sent again, as after a lost reply, counts once and answers as it
/// did the first time. It is known by its nonce for as long as its author code is good, and refused after that. One
/// without, in the form that every game speaks, counts each time, as two alike cannot be told apart.
/// </remarks>
internal sealed class AdCounters(Database database, Players players)
{
    public void Map(Router router)
    {
        router.Player("add_rv_count", (player, fields) => Count(player, "rewarded", fields));
        router.Player("add_inter_count", (player, fields) => Count(player, "interstitial", fields));
    }

    private JsonObject Count(int player, string kind, Fields fields)
    {
        if (!fields.Has("nonce"))
            return Reply.Ok(Add(player, kind));

        var nonce = fields.Text("nonce", maxLength: 64);
        var signIn = players.SignInOf(player, fields.Text("authorCode"))!.Value;
        var counted = database.Rows(
            $"SELECT kind, count FROM counted_requests WHERE player = {player} AND sign_in = {signIn} AND nonce = {nonce}",
            row => (Kind: row.GetString(0), Count: row.GetInt32(1))).SingleOrDefault();
        if (counted.Kind is not null)
        {
            return counted.Kind == kind
                ? Reply.Ok(counted.Count)
                : throw new Refusal(Fault.Stale, "This nonce has been used before.");
        }

        var count = Add(player, kind);
        database.Change($"INSERT INTO counted_requests VALUES ({player}, {signIn}, {nonce}, {kind}, {count})");
        return Reply.Ok(count);
    }

    private int Add(int player, string kind) => database.Int(
        $"INSERT INTO ad_counts VALUES ({player}, {kind}, 1) ON CONFLICT DO UPDATE SET count = count + 1 RETURNING count")!.Value;
}
