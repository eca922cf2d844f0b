namespace Torvalle.Engine;

// Paging takes the items to be all of one size.
public sealed partial class LoopList
{
    /// <summary>Tells the new <see cref="NearestIndex"/>.</summary>
    public event Action<int>? NearestChanged;

    /// <summary>Whether a drag, or a turn of the wheel, ends with an item in the middle of the view.</summary>
    public bool SnapsToPages { get; init; }

    /// <summary>The item nearest to the middle of the view; -1 when there is none.</summary>
    public int NearestIndex { get; private set; } = -1;

    /// <summary>The item that a glide is bringing to the middle of the view; at rest, <see cref="NearestIndex"/>.</summary>
    public int TargetIndex => shown.Count == 0 ? -1 : first + (int)MathF.Round((Destination - MiddleOfFirst) / Pitch);

    private float Pitch => LengthOf(shown[0]) + Spacing;

    /// <summary>The scrolled distance at which the first shown item is in the middle of the view.</summary>
    private float MiddleOfFirst => firstStart - (ViewLength - LengthOf(shown[0])) / 2;

    /// <summary>Glides until the item is in the middle of the view.</summary>
    public void SnapTo(int index)
    {
        if (shown.Count > 0)
            GlideTo(MiddleOfFirst + (Math.Clamp(index, 0, end - 1) - first) * Pitch);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (SnapsToPages)
            SnapTo(IndexInMiddleAt(CoastingEnd));
    }

    public override void OnWheel(float notches)
    {
        if (SnapsToPages)
            SnapTo(NearestIndex - Math.Sign(notches));
        else
            base.OnWheel(notches);
    }

    /// <summary>Only shown items count, so that even a hard flick turns one page.</summary>
    private int IndexInMiddleAt(float distance)
    {
        var slot = shown.Count - 1;
        while (slot > 0 && StartOf(slot) - Spacing / 2 > distance + ViewLength / 2)
            slot--;
        return first + slot;
    }

    private void FindNearest()
    {
        var nearest = IndexInMiddleAt(Distance);
        if (nearest == NearestIndex)
            return;

        NearestIndex = nearest;
        NearestChanged?.Invoke(nearest);
    }
}
