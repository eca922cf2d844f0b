namespace Torvalle.Engine;

/// <summary>
/// A change over scaled time. It plays by itself from the moment it is made, goes on while its target is inactive, and
/// ends with its target. Start values are read when it starts, after any delay.
/// </summary>
public abstract class Tween
{
    /// <summary>Frame times are sums of floats; without this a tween of exactly n frames might take n + 1.</summary>
    private const float Tolerance = 1e-4f;

    private float elapsed;
    private bool hasStarted;

    private protected Tween(ISceneElement target)
    {
        Target = target.SceneObject;
        Target.Scene.Tweens.Add(this);
    }

    public bool IsActive => !HasEnded && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    internal float Delay { get; set; }

    internal Action? Started { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    /// <summary>Set once a sequence has taken over the playing.</summary>
    internal bool IsNested { get; set; }

    internal bool HasEnded { get; private set; }

    internal float TotalDuration => Delay + Duration;

    private protected abstract float Duration { get; }

    /// <summary>Ends the tween where it stands, or at its end with its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Seek(TotalDuration);
        if (!IsActive)
            return;

        HasEnded = true;
        Killed?.Invoke();
    }

    internal void Advance(float seconds) => Seek(elapsed += seconds);

    internal void Seek(float time)
    {
        if (!IsActive || time < Delay - Tolerance)
            return;

        if (!hasStarted)
        {
            hasStarted = true;
            Started?.Invoke();
        }

        var isDone = time >= TotalDuration - Tolerance;
        Apply(isDone ? Duration : time - Delay);
        if (!isDone || HasEnded)
            return;

        HasEnded = true;
        Completed?.Invoke();
        Killed?.Invoke();
    }

    private protected abstract void Apply(float time);
}
