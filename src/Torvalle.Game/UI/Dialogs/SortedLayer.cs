namespace Torvalle.Game;

/// <summary>What dialogs and floating layers share: a canvas and a hit tester of their own.</summary>
public abstract class SortedLayer : ComponentBase, IUIOrderAttachable
{
    protected HitTester raycaster = null!;

    public Canvas Canvas { get; set; } = null!;

    public virtual int SortingOrder
    {
        get => Canvas.SortingOrder;
        set
        {
            if (value == Canvas.SortingOrder)
                return;

            Canvas.SortingOrder = value;
            UIOrder.RefreshUIOrder(SceneObject);
        }
    }

    public void SetSortingLayer(int id) => Canvas.SortingLayer = id;

    protected override void OnCreate()
    {
        raycaster = this.GetOrAddComponent<HitTester>();
        Canvas = this.GetOrAddComponent<Canvas>();
    }
}
