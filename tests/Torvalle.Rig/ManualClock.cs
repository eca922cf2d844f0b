namespace Torvalle.Rig;

/// <summary>A wall clock that moves only when told to. Its timers never fire, so nothing happens behind a test's back.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>A Wednesday morning, clear of every day's, week's and month's end.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 11, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => UtcNow += time;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => UtcNow.UtcTicks;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
}
