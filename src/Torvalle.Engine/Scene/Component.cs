namespace Torvalle.Engine;

/// <summary>Behaviour on a scene object. Only a class that overrides a per-frame hook costs anything per frame.</summary>
public abstract class Component : ISceneElement
{
    /// <summary>Set when the component is attached, just before <see cref="OnCreate"/>.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame hooks and no input, and draws nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SceneObject?.MarkChanged();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && SceneObject.IsActiveInHierarchy;

    internal bool IsDestroyed => SceneObject.IsDestroyed;

    /// <summary>Runs the first step now. The routine ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => SceneObject.Scene.Routines.Start(this, steps);

    public void StopAllRoutines() => SceneObject.Scene.Routines.StopAll(this);

    /// <summary>Once, inside the call that attaches the component, whether the object is active or not.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, before the first frame in which the component is active.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after all <see cref="OnFrame"/> hooks, routines and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>
    /// Last in every frame, once all that the frame changes is changed and the doomed objects are gone: where what the frame
    /// changed is written, so that no end of the program can split it.
    /// </summary>
    protected internal virtual void OnFrameEnd() { }

    /// <summary>The object became active or inactive, by itself or with an ancestor.</summary>
    protected internal virtual void OnActiveChanged(bool active) { }

    protected internal virtual void OnResize() { }

    /// <summary>A child came, went, or changed its size or activity.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The object and its children are still whole, so pooled children can be handed back.</summary>
    protected internal virtual void OnDestroyed() { }
}
