namespace Torvalle.Game;

/// <summary>The pill at the top of the game screen that names the level.</summary>
public sealed class HeaderView(Tone tone) : ViewBase
{
    private const float Width = 250;

    public Label nameText = null!;
    public Button button = null!;

    protected override void Build(SceneObject root) =>
        root.Add(Kit.Plate(tone, Width, 64, Kit.Text("", tone.Lettering(32), Width - 28).As(out nameText)).As(out button));
}
