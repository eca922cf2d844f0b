namespace Torvalle.Game;

/// <summary>A layer that covers the screen at a fixed sorting order, outside the dialog stack. It is its own template.</summary>
public abstract class FloatLayerBase : SortedLayer
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Build(SceneObject.Fill());
    }

    protected abstract void Build(SceneObject root);
}
