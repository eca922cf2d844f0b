namespace Torvalle.Game;

/// <summary>
/// A slim bar along the right edge of a scroll view: it says that there is more, and where the view stands in it.
/// </summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    private const float Thickness = 8, ShortestLength = 48;

    protected override void OnCreate()
    {
        this.With(new Box(BoxStyles.Track)).Dock(Anchor.TopRight);
        view.Scrolled += position => SceneObject.Position =
            new Vector2(0, (Math.Clamp(position.Y, 0, 1) - 1) * (view.SceneObject.Height - SceneObject.Height));
    }

    protected override void OnLateFrame()
    {
        var (shown, all) = (view.SceneObject.Height, view.Content.Height);
        SceneObject.Size = new Vector2(Thickness, all > shown ? Math.Max(ShortestLength, shown * shown / all) : 0);
    }
}
