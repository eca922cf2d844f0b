namespace Torvalle.Content.Levels;

/// <summary>The key of a daily puzzle: month * 1000 + day * 10 + half, the half being 1 or 2.</summary>
internal static class DailyKey
{
    private const int LeapYear = 2000;

    public static IEnumerable<int> All =>
        from month in Enumerable.Range(1, 12)
        from day in Enumerable.Range(1, DateTime.DaysInMonth(LeapYear, month))
        from half in Enumerable.Range(1, 2)
        select month * 1000 + day * 10 + half;

    public static int Month(int key) => key / 1000;

    public static bool IsMorning(int key) => key % 10 == 1;
}
