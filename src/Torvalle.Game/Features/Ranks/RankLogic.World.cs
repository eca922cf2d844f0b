namespace Torvalle.Game;

// A world list is served from memory or its file at once, and refreshed behind that when it is stale.
public sealed partial class RankLogic
{
    private readonly Dictionary<int, WorldRankData> cacheWorldRanks = [];
    private readonly Dictionary<int, Routine> cacheRoutines = [];

    /// <summary>Whether a list's refresh is in flight.</summary>
    private readonly Dictionary<int, bool> flags = [];

    /// <summary>For each refresh in flight, everyone who waits for it, and the score that the last of them gave.</summary>
    private readonly Dictionary<int, (Action<WorldRankData>? OnRefresh, int Score)> callers = [];

    /// <summary>Whether the account was a social one when it last came from the server; null before it first did.</summary>
    private bool? wasSocial;

    private static string FileOf(int key) => FormattableString.Invariant($"/ranks_{key}.dat");

    private static WorldRankData? TryLoadFromFile(int key) => RankCache.Load<WorldRankData>(FileOf(key));

    /// <summary>Brings the player's row up to date and sorts the list. Returns their place, if it is shown.</summary>
    private static int InsertSelf(WorldRankData? data, int score)
    {
        if (data is not { rankList: { Count: > 0 } rows })
            return WorldRankData.Unranked;

        var (account, user) = (Account.Current, UserData.Current);
        var self = rows.FindLast(row => row.userId == account.UserId);
        if (self is null && account.IsLogin)
            rows.Add(self = new WorldRankItemData { userId = account.UserId });
        if (self is not null)
        {
            (self.nickName, self.value) = (user.Nickname, score);
            (self.avatarType, self.avatarUrl) = GameRuntime.Instance.UsesSocialPicture
                ? (WorldRankItemData.SocialPicture, user.FBAvatarUrl ?? "")
                : (user.AvatarId, "");
        }

        rows.Sort((a, b) => RankDefine.Compare((a.value, a.nickName), (b.value, b.nickName)));
        var index = rows.FindIndex(row => row.userId == account.UserId);
        return index is >= 0 and < ProjectConfig.RANK_SIZE ? index + 1 : WorldRankData.Unranked;
    }

    /// <summary>
    /// A player who has just connected, or gone back to being a guest, has another name, and so may the others whom the
    /// lists kept: each list is fetched again the next time that it is shown.
    /// </summary>
    private void OnAccountSynced()
    {
        var isSocial = GameRuntime.Instance.IsSocial;
        if (wasSocial is { } was && was != isSocial)
        {
            foreach (var cycle in Enum.GetValues<RankCycleType>())
            {
                foreach (var value in Enum.GetValues<RankValueType>())
                {
                    var key = RankDefine.GetIdByType(cycle, value);
                    if ((cacheWorldRanks.GetValueOrDefault(key) ?? TryLoadFromFile(key)) is { } data)
                        (cacheWorldRanks[key] = data).refreshTime = DateTime.UnixEpoch;
                }
            }
        }

        wasSocial = isSocial;
    }

    private void GetWorldRankingList(RankEvents.GetWorldRankingList e) =>
        GetWorldRankData(e.cycleType, e.valueType, e.score, e.onResult, e.onRefresh);

    private void GetWorldRankData(
        RankCycleType cycleType, RankValueType valueType, int score, Action<WorldRankData?>? onResult,
        Action<WorldRankData>? onRefresh)
    {
        var key = RankDefine.GetIdByType(cycleType, valueType);
        var data = cacheWorldRanks.GetValueOrDefault(key) ?? TryLoadFromFile(key);
        if (data is not null)
            cacheWorldRanks[key] = data;
        if (data is null || data.IsExpired || data.IsOutCycle)
            TryRefreshWorldRankDataFromServer(cycleType, valueType, score, onRefresh);

        var rank = InsertSelf(data, score);
        if (rank != WorldRankData.Unranked)
            data!.selfRank = rank;
        onResult?.Invoke(data);
    }

    private void TryRefreshWorldRankDataFromServer(
        RankCycleType cycleType, RankValueType valueType, int score, Action<WorldRankData>? onRefresh)
    {
        var key = RankDefine.GetIdByType(cycleType, valueType);
        callers[key] = (callers.GetValueOrDefault(key).OnRefresh + onRefresh, score);
        if (flags.GetValueOrDefault(key))
            return;

        flags[key] = true;
        GameRuntime.Instance.GetWorldRankList(cycleType, valueType, score, (success, playersData, selfRank) =>
        {
            flags[key] = false;
            if (callers.Remove(key, out var waiting) && success)
                CacheWorldRankData(cycleType, valueType, waiting.Score, playersData!, selfRank, waiting.OnRefresh);
        });
    }

    private void CacheWorldRankData(
        RankCycleType cycleType, RankValueType valueType, int score, List<WorldRankItemData> playersData, int selfRank,
        Action<WorldRankData>? onRefresh)
    {
        var key = RankDefine.GetIdByType(cycleType, valueType);
        if (!cacheWorldRanks.TryGetValue(key, out var data))
            cacheWorldRanks[key] = data = new WorldRankData();

        (data.cycleType, data.valueType) = (cycleType, valueType);
        data.rankList.Clear();
        data.rankList.AddRange(playersData);
        var rank = InsertSelf(data, score);
        data.selfRank = rank == WorldRankData.Unranked ? selfRank : rank;
        data.refreshTime = GameRuntime.Instance.GetServerTimeUTC();
        data.SaveLater(FileOf(key));

        cacheRoutines.GetValueOrDefault(key)?.Stop();
        cacheRoutines[key] = StartRoutine(RankCache.Prefetch(playersData, row =>
        {
            if (row.avatarType == WorldRankItemData.SocialPicture)
                TextureManager.Instance.GetNetImage(row.avatarUrl, null);
        }));
        onRefresh?.Invoke(data);
    }
}
