namespace Torvalle.Engine;

/// <summary>Frame time, scaled and real, and the wall clock.</summary>
public static class Time
{
    /// <summary>After a stall the world moves on by this much at most, so that no animation is skipped whole.</summary>
    private const float LongestStep = 0.1f;

    private static readonly RunLocal<State> state = new(() => new State { Scale = 1 });

    /// <summary>Scaled seconds since the last frame.</summary>
    public static float Delta => state.Value.Delta;

    /// <summary>Unscaled seconds since the last frame, however long that was.</summary>
    public static float RealDelta => state.Value.RealDelta;

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Now => state.Value.Now;

    /// <summary>Unscaled seconds of frames since the run began.</summary>
    public static double Real => state.Value.Real;

    /// <summary>As <see cref="Real"/>, but also counting the pauses in which no frame ran.</summary>
    public static double SinceStart => state.Value.Real + state.Value.Asleep;

    public static long FrameCount => state.Value.FrameCount;

    public static float Scale { get => state.Value.Scale; set => state.Value.Scale = value; }

    public static TimeProvider Clock => App.Current.Options.Clock;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>Converts by the run's time zone, which <see cref="DateTime.ToLocalTime"/> knows nothing of.</summary>
    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.LocalTimeZone), DateTimeKind.Local);

    /// <summary>The inverse of <see cref="ToLocal"/>; an hour that daylight saving skips is read as standard time.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(wall - Clock.LocalTimeZone.GetUtcOffset(wall), DateTimeKind.Utc);
    }

    internal static void Advance(float seconds)
    {
        ref var time = ref state.Value;
        time.FrameCount++;
        time.Real += time.RealDelta = seconds;
        time.Delta = Math.Min(seconds, LongestStep) * time.Scale;
        time.Now += time.Delta;
    }

    internal static void CountSleep(TimeSpan length) => state.Value.Asleep += length.TotalSeconds;

    private record struct State(
        float Scale, float Delta, float RealDelta, double Now, double Real, double Asleep, long FrameCount);
}
