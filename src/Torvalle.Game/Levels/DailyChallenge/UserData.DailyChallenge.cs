using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

// Stars by day id (yyyymmdd), and opened star boxes by month id (yyyymm).
public sealed partial class UserData
{
    [JSD] private readonly Dictionary<int, DailyChallengeRecord> dailyChallengeRecords = [];
    [JSD] private readonly Dictionary<int, DailyChallengeRewardedRecord> dailyChallengeRewardedRecords = [];

    /// <summary>The puzzles, by level id, whose retry is paid for and not yet played to its end.</summary>
    [JSD] private readonly List<int> paidRetries = [];

    public DailyChallengeRecord? GetDailyChallengeRecord(int dailyId) => dailyChallengeRecords.GetValueOrDefault(dailyId);

    public void GetDailyChallengeStarInfo(out int totalStar, out int amStar, out int pmStar)
    {
        amStar = dailyChallengeRecords.Values.Sum(record => record.Star1);
        pmStar = dailyChallengeRecords.Values.Sum(record => record.Star2);
        totalStar = amStar + pmStar;
    }

    public int GetDailyChallengeStarCount(int dailyId, bool am) =>
        GetDailyChallengeRecord(dailyId) is { } record ? (am ? record.Star1 : record.Star2) : 0;

    public int GetDailyChallengeStarTotalCount(int dailyId) => GetDailyChallengeRecord(dailyId)?.TotalStar ?? 0;

    public int GetDailyChallengeMonthTotalStarCount(int monthId) =>
        Enumerable.Range(monthId * 100 + 1, 31).Sum(GetDailyChallengeStarTotalCount);

    public bool IsDailyChallengePassedWithFullStar(int dailyId) =>
        GetDailyChallengeRecord(dailyId) is { Star1: DailyChallengeRecord.MaxStars, Star2: DailyChallengeRecord.MaxStars };

    /// <summary>Stores the stars of one puzzle, even when they are fewer than before.</summary>
    public void SetDailyChallengeStarCount(int dateId, bool am, int count)
    {
        var record = RecordIn(dailyChallengeRecords, dateId);
        if (am)
            record.Star1 = count;
        else
            record.Star2 = count;
        MarkDirty();
    }

    public bool IsRetryPaid(int level) => paidRetries.Contains(level);

    /// <summary>
    /// Whether the retry is paid for, now or before. The coins and the retry that they buy are one change, so that no end
    /// of the program can split them.
    /// </summary>
    public bool PayRetry(int level, int cost)
    {
        if (IsRetryPaid(level))
            return true;
        if (!ConsumeCoin(cost))
            return false;

        paidRetries.Add(level);
        MarkDirty();
        return true;
    }

    /// <summary>The puzzle was played to its end, or its day can no longer be opened.</summary>
    public void EndRetries(Predicate<int> ended)
    {
        if (paidRetries.RemoveAll(ended) > 0)
            MarkDirty();
    }

    /// <summary>One bit for each opened box.</summary>
    public int GetMonthRewardedState(int monthId) => dailyChallengeRewardedRecords.GetValueOrDefault(monthId)?.state ?? 0;

    public void SetMonthRewardedState(int monthId, int index, bool rewarded)
    {
        var record = RecordIn(dailyChallengeRewardedRecords, monthId);
        Store(ref record.state, GameUtils.SetFlag(record.state, index, rewarded));
    }

    private void ResetDailyChallenges()
    {
        dailyChallengeRecords.Clear();
        dailyChallengeRewardedRecords.Clear();
        paidRetries.Clear();
    }
}
