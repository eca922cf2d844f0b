namespace Torvalle.Game.Nimbrel;

/// <summary>A wait for background work that gives up by the wall clock, which runs on while the game is paused.</summary>
public sealed class TimeoutAsyncOperation(Func<bool> isOperationDone, int timeoutMS)
{
    private readonly DateTime beginTime = Time.UtcNow;

    public bool IsTimeout { get; private set; }

    public bool IsDone()
    {
        var isDone = isOperationDone();
        IsTimeout = !isDone && Time.UtcNow - beginTime >= TimeSpan.FromMilliseconds(timeoutMS);
        return isDone || IsTimeout;
    }
}
