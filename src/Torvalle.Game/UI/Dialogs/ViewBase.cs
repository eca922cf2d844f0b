namespace Torvalle.Game;

/// <summary>The root of a template: it builds its widgets when it is created, holds them, and decides nothing.</summary>
public class ViewBase : Component
{
    protected override void OnCreate() => Build(SceneObject);

    protected virtual void Build(SceneObject root) { }
}
