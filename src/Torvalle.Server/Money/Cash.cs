using Torvalle.Server.Accounts;
using Torvalle.Server.Protocol;
using Torvalle.Server.Storage;

namespace Torvalle.Server.Money;

/// <summary>Play money: a cash-out is checked and recorded, stays "processing" for good, and pays nothing.</summary>
internal sealed class Cash(Database database, Players players, TimeProvider clock)
{
    private const string LadderName = "hb_1";
    private const int ToAccount = 0, ToGiftCard = 1;
    private const int Processing = 0;
    private const int MaxAddressLength = 256;

    public void Map(Router router)
    {
        router.Game("check/config", fields =>
        {
            // The ladder is the same for all, but a request that names nobody is malformed.
            _ = fields.Int("userId");
            return Reply.Ok(new JsonObject { [LadderName] = new JsonObject { ["conf"] = CashLadder.Describe() } });
        });
        router.Player("get_cash_reach_info", (player, _) => Reply.Ok(Earned(player) > 0 ? 1 : 0));
        router.Player("get_cash_out_list", (player, _) => List(player));
        router.Player("cash_out", CashOut);
    }

    /// <summary>The level being played counts, since its cash letter can be picked up before the cloud save says so.</summary>
    private int Earned(int player) => CashLadder.EarnedAt(players.Find(player)!.MaxClearLevel + 1);

    /// <summary>An index that is taken already is the same request again, and only gets the list.</summary>
    private JsonObject CashOut(int player, Fields fields)
    {
        var type = fields.Int("cashoutType", ToAccount, ToGiftCard);
        var address = DisplayName.Typed(fields, type == ToAccount ? "ppAccount" : "email4gift", MaxAddressLength);
        var cents = fields.Int("amount", min: CashLadder.MinimumCashOut);
        var recorded = database.Int($"SELECT count(*) FROM cash_outs WHERE player = {player}") ?? 0;
        if (fields.Int("index", min: 0, max: recorded) == recorded)
        {
            var spent = database.Int($"SELECT sum(cents) FROM cash_outs WHERE player = {player}") ?? 0;
            if (cents > Earned(player) - spent)
                throw new Refusal(Fault.Denied, "The amount is more than the balance.");
            var now = clock.GetUtcNow().ToUnixTimeSeconds();
            database.Change($"INSERT INTO cash_outs VALUES ({player}, {recorded}, {type}, {cents}, {address}, {now})");
        }
        return List(player);
    }

    private JsonObject List(int player) => Reply.Ok(new JsonArray([.. database.Rows(
        $"SELECT type, cents, address, time FROM cash_outs WHERE player = {player} ORDER BY position",
        row => Describe(row.GetInt32(0), row.GetInt32(1), row.GetString(2), row.GetInt64(3)))]));

    private static JsonObject Describe(int type, int cents, string address, long time) => new()
    {
        ["cashoutType"] = type,
        ["amount"] = cents,
        ["ppAccount"] = type == ToAccount ? address : "",
        ["email4gift"] = type == ToGiftCard ? address : "",
        ["time"] = time,
        ["state"] = Processing,
    };
}
