/*
 * Sorts components by the per-frame hooks that their types override, and runs those hooks on
 * request. Enrol holds a component that overrides OnStart in the unstarted list until
 * StartNewcomers finds it active, starts it and moves it on to the hook lists; others join those
 * lists directly. Destruction is put off too: objects queue in doomed until FinishDestruction, and
 * Run drops their components from a list when it next walks it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Torvalle.Engine;

/// <summary>Everything that lives in a run, and the bookkeeping that lets it come and go in mid-frame.</summary>
public sealed class Scene
{
    private const BindingFlags HookFlags = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type Type, string Hook), bool> overrides = [];

    private readonly List<Component> unstarted = [], framed = [], lateFramed = [], frameEnded = [];
    private readonly Queue<SceneObject> doomed = [];

    /// <summary>How many routines and tweens are running.</summary>
    public int RunningCount => Routines.Count + Tweens.Count;

    /// <summary>The objects without a parent.</summary>
    internal List<SceneObject> Roots { get; } = [];

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Grows whenever something happens that may change the picture.</summary>
    internal long Version { get; private set; }

    /// <summary>Every living component of that kind, on active objects or not.</summary>
    public IEnumerable<T> Find<T>() where T : class => Roots.SelectMany(root => root.GetComponentsInChildren<T>(true));

    internal void MarkChanged() => Version++;

    internal void Enrol(Component component)
    {
        if (Overrides(component, nameof(Component.OnStart)))
            unstarted.Add(component);
        else
            BeginFrames(component);
    }

    internal void DestroyAtEndOfFrame(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    internal void RunFrameHooks()
    {
        StartNewcomers();
        Run(framed, static component => component.OnFrame());
    }

    internal void RunLateFrameHooks()
    {
        StartNewcomers();
        Run(lateFramed, static component => component.OnLateFrame());
    }

    internal void RunFrameEndHooks() => Run(frameEnded, static component => component.OnFrameEnd());

    /// <summary>
    /// Works on a copy, so hooks may change the tree meanwhile. Find also yields inactive
    /// components, but Run skips them.
    /// </summary>
    internal void Broadcast(Action<Component> hook) => Run([.. Find<Component>()], hook);

    internal void FinishDestruction()
    {
        // Objects queued by an OnDestroyed hook go in the same drain, and one queued twice is
        // harmless because DestroyNow returns at once the second time.
        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    /// <summary>The screen goes first, while the managers that its objects say goodbye to still live.</summary>
    internal void DestroyAll()
    {
        Screen.Root.DestroyNow();
        while (Roots.Count > 0)
            Roots[^1].DestroyNow();
    }

    /// <summary>
    /// An override inherited from an intermediate base class counts too, since its declaring type
    /// isn't Component. The answer is cached per type and hook.
    /// </summary>
    private static bool Overrides(Component component, string hook) => overrides.GetOrAdd(
        (component.GetType(), hook),
        static key => key.Type.GetMethod(key.Hook, HookFlags, [])!.DeclaringType != typeof(Component));

    private static void Run(List<Component> components, Action<Component> hook)
    {
        components.RemoveAll(static component => component.IsDestroyed);
        // Hooks may append to this list; the fixed count leaves such additions for the next run.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsActiveAndEnabled)
                Log.Guard(components[i], hook);
        }
    }

    private void StartNewcomers()
    {
        // Count is read afresh each time round, so a component attached by another's OnStart can
        // start in this same pass.
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (!component.IsDestroyed && !component.IsActiveAndEnabled)
                continue;

            // Removal shifts the rest down: after taking out index 2, i drops to 1 and the loop
            // returns it to 2, where the next component now sits.
            unstarted.RemoveAt(i--);
            if (component.IsDestroyed)
                continue;

            Log.Guard(component, static started => started.OnStart());
            BeginFrames(component);
        }
    }

    private void BeginFrames(Component component)
    {
        if (Overrides(component, nameof(Component.OnFrame)))
            framed.Add(component);
        if (Overrides(component, nameof(Component.OnLateFrame)))
            lateFramed.Add(component);
        if (Overrides(component, nameof(Component.OnFrameEnd)))
            frameEnded.Add(component);
    }
}
