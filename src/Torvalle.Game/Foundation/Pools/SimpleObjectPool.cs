namespace Torvalle.Game;

/// <summary>A pool of the copies of one template; idle ones wait under <paramref name="m_Parent"/>.</summary>
public sealed class SimpleObjectPool(SceneObject m_Parent, Template template)
{
    private readonly List<PooledObject> inactiveInstances = [];

    /// <summary>An active copy without a parent.</summary>
    public SceneObject GetObject()
    {
        var marker = inactiveInstances.Pop() ?? template.Instantiate().Attach(new PooledObject { pool = this });
        marker.inPool = false;
        marker.SceneObject.SetParent(null);
        marker.SetActive(true);
        return marker.SceneObject;
    }

    /// <summary>Destroys an object that this pool has not handed out.</summary>
    public void ReturnObject(SceneObject? copy)
    {
        if (copy is null)
            return;

        if (copy.GetComponent<PooledObject>() is not { inPool: false } marker || marker.pool != this)
        {
            Log.Warning($"{copy.Name} was returned to a pool it wasn't spawned from! Destroying.");
            inactiveInstances.RemoveAll(idle => idle.SceneObject == copy);
            copy.Destroy();
            return;
        }

        copy.SetParent(m_Parent);
        copy.IsActive = false;
        marker.inPool = true;
        inactiveInstances.Add(marker);
    }

    public void ReturnAllChildren(SceneObject parent)
    {
        foreach (var child in parent.Children.Reverse().ToList())
            ReturnObject(child);
    }
}

/// <summary>Marks a copy as belonging to a <see cref="SimpleObjectPool"/>.</summary>
public sealed class PooledObject : Component
{
    public SimpleObjectPool? pool;
    public bool inPool;
}
