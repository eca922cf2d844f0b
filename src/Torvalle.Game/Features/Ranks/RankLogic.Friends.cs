/*
 * Builds the friends ranking for one cycle and one value type: the records are brought to the
 * current day, sorted, then turned into rows for the caller's callback. The player is ranked among
 * the friends.
 */
namespace Torvalle.Game;

// The friends list is ranked here, from the records that the friends manager has cached.
public sealed partial class RankLogic
{
    /// <summary>
    /// With no callback the list is not built at all, since ?. skips its argument, and so the day
    /// checks don't run either.
    /// </summary>
    private static void GetFriendRankingList(RankEvents.GetFriendRankingList e) =>
        e.onResult?.Invoke(GetFriendRankData(e.rankCycleType, e.rankValueType));

    private static FriendRankData GetFriendRankData(RankCycleType cycleType, RankValueType valueType) => new()
    {
        cycleType = cycleType,
        valueType = valueType,
        rankList = GetFriendsData(withSelf: true, cycleType, valueType).ConvertAll(friend => new FriendRankItemData
        {
            userId = friend.uid,
            fbid = friend.fbid,
            nickName = friend.nickname,
            value = friend.rankDataRecord.GetValue(cycleType, valueType),
        }),
    };

    private static List<FriendData> GetFriendsData(bool withSelf, RankCycleType cycleType, RankValueType valueType)
    {
        if (!GameRuntime.Instance.IsSocial)
            return [];

        // One reading of the clock serves all the records, so none is checked against another
        // moment than the rest.
        var now = GameRuntime.Instance.GetUtcNow();
        List<FriendData> entries = [];
        if (withSelf)
        {
            // The day checks have to come before the sort, which reads the values that they may
            // change.
            GameRuntime.Instance.CheckNewRankDay(now);
            UserData.Current.MarkDirty();
            entries.Add(FriendData.OfSelf());
        }

        foreach (var friend in FriendsManager.Instance.GetFriends())
        {
            friend.rankDataRecord.CheckNewDay(now, RankDefine.TimeZoneOffset);
            entries.Add(friend);
        }

        entries.Sort((a, b) => RankDefine.Compare(Standing(a), Standing(b)));
        return entries;

        (int, string) Standing(FriendData entry) => (entry.rankDataRecord.GetValue(cycleType, valueType), entry.nickname);
    }
}
