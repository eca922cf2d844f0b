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
}
