using System.Globalization;
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>A player's points of the day, the week and all time, beside those that the server last acknowledged.</summary>
public sealed class RankDataRecord : JSONRecord
{
    [JSD] private readonly Dictionary<int, int> scores = [], oldScores = [];
    [JSD] private int dailyId;

    public int GetValue(RankCycleType cycleType, RankValueType valueType) =>
        scores.GetValueOrDefault(RankDefine.GetIdByType(cycleType, valueType));

    public void SetValue(RankCycleType cycleType, RankValueType valueType, int value) =>
        scores[RankDefine.GetIdByType(cycleType, valueType)] = value;

    public int AddValue(RankCycleType cycleType, RankValueType valueType, int deltaValue) =>
        scores[RankDefine.GetIdByType(cycleType, valueType)] = Counts.Bound((long)GetValue(cycleType, valueType) + deltaValue);

    public int GetOldValue(RankCycleType cycleType, RankValueType valueType) =>
        oldScores.GetValueOrDefault(RankDefine.GetIdByType(cycleType, valueType));

    public void SetOldValue(RankCycleType cycleType, RankValueType valueType, int value) =>
        oldScores[RankDefine.GetIdByType(cycleType, valueType)] = value;

    /// <summary>
    /// Rolls the day and the week over, and only forward, so that two clocks which disagree do not wipe the day's points.
    /// Returns whether the time is close to a rank day's end or beginning.
    /// </summary>
    public bool CheckNewDay(DateTime serverTime, int timezoneOffset)
    {
        var time = serverTime.AddHours(timezoneOffset);
        var today = GameUtils.GetDailyIdByDate(time);
        if (today > dailyId)
        {
            if (!GameUtils.IsSameWeek(time, dailyId))
                RestWeek();
            ResetDaily();
            dailyId = today;
        }

        return GameUtils.IsNearOtherDay(time);
    }

    /// <summary>Brings a record that is dated after that time back to its day. The points stay, as that day's.</summary>
    public void RewindTo(DateTime time, int timezoneOffset) =>
        dailyId = Math.Min(dailyId, GameUtils.GetDailyIdByDate(time.AddHours(timezoneOffset)));

    /// <summary>For a record that was read from a file or a reply. A day that no calendar has counts as long past.</summary>
    public void Repair()
    {
        Counts.BoundAll(scores);
        Counts.BoundAll(oldScores);
        if (!DateOnly.TryParseExact($"{dailyId}", "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            dailyId = 0;
    }

    public void ResetTotal() => Reset(RankCycleType.TOTAL);

    public void RestWeek() => Reset(RankCycleType.WEEKLY);

    public void ResetDaily() => Reset(RankCycleType.DAILY);

    public void ResetAll()
    {
        ResetTotal();
        RestWeek();
        ResetDaily();
    }

    private void Reset(RankCycleType cycleType)
    {
        foreach (var valueType in Enum.GetValues<RankValueType>())
        {
            SetValue(cycleType, valueType, 0);
            SetOldValue(cycleType, valueType, 0);
        }
    }
}
