namespace Torvalle.Game;

/// <summary>
/// A message on the bus. Instances are pooled: a listener that needs a field later copies it, and a sender may read
/// what listeners wrote only until the next event of that class is created.
/// </summary>
public abstract class GameEvent
{
    /// <summary>Runs the listeners of exactly this class, newest first. Harmless once the bus is gone.</summary>
    public void Send() => EventManager.GlobalSend(this);
}

/// <summary>The base of an event class, which names itself as <typeparamref name="T"/>.</summary>
public abstract class GameEventBase<T> : GameEvent where T : GameEventBase<T>, new()
{
    /// <summary>The pooled instance, its fields as its last use left them.</summary>
    public static T Create() => EventObjectPool.Instance.GetNew<T>();

    /// <summary>
    /// Takes the pooled instance and fills it. The values pass through so that the lambda need capture nothing.
    /// </summary>
    protected static T Fill<TValues>(TValues values, Action<T, TValues> assign)
    {
        var gameEvent = Create();
        assign(gameEvent, values);
        return gameEvent;
    }
}

/// <summary>Asks the providers of a property for its value.</summary>
public abstract class GameListenEvent : GameEvent
{
    /// <summary>The one listener that is to get the value; null for all of them.</summary>
    public EventListener? listener;
}

public sealed class GameListenEvent<T> : GameListenEvent where T : GameEvent
{
    public static GameListenEvent<T> Create(EventListener? listener)
    {
        var announcement = EventObjectPool.Instance.GetNew<GameListenEvent<T>>();
        announcement.listener = listener;
        return announcement;
    }
}
