namespace Torvalle.Rig;

/// <summary>
/// A wall clock that moves only when told to, and a steady clock beside it that only time going by moves: setting the
/// date leaves the steady clock where it was. Its timers never fire, so nothing happens behind a test's back.
/// </summary>
public sealed class ManualClock : TimeProvider
{
    private long steadyTicks;

    /// <summary>A Wednesday morning, clear of every day's, week's and month's end.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 11, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Lets time go by, on both clocks.</summary>
    public void Advance(TimeSpan time) => (UtcNow, steadyTicks) = (UtcNow + time, steadyTicks + time.Ticks);

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => steadyTicks;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
}
