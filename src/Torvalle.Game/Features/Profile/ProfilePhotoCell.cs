/*
 * Builds one round, pressable picture with a hidden selection mark. The friends sign lies beneath
 * the picture, so a sprite set later covers it.
 */
namespace Torvalle.Game;

/// <summary>A picture to choose. Until it has one, it shows the sign of the social sign-in.</summary>
public sealed class ProfilePhotoCell : ViewBase
{
    public const float Side = 164;

    public Button button = null!;
    public SceneObject selectionMark = null!;
    public Image picture = null!;

    protected override void Build(SceneObject root)
    {
        // The fill is fully transparent, so that marking a cell leaves its picture visible under
        // the frame and tick.
        selectionMark = Ui.Box(BoxStyles.SelectedCard with { Fill = Palette.Teal.WithAlpha(0) }).Fill().Hidden().SceneObject;
        root.Sized(Side).Add(Kit.Pressable(Kit.Card(Side, Side,
            Ui.Box(Tone.Teal.Flat(BoxStyles.Round)).Fill(18).Add(Kit.Icon("friends", 76)),
            Ui.Image().Fill(16).As(out picture),
            selectionMark.Add(Kit.Tick(48).At(Anchor.BottomRight, -34, 38).Playing(it => Clips.Appear(it))))).As(out button));
        (picture.Fit, picture.CornerRadius) = (ImageFit.Cover, Side / 2);
    }
}
