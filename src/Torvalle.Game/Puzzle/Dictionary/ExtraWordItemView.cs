/*
 * Builds a fixed-size button whose label is kept 12 units narrower than the biscuit; the dialog
 * fills in the word and the click handler.
 */
namespace Torvalle.Game;

/// <summary>A bonus word on a biscuit.</summary>
public sealed class ExtraWordItemView : ViewBase
{
    private const float Width = 164, Height = 64;

    public Label wordText = null!;
    public Button button = null!;

    protected override void Build(SceneObject root) => root.Sized(Width, Height).Add(
        Kit.Pressable(Ui.Box(Tone.Biscuit.Raised(18, lip: 5)).Sized(Width, Height)
            .Add(Kit.Text("", TextStyles.Label, Width - 12).As(out wordText))).As(out button));
}
