namespace Torvalle.Game.Nimbrel;

public enum TimeType { LOCAL, SERVER }

/// <summary>Unix time by the device's clock.</summary>
public static class TimeUtils
{
    public const string KEY_TIME_OFFSET_DAY = "k.tof1", KEY_TIME_OFFSET_SEC = "k.tof2";
    public const long timeGap = 0;

    public static readonly DateTime epochStart = DateTime.UnixEpoch;
    public static readonly DateTime LocalStart = DateTime.SpecifyKind(epochStart, DateTimeKind.Local);

    public static TimeType Type => TimeType.LOCAL;

    /// <summary>Now, moved by the days and seconds that the preferences hold.</summary>
    public static long LocalTimestamp => GameUtils.ToUnixTimestamp(
        Time.UtcNow.AddDays(Prefs.GetInt(KEY_TIME_OFFSET_DAY)).AddSeconds(Prefs.GetInt(KEY_TIME_OFFSET_SEC)));

    /// <summary>The device's clock needs no setting up.</summary>
    public static void Init() { }

    /// <summary>The device's clock is never corrected; the runtime keeps the server's time.</summary>
    public static void SyncWithServer() { }

    public static DateTime ToDateTime(long ts, bool utc) =>
        utc ? epochStart.AddSeconds(ts) : Time.ToLocal(epochStart.AddSeconds(ts));
}
