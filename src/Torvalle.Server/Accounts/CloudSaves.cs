using Torvalle.Server.Protocol;
using Torvalle.Server.Storage;

namespace Torvalle.Server.Accounts;

/// <summary>Keeps each player's newest save: a late or replayed upload never turns their progress back.</summary>
internal sealed class CloudSaves(Database database)
{
    private const int MaxNicknameLength = 128;

    public void Map(Router router)
    {
        router.Player("get_base_game_data", (player, _) =>
            Reply.Ok(JsonNode.Parse(database.Text($"SELECT json FROM saves WHERE player = {player}") ?? "{}")));
        router.Player("update_base_game_data", (player, fields) => Store(player, fields.Object("base_geme_data")));
    }

    private JsonObject Store(int player, Fields save)
    {
        var isNewer = database.Change($"""
            INSERT INTO saves VALUES ({player}, {save.Long("version")}, {save.ToJson()})
            ON CONFLICT DO UPDATE SET version = excluded.version, json = excluded.json WHERE excluded.version > version
            """);
        if (!isNewer)
            throw new Refusal(Fault.Stale, "The stored save is at least as new.");

        database.Change($"""
            UPDATE players SET nickname = {Nickname("nickname")}, social_nickname = {Nickname("fbNickName")},
                avatar = {Count("avatarId")}, social_avatar = {Count("fbAvatarId")},
                max_level = {Count("maxLevel")}, max_clear_level = {Count("maxClearLevel")}
            WHERE id = {player}
            """);
        return Reply.Ok();

        // Other players get to see these, so an odd value is dropped; it is no reason to lose the save.
        string Nickname(string key) =>
            save.Or(key, "") is { Length: <= MaxNicknameLength } name && DisplayName.IsShowable(DisplayName.Decoded(name)) ? name : "";
        int Count(string key) => Math.Max(0, save.Or(key, 0));
    }
}
