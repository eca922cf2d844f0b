namespace Torvalle.Game;

/// <summary>The face of a section's bar: a mark for how far the player has come, its name, and the span of its levels.</summary>
public sealed class MapSectionView : ViewBase
{
    public SceneObject onGo = null!, offGo = null!, completeGo = null!, currentGo = null!, lockedGo = null!;
    public Label nameText = null!, rangeText = null!;

    protected override void Build(SceneObject root) => root.Add(
        Ui.Box(Tone.Biscuit.Raised(28)).Fill().Add(Chevron().Tinted(Palette.Caramel).Rotated(-90)).AsObject(out offGo),
        Ui.Box(Tone.Orange.Raised(28)).Fill().Add(Chevron().Rotated(90)).AsObject(out onGo),
        Ui.Group(
            Kit.Tick(60).AsObject(out completeGo),
            Kit.Icon("cup", 76).AsObject(out currentGo),
            Kit.Icon("lock", 58).Faded(0.6f).AsObject(out lockedGo)).At(Anchor.Left, 62, 2),
        Kit.Text("", TextStyles.Heading, 250).Dock(Anchor.Left, 116).As(out nameText),
        Kit.Text("", TextStyles.Caption, 200).Dock(Anchor.Right, -92).As(out rangeText));

    private static Image Chevron() => Kit.Icon("forward", 46).At(Anchor.Right, -50);
}
