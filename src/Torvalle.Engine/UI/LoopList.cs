namespace Torvalle.Engine;

/// <summary>
/// A scrolling list in which only the items in view exist. It measures nothing that it does not show, so items may be of
/// any size and may change it, and the length of the list costs nothing.
/// </summary>
public sealed partial class LoopList : Scroller
{
    private readonly List<SceneObject> shown = [];
    private readonly Dictionary<SceneObject, Stack<SceneObject>> homes = [];
    private readonly Dictionary<string, Stack<SceneObject>> idle = [];
    private Func<LoopList, int, ISceneElement?> source = (_, _) => null;

    /// <summary>The index of the first item shown, and the one after the last that the source has an item for.</summary>
    private int first, end;

    /// <summary>Where the first shown item begins, on the scale of the scrolled distance.</summary>
    private float firstStart;

    private bool isStale;

    public Dictionary<string, Template> Templates { get; } = [];

    public float Spacing { get; init; }

    /// <summary>Room before the first item and after the last.</summary>
    public float Padding { get; init; }

    public int ItemCount { get; private set; }

    /// <summary>An end is unknown, and so infinitely far, until its item comes into view.</summary>
    protected override (float Min, float Max) Range
    {
        get
        {
            var min = first == 0 ? firstStart - Padding : float.NegativeInfinity;
            var max = NextIndex >= end ? StartOf(shown.Count) - Spacing + Padding - ViewLength : float.PositiveInfinity;
            return (min, Math.Max(min, max));
        }
    }

    /// <summary>The index after that of the last shown item.</summary>
    private int NextIndex => first + shown.Count;

    /// <param name="itemSource">Fills a <see cref="NewItem"/> for an index. Where it returns null the list ends early.</param>
    /// <param name="startIndex">The item that the list opens at; the source is asked for none out of view.</param>
    public void Init(int itemCount, Func<LoopList, int, ISceneElement?> itemSource, int startIndex = 0)
    {
        (source, ItemCount) = (itemSource, itemCount);
        MoveToItem(startIndex, Padding);
    }

    public void SetItemCount(int count, bool resetPosition = true)
    {
        ItemCount = count;
        if (resetPosition)
            MoveToItem(0, Padding);
        else
            RefreshShownItems();
    }

    /// <summary>For the item source: a copy of the named template, which may still hold what it showed before.</summary>
    public T NewItem<T>(string template) where T : class
    {
        if (!idle.TryGetValue(template, out var home))
            idle[template] = home = [];
        if (!home.TryPop(out var item))
            homes[item = Templates[template].Instantiate(SceneObject)] = home;

        item.IsActive = true;
        return item as T ?? item.GetComponent<T>() ?? throw new InvalidOperationException($"{template} has no {typeof(T).Name}.");
    }

    /// <summary>The item of that index, or null when it is out of view.</summary>
    public SceneObject? GetShownItem(int index) => shown.ElementAtOrDefault(index - first);

    /// <summary>
    /// Jumps so that the item begins <paramref name="offset"/> into the view, or as near to that as the ends allow.
    /// </summary>
    public void MoveToItem(int index, float offset = 0)
    {
        Restart(index, offset);
        JumpTo(0);

        // Backing away from one end may bring the other into view.
        JumpTo(Confine(Distance));
        JumpTo(Confine(Distance));
    }

    /// <summary>Asks the source for every shown item again, without scrolling.</summary>
    public void RefreshShownItems()
    {
        Restart(first, firstStart);
        OnScrolled();
        Wake();
    }

    protected internal override void OnResize() => isStale = true;

    protected internal override void OnChildrenChanged() => isStale = true;

    // An item may pass through many sizes while it is rebuilt, so the list waits for the last.
    protected internal override void OnLateFrame()
    {
        if (!isStale)
            return;

        OnScrolled();
        Wake();
    }

    protected override void OnScrolled()
    {
        DropItemsOutOfView();
        while (StartOf(shown.Count) < Distance + ViewLength && NextIndex < end && Fetch(NextIndex) is { } next)
        {
            shown.Add(next);
            DropItemsOutOfView();
        }

        while (firstStart - Spacing > Distance && first > 0 && source(this, first - 1)?.SceneObject is { } previous)
        {
            shown.Insert(0, previous);
            (first, firstStart) = (first - 1, firstStart - LengthOf(previous) - Spacing);
            DropItemsOutOfView();
        }

        for (var i = 0; i < shown.Count; i++)
            Place(shown[i], StartOf(i) - Distance);
        isStale = false;
        FindNearest();
    }

    private void Restart(int index, float start)
    {
        while (shown.Count > 0)
            Recycle(shown.Count - 1);

        (end, first, firstStart) = (ItemCount, 0, start);
        while (shown.Count == 0 && end > 0)
        {
            first = Math.Clamp(index, 0, end - 1);
            if (Fetch(first) is { } item)
                shown.Add(item);
        }
    }

    private SceneObject? Fetch(int index)
    {
        var item = source(this, index)?.SceneObject;
        if (item is null)
            end = index;
        return item;
    }

    /// <summary>One item always stays, for the others to be measured from.</summary>
    private void DropItemsOutOfView()
    {
        while (shown.Count > 1 && StartOf(1) - Spacing <= Distance)
        {
            (first, firstStart) = (first + 1, StartOf(1));
            Recycle(0);
        }

        while (shown.Count > 1 && StartOf(shown.Count - 1) >= Distance + ViewLength)
            Recycle(shown.Count - 1);
    }

    private void Recycle(int slot)
    {
        var item = shown[slot];
        shown.RemoveAt(slot);
        item.IsActive = false;
        homes[item].Push(item);
    }

    private float StartOf(int slot)
    {
        var start = firstStart;
        for (var i = 0; i < slot; i++)
            start += LengthOf(shown[i]) + Spacing;
        return start;
    }

    private void Place(SceneObject item, float inset)
    {
        if (IsHorizontal)
            item.X = SceneObject.Rect.Min.X + inset - item.Rect.Min.X;
        else
            item.Y = SceneObject.Rect.Max.Y - inset - item.Rect.Max.Y;
    }
}
