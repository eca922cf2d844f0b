using System.Diagnostics.CodeAnalysis;

namespace Torvalle.Game;

/// <summary>Callbacks that run later on behalf of a component, and never once its object is deactivated or destroyed.</summary>
public static class BehaviourExt
{
    /// <summary>Calls back after that much scaled time; in the next frame at the earliest, even for 0.</summary>
    [return: NotNullIfNotNull(nameof(callback))]
    public static Routine? Delay(this Component owner, float time, Action? callback) =>
        callback is null ? null : owner.StartRoutine(CallAfter(time > 0 ? Wait.Seconds(time) : Wait.NextFrame, callback));

    public static void WaitUntil(this Component owner, Func<bool> checkFunc, Action? callback)
    {
        if (callback is not null)
            owner.StartRoutine(CallAfter(Wait.Until(checkFunc), callback));
    }

    /// <summary>Calls back once, when the condition holds or the time is up; before returning if either is so already.</summary>
    public static Routine WaitUntilOrTimeout(this Component owner, Func<bool> checkFunc, float timeout, Action? callback)
    {
        return owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (!checkFunc() && timeout > 0)
            {
                timeout -= Time.Delta;
                yield return Wait.EndOfFrame;
            }

            callback?.Invoke();
        }
    }

    /// <summary>Steps, for the caller to start, that call back at the end of the frame if the owner still lives.</summary>
    public static IEnumerator<Wait> DelayFrame(this Component owner, Action callback)
    {
        yield return Wait.EndOfFrame;
        if (owner.IsAlive())
            callback();
    }

    /// <summary>Wraps a callback that is handed to something which may outlive the owner.</summary>
    public static Action IfAlive(this Component owner, Action callback) => () =>
    {
        if (owner.IsAlive())
            callback();
    };

    private static IEnumerator<Wait> CallAfter(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
