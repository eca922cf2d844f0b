namespace Torvalle.Game;

/// <summary>One subscription. Whatever its delegate throws is logged and goes no further.</summary>
public abstract class EventListener
{
    private bool _isDeleted;

    /// <summary>The event class whose dispatcher holds this listener.</summary>
    public abstract Type eventType { get; }

    public void MarkDeleted() => _isDeleted = true;

    public bool IsDeleted() => _isDeleted;

    public virtual void CallDelegate(GameEvent? e) { }

    public virtual GameEvent? GetEvent() => null;

    protected void Report(Exception exception)
    {
        Log.Error($"Exception in listener: {eventType.Name}");
        Log.Exception(exception);
    }
}

/// <summary>A handler of an event class.</summary>
public sealed class EventListenerForEvent<T>(Action<T> _delegate) : EventListener where T : GameEvent
{
    public override Type eventType => typeof(T);

    public override void CallDelegate(GameEvent? e)
    {
        try
        {
            _delegate((T)e!);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}

/// <summary>A provider of a property's current value.</summary>
public sealed class EventListenerObserve<T>(Func<T> _delegate) : EventListener where T : GameEvent
{
    public override Type eventType => typeof(GameListenEvent<T>);

    public override GameEvent? GetEvent()
    {
        try
        {
            return _delegate();
        }
        catch (Exception exception)
        {
            Report(exception);
            return null;
        }
    }
}
