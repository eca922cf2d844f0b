namespace Torvalle.Game;

/// <summary>The base of the game's components: it ties event subscriptions to the life of the scene object.</summary>
public abstract class BehaviourBase : Component
{
    private GameEventComponent? _eventComp;

    /// <summary>The subscription holder that all components of this scene object share.</summary>
    public GameEventComponent GetEventComp() => _eventComp ??= GameEventComponent.Create(SceneObject);

    /// <summary>Hears every <typeparamref name="T"/> until the scene object is destroyed, also while it is inactive.</summary>
    public EventListener Listen<T>(Action<T> handler) where T : GameEvent => GetEventComp().Listen(handler)!;

    /// <inheritdoc cref="Listen{T}(Action{T})"/>
    public EventListener Listen<T>(Action handler) where T : GameEvent => Listen<T>(_ => handler());

    /// <summary>Adds a component to this component's scene object.</summary>
    public T Create<T>() where T : Component, new() => SceneObject.AddComponent<T>();
}
