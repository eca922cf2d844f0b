namespace Torvalle.Game.Nimbrel;

/// <summary>The component on the root of a <see cref="SceneObjectPool"/>'s objects.</summary>
public abstract class PooledObjectBehaviour : Component, IPooledObject
{
    public virtual void WillDestroy(ObjectPool pool) { }
}

/// <summary>A pool whose objects are handed out active and without a parent, and wait inactive under one.</summary>
public sealed class SceneObjectPool : ObjectPool
{
    private readonly SceneObject inactiveParent;
    private readonly Dictionary<Type, Template> templates = [];

    /// <param name="type">The <see cref="PooledObjectBehaviour"/> that the template's root carries.</param>
    public SceneObjectPool(SceneObject inactiveParent, Type type, Template template)
    {
        this.inactiveParent = inactiveParent;
        templates[type] = template;
        RegisterCreator(type, New);
    }

    public PooledObjectBehaviour New(Type type) => templates[type].Instantiate<PooledObjectBehaviour>();

    public override IPooledObject Get(Type type)
    {
        var obj = (PooledObjectBehaviour)base.Get(type);
        obj.SceneObject.SetParent(null);
        obj.SetActive(true);
        return obj;
    }

    public override void Return(Type type, IPooledObject obj)
    {
        var sceneObject = ((PooledObjectBehaviour)obj).SceneObject;
        sceneObject.IsActive = false;
        sceneObject.SetParent(inactiveParent);
        base.Return(type, obj);
    }
}
