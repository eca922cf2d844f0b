using Torvalle.Server.Protocol;
using Torvalle.Server.Storage;

namespace Torvalle.Server.Money;

/// <summary>Counts the ads that each player has seen, and answers with the count. Nothing is paid for them.</summary>
internal sealed class AdCounters(Database database)
{
    public void Map(Router router)
    {
        router.Player("add_rv_count", (player, _) => Count(player, "rewarded"));
        router.Player("add_inter_count", (player, _) => Count(player, "interstitial"));
    }

    private JsonObject Count(int player, string kind) => Reply.Ok(database.Int(
        $"INSERT INTO ad_counts VALUES ({player}, {kind}, 1) ON CONFLICT DO UPDATE SET count = count + 1 RETURNING count"));
}
