namespace Torvalle.Game.Nimbrel;

/// <summary>
/// A wait for background work that gives up by the machine's steady clock, which runs on while the game is paused and
/// which setting the date does not move.
/// </summary>
public sealed class TimeoutAsyncOperation(Func<bool> isOperationDone, int timeoutMS)
{
    private readonly long begin = Time.Clock.GetTimestamp();

    public bool IsTimeout { get; private set; }

    public bool IsDone()
    {
        var isDone = isOperationDone();
        IsTimeout = !isDone && Time.Clock.GetElapsedTime(begin) >= TimeSpan.FromMilliseconds(timeoutMS);
        return isDone || IsTimeout;
    }
}
