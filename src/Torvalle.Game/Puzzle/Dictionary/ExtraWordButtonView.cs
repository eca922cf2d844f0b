namespace Torvalle.Game;

/// <summary>Puts a badge on the bonus-word button. The badge is the count's parent, and starts hidden.</summary>
public sealed class ExtraWordButtonView : ViewBase
{
    public Label Count = null!;

    protected override void Build(SceneObject root) => root.Add(Kit.Badge(out Count).Hidden());
}
