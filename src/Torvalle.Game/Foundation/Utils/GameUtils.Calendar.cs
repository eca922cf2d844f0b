using System.Globalization;

namespace Torvalle.Game;

// A day id is yyyymmdd. A half-day id is the day id followed by 1 for the morning or 2 for the afternoon.
public static partial class GameUtils
{
    /// <summary>The start of the year 9000. A later time is nonsense, and would overflow once durations are added to it.</summary>
    public const long LatestTimestamp = 221_845_392_000;

    private const int EarliestDailyId = 19970101;

    public static readonly DateTime epochStart = DateTime.UnixEpoch;

    public static readonly IReadOnlyList<string> MONTH_TIDS =
    [
        "TID_CODE_JANUARY", "TID_CODE_FEBRUARY", "TID_CODE_MARCH", "TID_CODE_APRIL", "TID_CODE_MAY", "TID_CODE_JUNE",
        "TID_CODE_JULY", "TID_CODE_AUGUST", "TID_CODE_SEPTEMBER", "TID_CODE_OCTOBER", "TID_CODE_NOVEMBER", "TID_CODE_DECEMBER",
    ];

    public static readonly IReadOnlyList<string> WEEK_DAY_NAMES = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];

    private static readonly TimeSpan dailyChallengeDayStart = TimeSpan.FromHours(6), nearMidnight = TimeSpan.FromMinutes(2);

    public static int GetDailyIdByDate(DateTime dt) => GetDailyIdByDate(dt.Year, dt.Month, dt.Day);

    public static int GetDailyIdByDate(int y, int m, int d) => y * 10000 + m * 100 + d;

    public static int GetDailyIdByDateWithAM(int y, int m, int d, bool am) => GetDailyIdByDate(y, m, d) * 10 + (am ? 1 : 2);

    public static void ParseDailyId(int id, out int y, out int m, out int d) =>
        (y, m, d) = (id / 10000, id / 100 % 100, id % 100);

    public static void ParseDateById(int id, out int year, out int month, out int day) =>
        ParseDailyId(id, out year, out month, out day);

    public static void ParseDailyIdWithAM(int id, out int y, out int m, out int d, out bool am)
    {
        ParseDailyIdWithAM(id, out var dailyId, out am);
        ParseDailyId(dailyId, out y, out m, out d);
    }

    public static void ParseDailyIdWithAM(int id, out int shortDailyId, out bool am) =>
        (shortDailyId, am) = (id / 10, id % 10 == 1);

    /// <summary>The start of that day. An unset id, such as 0, gives a day long past.</summary>
    public static DateTime DailyIdToDateTime(int dailyId, bool utc)
    {
        ParseDailyId(Math.Max(dailyId, EarliestDailyId), out var y, out var m, out var d);
        return new DateTime(y, m, d, 0, 0, 0, utc ? DateTimeKind.Utc : DateTimeKind.Local);
    }

    /// <summary>Dates of different kinds are never the same day.</summary>
    public static bool IsSameDay(DateTime dt1, DateTime dt2) => dt1.Kind == dt2.Kind && dt1.Date == dt2.Date;

    /// <summary>Compares on the UTC or the local calendar; a date of unspecified kind never matches.</summary>
    public static bool IsSameDay(DateTime dt1, int dailyId2, bool utc)
    {
        var date = dt1.Kind switch
        {
            DateTimeKind.Local when utc => Time.ToUtc(dt1),
            DateTimeKind.Utc when !utc => Time.ToLocal(dt1),
            _ => dt1,
        };
        return IsSameDay(date, DailyIdToDateTime(dailyId2, utc));
    }

    public static bool IsSameDay(int dailyId1, DateTime dt2, bool utc) => IsSameDay(dt2, dailyId1, utc);

    /// <summary>Weeks run from Monday to Sunday. Both dates must be of the same clock.</summary>
    public static bool IsSameWeek(DateTime dt1, DateTime dt2) => MondayOf(dt1) == MondayOf(dt2);

    public static bool IsSameWeek(DateTime dt1, int dailyId2) => IsSameWeek(dt1, DailyIdToDateTime(dailyId2, utc: true));

    public static bool IsSameWeek(int dailyId1, DateTime dt2) => IsSameWeek(dt2, dailyId1);

    public static bool IsSameWeek(int dailyId1, int dailyId2) => IsSameWeek(DailyIdToDateTime(dailyId1, utc: true), dailyId2);

    public static bool IsAM(DateTime dt) => dt.Hour < 12;

    /// <summary>Whether midnight is less than two minutes away, either way.</summary>
    public static bool IsNearOtherDay(DateTime dt) =>
        dt.TimeOfDay < nearMidnight || TimeSpan.FromDays(1) - dt.TimeOfDay < nearMidnight;

    public static long GetUnixTimestamp() => ToUnixTimestamp(Time.UtcNow);

    /// <summary>Whole seconds since 1970; the date is read as UTC whatever its kind.</summary>
    public static long ToUnixTimestamp(DateTime utcTime) => (utcTime - epochStart).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The local zone in whole hours, such as "UTC+8".</summary>
    public static string GetTimeZone() =>
        "UTC" + Time.Clock.GetLocalNow().Offset.Hours.ToString("+#;-#;+0", CultureInfo.InvariantCulture);

    /// <summary>The daily challenge's day starts at six in the morning.</summary>
    public static DateTime LocalTimeToDailyChallengeTime(DateTime localDt) => localDt - dailyChallengeDayStart;

    public static DateTime DailyChallengeTimeToLocalTime(DateTime dcDt) => dcDt + dailyChallengeDayStart;

    /// <summary>The text key of month 1 to 12, else empty.</summary>
    public static string GetMonthTID(int month) => MONTH_TIDS.ElementAtOrDefault(month - 1) ?? "";

    /// <summary>The name of day 0 (Sunday) to 6, else empty.</summary>
    public static string GetWeekDayName(int weekDay) => WEEK_DAY_NAMES.ElementAtOrDefault(weekDay) ?? "";

    private static DateTime MondayOf(DateTime dt) => dt.Date.AddDays(-(((int)dt.DayOfWeek + 6) % 7));
}
