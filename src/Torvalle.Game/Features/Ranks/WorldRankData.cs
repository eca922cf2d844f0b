namespace Torvalle.Game;

/// <summary>One leaderboard of all players, as last fetched.</summary>
public sealed class WorldRankData
{
    public RankValueType valueType;
    public RankCycleType cycleType;
    public List<WorldRankItemData> rankList = [];

    /// <summary>The player's place, from 1; -1 for none.</summary>
    public int selfRank = -1;

    /// <summary>When the rows came, by the server's clock.</summary>
    public DateTime refreshTime = DateTime.UnixEpoch;
}

public sealed class WorldRankItemData
{
    public int userId, value;

    /// <summary>The number of a built-in avatar, or -1 for the picture at <see cref="avatarUrl"/>.</summary>
    public int avatarType;

    public string avatarUrl = "", nickName = "";
}
