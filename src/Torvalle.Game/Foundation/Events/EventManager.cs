namespace Torvalle.Game;

/// <summary>The typed, synchronous event bus. Components subscribe through their <see cref="GameEventComponent"/>.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<Type, EventDispatcher> _dispatchers = [];

    /// <summary>Sends through the bus if it has been made; a bus made now would have nobody to tell.</summary>
    public static void GlobalSend(GameEvent? gameEvent) => Existing?.Send(gameEvent);

    /// <inheritdoc cref="GlobalSend(GameEvent?)"/>
    public static void GlobalSend<T>() where T : GameEvent => Existing?.Send<T>();

    /// <summary>Runs the listeners of exactly the event's class, then gives the event back to the pool.</summary>
    public void Send(GameEvent? gameEvent)
    {
        if (gameEvent is null)
            return;

        _dispatchers.GetValueOrDefault(gameEvent.GetType())?.dispatch(gameEvent);
        EventObjectPool.Instance.Free(gameEvent);
    }

    /// <summary>Runs the listeners of the class with no event at all.</summary>
    public void Send<T>() where T : GameEvent => _dispatchers.GetValueOrDefault(typeof(T))?.dispatch(null);

    /// <summary>Subscribes the handler. When the class is a property, the handler has its value before this returns.</summary>
    public new EventListener? Listen<T>(Action<T>? callback) where T : GameEvent
    {
        if (callback is null)
            return null;

        var listener = Add(new EventListenerForEvent<T>(callback), type => new NormalEventDispatcher(type));
        Send(GameListenEvent<T>.Create(listener));
        return listener;
    }

    /// <summary>Makes the class a property with this provider; those who already listen get its value now.</summary>
    public EventListener? ObserveListen<T>(Func<T>? callback) where T : GameEvent
    {
        if (callback is null)
            return null;

        var provider = Add(new EventListenerObserve<T>(callback), type => new ObserveEventDispatcher(type, this));
        Send(provider.GetEvent());
        return provider;
    }

    public void RemoveListener(EventListener? listener)
    {
        if (listener is not null)
            _dispatchers.GetValueOrDefault(listener.eventType)?.RemoveListener(listener);
    }

    public void RemoveAllListenersForEvent(GameEvent gameEvent) => _dispatchers.GetValueOrDefault(gameEvent.GetType())?.Clear();

    private EventListener Add(EventListener listener, Func<Type, EventDispatcher> createDispatcher)
    {
        if (!_dispatchers.TryGetValue(listener.eventType, out var dispatcher))
            _dispatchers[listener.eventType] = dispatcher = createDispatcher(listener.eventType);
        dispatcher.AddListener(listener);
        return listener;
    }
}
