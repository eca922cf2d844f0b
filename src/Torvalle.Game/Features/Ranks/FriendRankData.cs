namespace Torvalle.Game;

/// <summary>One leaderboard of the player and their friends.</summary>
public sealed class FriendRankData
{
    public RankValueType valueType;
    public RankCycleType cycleType;
    public List<FriendRankItemData> rankList = [];
}

public sealed class FriendRankItemData
{
    public int userId, value;
    public string fbid = "", nickName = "";
}
