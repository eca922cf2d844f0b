namespace Torvalle.Game.Nimbrel;

public interface IPooledObject
{
    /// <summary>The pool in which this object lies idle is being destroyed.</summary>
    void WillDestroy(ObjectPool pool) { }
}

/// <summary>Idle objects by their type; the one returned last is handed out first.</summary>
public class ObjectPool
{
    private static readonly RunLocal<Dictionary<Type, Func<Type, IPooledObject>>> creator = new(() => []);

    private readonly Dictionary<Type, Stack<IPooledObject>> container = [];

    /// <summary>Sets how every pool makes new objects of the type.</summary>
    public static void RegisterCreator(Type type, Func<Type, IPooledObject> factory) => creator.Value[type] = factory;

    public virtual IPooledObject Get(Type type)
    {
        if (container.GetValueOrDefault(type) is { Count: > 0 } idle)
            return idle.Pop();

        return creator.Value.GetValueOrDefault(type)?.Invoke(type) ?? (IPooledObject)Activator.CreateInstance(type)!;
    }

    /// <summary>Null when the type's factory makes something else.</summary>
    public T? Get<T>() where T : class, IPooledObject => Get(typeof(T)) as T;

    public virtual void Return(Type type, IPooledObject obj)
    {
        if (!container.TryGetValue(type, out var idle))
            container[type] = idle = [];
        idle.Push(obj);
    }

    public void Return(IPooledObject obj) => Return(obj.GetType(), obj);

    public virtual void Destroy()
    {
        foreach (var obj in container.Values.SelectMany(idle => idle))
            obj.WillDestroy(this);
        container.Clear();
    }

    public virtual void Dump()
    {
        Log.Info("Pool:");
        foreach (var (type, idle) in container)
            Log.Info($"[{type}] count:{idle.Count}");
    }
}
