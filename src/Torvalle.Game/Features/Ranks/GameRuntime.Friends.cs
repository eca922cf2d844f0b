/*
 * Gets a player's friends in two requests. GetFriendsList asks for names and ids, and
 * GetFriendsGameData takes such a list and adds levels and rank records to it. Both need a
 * signed-in account and report through onResult, where every failure arrives as false with a null
 * list. WithProgress writes into the FriendData objects it is given, so the caller's own list sees
 * the new values as well.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

// The login server knows who the player's friends are, and the game server how they are doing.
public sealed partial class GameRuntime
{
    public void GetFriendsList(int userId, Action<bool, List<FriendData>?> onResult)
    {
        if (!account.IsLogin)
        {
            onResult(false, null);
            return;
        }

        var url = string.Format(CultureInfo.InvariantCulture, ProjectConfig.GET_FRIENDS_LIST, userId);
        NetwrokManager.Instance.SendHttpRequestWithAuth(url, null, encrypt: false, account.AuthorCode, OnReply, HttpRequest.Method.GET);

        void OnReply(bool arrived, string text, HttpRequest _)
        {
            Log.Info(text);
            var result = arrived ? JsonTree.ParseObject(text)?["result"] as JsonObject : null;
            // The code is compared as text, so 0 and "0" both pass, while a missing code becomes
            // "" and fails. An empty info array is still a success, with an empty list.
            if (result?["info"] is JsonArray friends && $"{result["code"]}" == "0")
                onResult(true, [.. friends.OfType<JsonObject>().Select(ReadFriend)]);
            else
                onResult(false, null);
        }
    }

    /// <summary>Fills in the friends' levels and records, and leaves out those whom the game server does not know.</summary>
    public void GetFriendsGameData(int userId, List<FriendData> friendsList, Action<bool, List<FriendData>?> onResult)
    {
        if (!account.IsLogin)
        {
            onResult(false, null);
            return;
        }

        JsonArray ids = [.. friendsList.Select(friend => JsonValue.Create(friend.uid))];
        ServerCall.Signed(ProjectConfig.GET_FRIENDS_GAME_DATA).With("friends", ids).Send(reply =>
        {
            Log.Info(reply.Text);
            // The reply must name the user it was asked for; otherwise its entries are not
            // applied.
            if (reply.Data is JsonObject data && data["userId"].IntValue == userId && data["friendsData"] is JsonArray entries)
                onResult(true, WithProgress(friendsList, entries));
            else
                onResult(false, null);
        });
    }

    private static FriendData ReadFriend(JsonObject friend) => new()
    {
        nickname = GameUtils.UnicodeToString(friend["name"].TextValue),
        fbid = friend["id"].TextValue,
        uid = friend["userId"].IntValue,
    };

    private static List<FriendData> WithProgress(List<FriendData> friends, JsonArray entries)
    {
        // A lookup accepts several entries with one userId, where a dictionary would throw. The
        // last one wins: levels 3 and then 5 for the same friend give 5.
        var progress = entries.OfType<JsonObject>().ToLookup(entry => entry["userId"].IntValue);
        var known = friends.FindAll(friend => progress.Contains(friend.uid));
        foreach (var friend in known)
        {
            var entry = progress[friend.uid].Last();
            friend.lv = entry["maxLevel"].IntValue;
            friend.rankDataRecord.FromJSON(entry["rankDataRecord"] as JsonObject);
            // Repair has to follow FromJSON, since it bounds the scores just read and sets an
            // impossible day to 0.
            friend.rankDataRecord.Repair();
        }

        return known;
    }
}
