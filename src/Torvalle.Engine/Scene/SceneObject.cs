namespace Torvalle.Engine;

/// <summary>A node of the scene: a rectangle with components and children. Later children are drawn over earlier ones.</summary>
public sealed partial class SceneObject : ISceneElement
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isDying;

    public SceneObject(string name = "")
    {
        Name = name;
        Scene.Roots.Add(this);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
            Parent?.NotifyChildrenChanged();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; } = true;

    /// <summary>Fades this object and all below it. At 0 they are neither drawn nor touched.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Hides whatever of the children lies outside this object's rectangle.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>Whether a touch on the rectangle stops here. Attaching a pointer handler switches it on.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>Keeps the parent's <see cref="LayoutGroup"/> from counting and placing this object.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            Parent?.NotifyChildrenChanged();
        }
    }

    SceneObject ISceneElement.SceneObject => this;

    internal Scene Scene { get; } = App.Current.Scene;

    internal bool IsDestroyed { get; private set; }

    /// <summary>How often the object has gone inactive; a routine that sees this move knows that it was cut off.</summary>
    internal int Deactivations { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.Roots;

    public T AddComponent<T>() where T : Component, new() => Attach(new T());

    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Attaches a component that was set up beforehand, and runs its <see cref="Component.OnCreate"/>.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        TakesTouches |= component is IPointerHandler;
        Scene.Enrol(component);
        MarkChanged();
        Log.Guard(component, static created => created.OnCreate());
        return component;
    }

    /// <summary>Makes this the parent's last child. It keeps its local placement, or else its place in the world.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed)
            return;

        if (parent is { IsDestroyed: true })
            Destroy();

        var (oldParent, oldWorld, oldSize) = (Parent, WorldMatrix, Size);
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Parent = parent;
        Siblings.Add(this);
        RefreshRect();
        if (keepWorldPlacement)
            PlaceAt(oldWorld, oldSize);
        RefreshActivity();
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    public void SetSiblingIndex(int index)
    {
        if (!Siblings.Remove(this))
            return;

        Siblings.Insert(Math.Min(index, Siblings.Count), this);
        MarkChanged();
        Parent?.NotifyChildrenChanged();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyAtEndOfFrame(this);

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false) => includeInactive || IsActive
        ? children.SelectMany(child => child.SelfAndDescendants(includeInactive)).Prepend(this)
        : [];

    /// <summary>The path from the root, for messages.</summary>
    public override string ToString() =>
        $"{Parent}/{(Name.Length > 0 ? Name : components.FirstOrDefault()?.GetType().Name ?? "Group")}";

    internal void MarkChanged()
    {
        if (IsActiveInHierarchy)
            Scene.MarkChanged();
    }

    internal void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        Notify(static component => component.OnDestroyed());
        while (children.Count > 0)
            children[^1].DestroyNow();

        MarkChanged();
        IsDestroyed = true;
        IsActiveInHierarchy = false;
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        if (Parent is { isDying: false })
            Parent.NotifyChildrenChanged();
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        MarkChanged();
    }

    private void RefreshActivity()
    {
        var active = IsActive && !IsDestroyed && Parent?.IsActiveInHierarchy != false;
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        Deactivations += active ? 0 : 1;
        Scene.MarkChanged();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        Notify(static component => component.OnActiveChanged(component.SceneObject.IsActiveInHierarchy));
    }

    private void NotifyChildrenChanged() => Notify(static component => component.OnChildrenChanged());

    private void Notify(Action<Component> hook)
    {
        for (var i = 0; i < components.Count; i++)
            Log.Guard(components[i], hook);
    }
}
