namespace Torvalle.Game.Tests;

/// <summary>Answers in the server's place, with other players than the one who asks.</summary>
internal static class RankReplies
{
    public const string World = "get_rank_data", FriendNames = "getFbFriendsList", FriendsProgress = "get_friends_data";

    /// <summary>Players named P1, P2… with the user ids 1, 2… and falling scores, the last of them with 10.</summary>
    public static (string Name, int Score)[] Crowd(int count) =>
        [.. Enumerable.Range(1, count).Select(n => ($"P{n}", 10 * (count + 1 - n)))];

    public static void ReplyWorld(this Play game, (string Name, int Score)[] rows, int ranking = -1) => game.Answer(World, new
    {
        code = 0,
        ranking,
        data = rows.Select((row, i) =>
            new { userId = i + 1, nickname = row.Name, avatarType = 1, avatarUrl = "", score = row.Score }),
    });

    /// <summary>Each score counts for the day and for all time. A friend without one is unknown to the game server.</summary>
    public static void ReplyFriends(
        this Play game, (string Name, int? Score)[] friends, int dailyId = 20260311, int? forUser = null)
    {
        var info = friends.Select((friend, i) => new { name = friend.Name, id = "", userId = i + 1 });
        var friendsData = friends.Index().Where(friend => friend.Item.Score is not null).Select(friend => new
        {
            userId = friend.Index + 1,
            maxLevel = friend.Item.Score,
            rankDataRecord = new
            {
                dailyId,
                scores = new Dictionary<int, int?> { [0] = friend.Item.Score, [200] = friend.Item.Score },
            },
        });
        game.Answer(FriendNames, new { result = new { code = 0, info } });
        game.Answer(FriendsProgress, new { code = 0, data = new { userId = forUser ?? game.Account.UserId, friendsData } });
    }

    public static void Answer(this Play game, string endpoint, object reply) => game.Network.Answer(endpoint, reply);
}
