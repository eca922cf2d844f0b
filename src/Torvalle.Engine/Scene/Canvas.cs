namespace Torvalle.Engine;

/// <summary>
/// Lifts its object's tree out of the parent's drawing order: higher orders are drawn over, and touched before, lower ones.
/// </summary>
public sealed class Canvas : Component
{
    private int? order;

    /// <summary>Until it is set, the order of the canvas above.</summary>
    public int SortingOrder
    {
        get => order ?? SceneObject.Parent?.GetComponentInParent<Canvas>()?.SortingOrder ?? 0;
        set
        {
            order = value;
            SceneObject?.MarkChanged();
        }
    }

    /// <summary>The order that this canvas was given; null while it follows the canvas above.</summary>
    public int? OwnSortingOrder => order;

    /// <summary>Canvases are compared by layer before order.</summary>
    public int SortingLayer
    {
        get;
        set
        {
            field = value;
            SceneObject?.MarkChanged();
        }
    }

    /// <summary>The place in the drawing order of this canvas's tree, given that of the tree around it.</summary>
    internal long Depth(long inherited) => order is { } own ? ((long)SortingLayer << 32) + own : inherited;
}
