namespace Torvalle.Game;

/// <summary>Gives its canvas's sorting order to the <see cref="UIOrder"/> components below it.</summary>
public class HighLightNode : Component, IUIOrderAttachable
{
    public Canvas targetCanvas = null!;

    public int SortingOrder => targetCanvas.SortingOrder;
}

/// <summary>The same node, under the other spelling that templates use.</summary>
public sealed class HightLightNode : HighLightNode;
