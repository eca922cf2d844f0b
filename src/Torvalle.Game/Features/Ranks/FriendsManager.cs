/*
 * Looks up a user's friends in memory, then in their file, and returns what it finds without
 * waiting for the server. If nothing is found or the data has expired, a refresh starts: first the
 * friends list, then their game data. Success replaces the cached friends, schedules a save,
 * restarts the avatar prefetch and sends FriendsRefreshed, which is the cue to ask again.
 */
namespace Torvalle.Game;

/// <summary>Serves each user's friends from memory or their file at once, and refreshes them behind that when stale.</summary>
public sealed class FriendsManager : Singleton<FriendsManager>
{
    private readonly Dictionary<int, FriendsData> cacheFriendsData = [];
    /// <summary>
    /// The running avatar prefetch of each user, kept so that a newer list can stop it.
    /// </summary>
    private readonly Dictionary<int, Routine> cacheRoutines = [];

    /// <summary>Whether a user's refresh is in flight.</summary>
    private readonly Dictionary<int, bool> flags = [];

    public void Init(Action? onComplete = null) => onComplete?.Invoke();

    public void TryRefreshFriendsData()
    {
        if (GameRuntime.Instance.IsSocial)
            GetFriendsData(Account.Current.UserId);
    }

    /// <summary>Null until the user's friends have been fetched once.</summary>
    public FriendsData? GetFriendsData(int userId)
    {
        // A missing file is not remembered, so it is tried again on each call until a fetch
        // succeeds.
        var data = cacheFriendsData.GetValueOrDefault(userId) ?? TryLoadFromFile(userId);
        if (data is not null)
            cacheFriendsData[userId] = data;
        if (data is null || data.IsExpired)
            TryRefreshFriendsDataFromServer(userId);
        // May be stale: the refresh started above does not delay the answer.
        return data;
    }

    /// <summary>The player's own friends, as far as they are known.</summary>
    public IEnumerable<FriendData> GetFriends() =>
        GetFriendsData(Account.Current.UserId)?.friendsData.Values.AsEnumerable() ?? [];

    /// <summary>Those at a level from begin to end: the player, who is at maxLevel, then the friends, furthest first.</summary>
    public List<FriendData> GetFriendsDataByRange(int begin, int end, int maxLevel)
    {
        if (!GameRuntime.Instance.IsSocial)
            return [];

        // A friend whose level is still -1 drops out of any range that begins at 0 or higher.
        var friends = GetFriends().Where(friend => IsInRange(friend.lv)).ToList();
        friends.Sort((a, b) => RankDefine.Compare((a.lv, a.nickname), (b.lv, b.nickname)));
        return IsInRange(maxLevel) ? [FriendData.OfSelf(), .. friends] : friends;

        bool IsInRange(int level) => begin <= level && level <= end;
    }

    private static string FileOf(int userId) => FormattableString.Invariant($"/friends_{userId}.dat");

    private static FriendsData? TryLoadFromFile(int userId) => RankCache.Load<FriendsData>(FileOf(userId));

    private void TryRefreshFriendsDataFromServer(int userId)
    {
        // One request per user at a time; further calls rely on the one under way.
        if (flags.GetValueOrDefault(userId))
            return;

        flags[userId] = true;
        GameRuntime.Instance.GetFriendsList(userId, (success, friends) =>
        {
            if (success)
                GameRuntime.Instance.GetFriendsGameData(userId, friends!, Finish);
            else
                Finish(false, null);
        });

        void Finish(bool success, List<FriendData>? friends)
        {
            // Cleared on failure too, or this user could not be refreshed again. As refreshTime is
            // then unchanged, the next lookup of missing or expired data retries.
            flags[userId] = false;
            if (success)
                CacheFriendsData(userId, friends!);
        }
    }

    private void CacheFriendsData(int userId, List<FriendData> friends)
    {
        // An existing object is refilled, not replaced, so those who already hold it see the new
        // friends.
        if (!cacheFriendsData.TryGetValue(userId, out var data))
            cacheFriendsData[userId] = data = new FriendsData();

        data.friendsData.Clear();
        // Keyed by uid, so if a friend is listed twice the later entry wins.
        foreach (var friend in friends)
            data.friendsData[friend.uid] = friend;
        data.refreshTime = GameRuntime.Instance.GetServerTimeUTC();
        data.SaveLater(FileOf(userId));

        // The former prefetch was walking an outdated list.
        cacheRoutines.GetValueOrDefault(userId)?.Stop();
        cacheRoutines[userId] =
            StartRoutine(RankCache.Prefetch(friends, friend => TextureManager.Instance.GetFaceBookAvatar(friend.fbid, null)));
        // Sent last, so that listeners who ask at once get the new data.
        RankEvents.FriendsRefreshed.Create().Send();
    }
}
