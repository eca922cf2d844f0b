using System.Text.Json.Nodes;
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>One user's friends by their user ids, as last fetched.</summary>
public sealed class FriendsData : JSONRecord
{
    /// <summary>In seconds.</summary>
    public const int EXPIRED_TIME = 10;

    /// <summary>By the server's clock.</summary>
    [JSD] public DateTime refreshTime = DateTime.UnixEpoch;

    [JSD] public Dictionary<int, FriendData> friendsData = [];

    public bool IsExpired => RankCache.IsOlderThan(refreshTime, EXPIRED_TIME);

    public override bool FromJSON(JsonObject? json)
    {
        var isRead = base.FromJSON(json);
        foreach (var friend in friendsData.Values)
            friend.rankDataRecord.Repair();
        return isRead;
    }
}

public sealed class FriendData
{
    [JSD] public string fbid = "";
    [JSD] public int uid;

    /// <summary>The highest level; -1 until the game server has told it.</summary>
    [JSD] public int lv = -1;

    [JSD] public string nickname = "";
    [JSD] public RankDataRecord rankDataRecord = new();

    public bool isSelf;

    /// <summary>The player as one among their friends, with a copy of their record.</summary>
    public static FriendData OfSelf()
    {
        var user = UserData.Current;
        var self = new FriendData { isSelf = true, uid = Account.Current.UserId, nickname = user.Nickname, lv = user.MaxLevel };
        self.rankDataRecord.FromJSON(user.GetRankDataRecord().ToJSON());
        return self;
    }
}

public sealed record FriendItemData(bool isSelf, string fbid, string nickname, int level);
