namespace Torvalle.Game;

/// <summary>A manager of which a run has one. The newest instance made is the one that counts.</summary>
public abstract class Singleton<T> : ComponentBase where T : Singleton<T>, new()
{
    private static readonly RunLocal<T?> _instance = new();
    private static readonly RunLocal<bool> _isDestroyed = new();

    protected Singleton()
    {
        if (_instance.Value.IsAlive())
            Log.Error($"Singleton {typeof(T).FullName} duplicated");
        _instance.Value = (T)this;
    }

    /// <summary>
    /// The manager, made on first use. Managers are destroyed only as the run ends, and from then on this is null:
    /// code that may run that late asks for <see cref="Existing"/>.
    /// </summary>
    public static T Instance =>
        _isDestroyed.Value ? null! : Existing ?? new SceneObject(typeof(T).FullName!).AddComponent<T>();

    /// <summary>The manager if it has been made and still lives.</summary>
    public static T? Existing => !_isDestroyed.Value && _instance.Value.IsAlive() ? _instance.Value : null;

    protected override void OnDestroyed() => _isDestroyed.Value = true;
}
