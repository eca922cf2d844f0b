namespace Torvalle.Game;

/// <summary>Lets a scroll view's content melt into the ground at each edge beyond which there is more.</summary>
public sealed class ScrollFades(ScrollView view, Color ground) : Component
{
    private const float Depth = 36;

    private SceneObject top = null!, bottom = null!;

    protected override void OnCreate() => this.Fill().Add(
        Fade(ground, ground.WithAlpha(0)).Dock(Anchor.Top).FillX().AsObject(out top),
        Fade(ground.WithAlpha(0), ground).Dock(Anchor.Bottom).FillX().AsObject(out bottom));

    protected override void OnLateFrame()
    {
        var above = view.Content.Position.Y;
        top.Alpha = Math.Clamp(above / Depth, 0, 1);
        bottom.Alpha = Math.Clamp((view.Content.Height - view.SceneObject.Height - above) / Depth, 0, 1);
    }

    private static Box Fade(Color from, Color to) => Ui.Box(new BoxStyle(from, 0) { FillBottom = to }).Sized(0, Depth).Faded(0);
}
