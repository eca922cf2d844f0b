namespace Torvalle.Game;

/// <summary>Something whose sorting order the <see cref="UIOrder"/> components below it follow.</summary>
public interface IUIOrderAttachable
{
    int SortingOrder { get; }
}

/// <summary>Keeps its object's canvas above its dialog by the order that the canvas was built with.</summary>
public sealed class UIOrder : Component
{
    private int? originOrder;

    /// <summary>Refreshes every <see cref="UIOrder"/> of the tree, skipping inactive branches.</summary>
    public static void RefreshUIOrder(SceneObject root)
    {
        if (!root.IsActiveInHierarchy)
            return;

        root.GetComponent<UIOrder>()?.Refresh();
        for (var i = 0; i < root.Children.Count; i++)
            RefreshUIOrder(root.Children[i]);
    }

    public void Refresh()
    {
        if (this.GetComponent<Canvas>() is not { } canvas)
            return;

        originOrder ??= canvas.OwnSortingOrder ?? 0;
        canvas.SortingOrder = (this.GetComponentInParent<IUIOrderAttachable>()?.SortingOrder ?? 0) + originOrder.Value;
    }

    protected override void OnStart() => Refresh();
}
