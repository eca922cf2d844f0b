namespace Torvalle.Game;

/// <summary>The ornaments of an <see cref="OrnamentalScrollView"/>. Attach it to the same object, before the view.</summary>
public sealed class OrnamentalScrollViewData : Component
{
    public SceneObject? topOrnamentTrans, bottomOrnamentTrans;
    public bool topOrnamentEnabled = true, bottomOrnamentEnabled = true;
}
