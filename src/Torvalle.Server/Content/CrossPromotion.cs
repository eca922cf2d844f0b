/*
 * Serves two routes: getInfo lists the offers for a player, and onClick records the one that the
 * player followed. The followed_offers table links them, so a click changes the order of that
 * player's next list.
 */
using Torvalle.Server.Protocol;
using Torvalle.Server.Storage;

namespace Torvalle.Server.Content;

/// <summary>The game looks only at the first offer, so those that a player has followed go to the back.</summary>
internal sealed class CrossPromotion(Database database, IReadOnlyList<Offer> offers)
{
    public void Map(Router router)
    {
        router.Plain("/v1/torvalle/cross/getInfo", "userid", (player, fields) =>
        {
            var followed = database.Rows($"SELECT game FROM followed_offers WHERE player = {player}", row => row.GetString(0));
            // False sorts before true and OrderBy is stable, so A, B, C with A followed becomes B,
            // C, A.
            var ordered = offers.OrderBy(offer => followed.Contains(offer.GameName));
            return new JsonObject { ["code"] = 0, ["msg"] = "", ["result"] = Reply.List(ordered, Describe) };
        });
        router.Plain("/v1/torvalle/cross/onClick", "userid", (player, fields) =>
        {
            var game = fields.Text("togame");
            // Unknown names are refused before the insert, so a request can only store games on
            // offer.
            if (offers.All(offer => offer.GameName != game))
                throw new Refusal(Fault.NotFound, "There is no such offer.");
            database.Change($"INSERT OR IGNORE INTO followed_offers VALUES ({player}, {game})");
            return Reply.Ok();
        });
    }

    private static JsonObject Describe(Offer offer) => new()
    {
        ["gameName"] = offer.GameName,
        ["iconPic"] = offer.IconUrl,
        ["detailPic"] = offer.PictureUrl,
        ["reward"] = new JsonArray(new JsonObject { ["number"] = offer.Reward }),
        ["url"] = offer.Url,
    };
}
