namespace Torvalle.Game;

/// <summary>The heading above a chapter's first section.</summary>
public sealed class MapChapterView : ViewBase
{
    public Label nameText = null!;

    protected override void Build(SceneObject root) => root.Add(Kit.Ribbon("", 400, out nameText).At(Anchor.Center));
}
