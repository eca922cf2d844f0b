namespace Torvalle.Game;

public enum RankValueType { COMBO, PUZZLE }

public enum RankCycleType { DAILY, WEEKLY, TOTAL }

public enum RankRangeType { FRIENDS, WORLD }

public static class RankDefine
{
    /// <summary>Rank days run from midnight to midnight this many hours from UTC.</summary>
    public const int TimeZoneOffset = -8;

    /// <summary>The key of one leaderboard, in saves and in the names of cache files.</summary>
    public static int GetIdByType(RankCycleType cycleType, RankValueType valueType) => (int)valueType + (int)cycleType * 100;

    /// <summary>The order of every list: the highest value first, and equals by name.</summary>
    public static int Compare((int Value, string Name) a, (int Value, string Name) b) =>
        a.Value != b.Value ? b.Value.CompareTo(a.Value) : StringComparer.CurrentCulture.Compare(a.Name, b.Name);
}
