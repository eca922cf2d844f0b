using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>One leaderboard of all players, as last fetched.</summary>
public sealed class WorldRankData : JSONRecord
{
    /// <summary>In seconds.</summary>
    public const int EXPIRED_TIME = 60;

    public const int Unranked = -1;

    [JSD] public RankValueType valueType;
    [JSD] public RankCycleType cycleType;
    [JSD] public List<WorldRankItemData> rankList = [];

    /// <summary>The player's place, from 1.</summary>
    [JSD] public int selfRank = Unranked;

    /// <summary>When the rows came, by the server's clock.</summary>
    [JSD] public DateTime refreshTime = DateTime.UnixEpoch;

    public bool IsExpired => RankCache.IsOlderThan(refreshTime, EXPIRED_TIME);

    /// <summary>Whether the rows are those of another rank day or week.</summary>
    public bool IsOutCycle
    {
        get
        {
            var then = refreshTime.AddHours(RankDefine.TimeZoneOffset);
            var now = GameRuntime.Instance.GetServerTimeUTC().AddHours(RankDefine.TimeZoneOffset);
            return cycleType switch
            {
                RankCycleType.DAILY => then.Date != now.Date,
                RankCycleType.WEEKLY => !GameUtils.IsSameWeek(then, now),
                _ => false,
            };
        }
    }
}

public sealed class WorldRankItemData
{
    public const int SocialPicture = -1;

    [JSD] public int userId, value;

    /// <summary>The number of a built-in avatar, or <see cref="SocialPicture"/> for the one at <see cref="avatarUrl"/>.</summary>
    [JSD] public int avatarType;

    [JSD] public string avatarUrl = "", nickName = "";
}
