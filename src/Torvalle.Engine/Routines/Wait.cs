namespace Torvalle.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>Frame times are sums of floats; without this a wait of exactly n frames might take n + 1.</summary>
    private const double Tolerance = 1e-5;

    private readonly Kind kind;
    private readonly double deadline;
    private readonly object? subject;

    private Wait(Kind kind, double deadline = 0, object? subject = null) =>
        (this.kind, this.deadline, this.subject) = (kind, deadline, subject);

    private enum Kind { NextFrame, EndOfFrame, Seconds, RealSeconds, Until, Routine, Steps }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? Steps => kind == Kind.Steps ? (IEnumerator<Wait>?)subject : null;

    internal bool IsOver => kind switch
    {
        Kind.Seconds => Time.Now >= deadline - Tolerance,
        Kind.RealSeconds => Time.Real >= deadline - Tolerance,
        Kind.Until => ((Func<bool>)subject!)(),
        Kind.Routine => !((Routine)subject!).IsRunning,
        _ => true,
    };

    /// <summary>Seconds of scaled time.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, Time.Real + seconds);

    /// <summary>The condition is tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);

    /// <summary>Runs the steps as part of the waiting routine, with no frame lost before or after them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Steps, subject: steps);
}
