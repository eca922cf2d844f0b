namespace Torvalle.Game;

/// <summary>Holds the subscriptions of one scene object, and ends them when the object is destroyed.</summary>
public sealed class GameEventComponent : Component
{
    private readonly List<EventListener> _listeners = [];

    /// <summary>Null only for a holder that was made after the bus had gone.</summary>
    private EventManager? _eventManager;

    /// <summary>The object's one holder, added when it has none.</summary>
    public static GameEventComponent Create(SceneObject sceneObject, EventManager? eventManager = null)
    {
        var holder = sceneObject.GetOrAddComponent<GameEventComponent>();
        holder._eventManager ??= eventManager ?? EventManager.Instance;
        return holder;
    }

    public EventListener? Listen<T>(Action<T>? callback) where T : GameEvent => Keep(_eventManager?.Listen(callback));

    /// <summary>Provides the value that every listener of <typeparamref name="T"/> gets on subscribing.</summary>
    public EventListener? DefineProperty<T>(Func<T>? callback) where T : GameEvent =>
        Keep(_eventManager?.ObserveListen(callback));

    /// <summary>Sends the property's current value to all its listeners; its owner calls this after each change.</summary>
    public void NotifyProperty<T>() where T : GameEvent => Send(GameListenEvent<T>.Create(null));

    public void Send(GameEvent? gameEvent) => _eventManager?.Send(gameEvent);

    public void Send<T>() where T : GameEvent => _eventManager?.Send<T>();

    public void RemoveListener(EventListener listener)
    {
        _eventManager?.RemoveListener(listener);
        _listeners.Remove(listener);
    }

    public void ClearListeners()
    {
        foreach (var listener in _listeners)
            _eventManager?.RemoveListener(listener);
        _listeners.Clear();
    }

    protected override void OnDestroyed() => ClearListeners();

    private EventListener? Keep(EventListener? listener)
    {
        if (listener is not null)
            _listeners.Add(listener);
        return listener;
    }
}
