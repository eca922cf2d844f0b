namespace Torvalle.Game.RankEvents;

/// <summary>Adds points to the day's, the week's and the all-time score.</summary>
public sealed class AddRankValue : GameEventBase<AddRankValue>
{
    public RankValueType valueType;
    public int value;

    public static AddRankValue Create(RankValueType valueType, int value) =>
        Fill((valueType, value), (e, v) => (e.valueType, e.value) = v);
}

/// <summary><c>onResult</c> gets the cached list, if any, during the send; <c>onRefresh</c> gets a fresh one later.</summary>
public sealed class GetWorldRankingList : GameEventBase<GetWorldRankingList>
{
    public RankCycleType cycleType;
    public RankValueType valueType;
    public int score;
    public Action<WorldRankData?>? onResult;
    public Action<WorldRankData>? onRefresh;

    public static GetWorldRankingList Create(
        RankCycleType cycleType, RankValueType valueType, int score, Action<WorldRankData?>? onResult,
        Action<WorldRankData>? onRefresh) =>
        Fill((cycleType, valueType, score, onResult, onRefresh),
            (e, v) => (e.cycleType, e.valueType, e.score, e.onResult, e.onRefresh) = v);
}

/// <summary>Answered before the send returns, always for the account that is signed in.</summary>
public sealed class GetFriendRankingList : GameEventBase<GetFriendRankingList>
{
    public int userId;
    public RankCycleType rankCycleType;
    public RankValueType rankValueType;
    public Action<FriendRankData>? onResult;

    public static GetFriendRankingList Create(
        int userId, RankCycleType rankCycleType, RankValueType rankValueType, Action<FriendRankData>? onResult) =>
        Fill((userId, rankCycleType, rankValueType, onResult),
            (e, v) => (e.userId, e.rankCycleType, e.rankValueType, e.onResult) = v);
}

/// <summary>Fresh friends have been cached, so whoever shows their list should ask for it again.</summary>
public sealed class FriendsRefreshed : GameEventBase<FriendsRefreshed>;
