/*
 * Forwards to one private ObjectPool, so that what one caller returns can be handed to another.
 */
namespace Torvalle.Game.Nimbrel;

/// <summary>The one <see cref="ObjectPool"/> that anybody may use.</summary>
public sealed class SharedObjectPool : Singleton<SharedObjectPool>
{
    private readonly ObjectPool pool = new();

    public T? Get<T>() where T : class, IPooledObject => pool.Get<T>();

    /// <summary>
    /// Files the object under its runtime type, so a Get for its base type does not find it.
    /// </summary>
    public void Return(IPooledObject obj) => pool.Return(obj);

    public void Destroy() => pool.Destroy();

    public void Dump() => pool.Dump();
}
