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
        router.Player("get_order_data", (player, fields) => Reply.Ok(Find(player, fields.Text("orderId"))));
        router.Player("get_orders_data", (player, _) => Reply.Ok(new JsonArray(
            [.. database.Rows($"SELECT * FROM orders WHERE player = {player} ORDER BY id", Describe)])));
        router.Player("mark_order", (player, fields) => Mark(player, fields.Text("orderId")));
    }

    /// <summary>
    /// An order stays owed until the player's cloud save holds it, so that its goods survive whichever copy of the save
    /// wins the next sync.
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
