namespace Torvalle.Game;

/// <summary>The listeners of one event class. They may subscribe, unsubscribe and send while they are being called.</summary>
public abstract class EventDispatcher(Type eventType)
{
    private readonly List<EventListener> listeners = [];
    private int dispactchingLevel;

    public Type eventType { get; } = eventType;

    public void AddListener(EventListener listener) => listeners.Add(listener);

    public void RemoveListener(EventListener listener)
    {
        if (dispactchingLevel > 0)
            listener.MarkDeleted();
        else
            listeners.Remove(listener);
    }

    public void Clear()
    {
        listeners.ForEach(listener => listener.MarkDeleted());
        Sweep();
    }

    /// <summary>Calls the listeners newest first; one that subscribes meanwhile waits for the next event.</summary>
    public void dispatch(GameEvent? gameEvent)
    {
        dispactchingLevel++;
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (!listeners[i].IsDeleted())
                HandleListener(gameEvent, listeners[i]);
        }

        dispactchingLevel--;
        Sweep();
    }

    protected abstract void HandleListener(GameEvent? gameEvent, EventListener listener);

    private void Sweep()
    {
        if (dispactchingLevel == 0)
            listeners.RemoveAll(static listener => listener.IsDeleted());
    }
}

public sealed class NormalEventDispatcher(Type eventType) : EventDispatcher(eventType)
{
    protected override void HandleListener(GameEvent? gameEvent, EventListener listener) => listener.CallDelegate(gameEvent);
}

/// <summary>Holds the providers of a property, and passes their values to whoever the announcement is for.</summary>
public sealed class ObserveEventDispatcher(Type eventType, EventManager _eventManager) : EventDispatcher(eventType)
{
    protected override void HandleListener(GameEvent? gameEvent, EventListener listener)
    {
        if (gameEvent is not GameListenEvent announcement)
            return;

        var value = listener.GetEvent();
        if (announcement.listener is { } newcomer)
            newcomer.CallDelegate(value);
        else
            _eventManager.Send(value);
    }
}
