namespace Torvalle.Game;

/// <summary>Keeps at most one idle instance of each event class, so that sending allocates nothing.</summary>
public sealed class EventObjectPool
{
    private static readonly RunLocal<EventObjectPool> _instance = new(() => new EventObjectPool());

    private readonly Dictionary<Type, GameEvent> _dict = [];

    public static EventObjectPool Instance => _instance.Value;

    public T GetNew<T>() where T : GameEvent, new() => (T)GetNew(typeof(T));

    public GameEvent GetNew(Type type) => _dict.Remove(type, out var idle) ? idle : (GameEvent)Activator.CreateInstance(type)!;

    public void Free(GameEvent evt) => _dict.TryAdd(evt.GetType(), evt);

    public void Clear() => _dict.Clear();
}
