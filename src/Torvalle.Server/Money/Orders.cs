using Microsoft.Data.Sqlite;
using Torvalle.Server.Accounts;
using Torvalle.Server.Protocol;
using Torvalle.Server.Storage;

namespace Torvalle.Server.Money;

/// <summary>Purchases, from the billing sheet's confirmation to the game's word that the goods have arrived.</summary>
internal sealed class Orders(Database database, Players players)
{
    public void Map(Router router)
    {
        router.Game("record_order", Record);
        router.Game("get_order_data", fields => Reply.Ok(Find(fields.Int("userId"), fields.Text("orderId"))));
        router.Game("get_orders_data", fields => Reply.Ok(new JsonArray(
            [.. database.Rows($"SELECT * FROM orders WHERE player = {fields.Int("userId")} ORDER BY id", Describe)])));
        router.Game("mark_order", fields => Mark(fields.Int("userId"), fields.Text("orderId")));
    }

    /// <summary>
    /// A mark carries no author code, and would let a stranger cancel what a player is owed. So it counts only once the
    /// player's cloud save, which nobody else can write, holds the order.
    /// </summary>
    private JsonObject Mark(int player, string orderId)
    {
        Find(player, orderId);
        var isMarked = database.Change($"""
            UPDATE orders SET delivered = 1 WHERE player = {player} AND order_id = {orderId} AND (delivered OR EXISTS (
                SELECT 1 FROM saves, json_each(saves.json, '$.orders') AS held
                WHERE saves.player = {player} AND held.key = {orderId}))
            """);
        return isMarked ? Reply.Ok() : throw new Refusal(Fault.Denied, "The player's save does not hold this order yet.");
    }

    /// <summary>Recording an order again leaves it as it is, delivered or not.</summary>
    private JsonObject Record(Fields fields)
    {
        var player = players.OfDevice(Players.DeviceId(fields)) ?? throw new Refusal(Fault.NotSignedIn, "The device is unknown.");
        var orderId = fields.Text("orderId");
        database.Change($"""
            INSERT OR IGNORE INTO orders (player, order_id, product, price, count)
            VALUES ({player}, {orderId}, {fields.Text("prodId")}, {fields.Amount("prodPrice")}, {fields.Text("prodCount")})
            """);
        return Reply.Ok(Find(player, orderId));
    }

    private JsonObject Find(int player, string orderId) =>
        database.Rows($"SELECT * FROM orders WHERE player = {player} AND order_id = {orderId}", Describe).SingleOrDefault()
        ?? throw new Refusal(Fault.NotFound, "This player has no such order.");

    private static JsonObject Describe(SqliteDataReader row) => new()
    {
        ["orderId"] = (string)row["order_id"],
        ["prodId"] = (string)row["product"],
        ["platformOrder"] = $"local-{row["id"]}",
        ["prodPrice"] = (float)(double)row["price"],
        ["prodCount"] = (string)row["count"],
        ["state"] = (long)row["delivered"],
    };
}
