using Torvalle.Server.Accounts;
using Torvalle.Server.Protocol;

namespace Torvalle.Server.Ranks;

/// <summary>The socially signed-in players of a server are each other's friends.</summary>
internal sealed class Friends(Scores scores, Players players)
{
    private const int MaxFriends = 500;

    public void Map(Router router)
    {
        router.Get("/open/v6/user/getFbFriendsList", "userId", (player, _) => new JsonObject
        {
            ["result"] = new JsonObject { ["code"] = 0, ["info"] = Reply.List(Of(player), Introduce) },
        });
        router.Player("get_friends_data", (player, fields) =>
        {
            var wanted = fields.Ints("friends", MaxFriends).ToHashSet();
            var friends = Of(player).Where(friend => wanted.Contains(friend.Id));
            return Reply.Ok(new JsonObject { ["userId"] = player, ["friendsData"] = Reply.List(friends, Progress) });
        });
    }

    private List<Profile> Of(int player) => players.Find(player) is { IsSocial: true } ? players.Social(player, MaxFriends) : [];

    /// <summary>"id" would name a picture on a social network; left empty, the game fetches none.</summary>
    private static JsonObject Introduce(Profile friend) => new() { ["name"] = friend.Name, ["id"] = "", ["userId"] = friend.Id };

    /// <summary>The record is made from the leaderboards, which are more recent than the cloud save.</summary>
    private JsonObject Progress(Profile friend)
    {
        var today = scores.Today;
        var points = new JsonObject();
        foreach (var board in Board.All)
            points[$"{board.Key}"] = scores.Of(board, friend.Id) ?? 0;
        return new JsonObject
        {
            ["userId"] = friend.Id,
            ["maxLevel"] = friend.MaxLevel,
            ["rankDataRecord"] = new JsonObject
            {
                ["dailyId"] = today.Year * 10000 + today.Month * 100 + today.Day,
                ["scores"] = points,
                ["oldScores"] = points.DeepClone(),
            },
        };
    }
}
