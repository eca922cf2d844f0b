/*
 * Lays out the star box popup: a box that bursts open over its coins, the amount, and a collect
 * button. Build starts with the first box's pictures, and BoxRewardSuccessDialog then swaps in
 * those of the box that was opened and writes the amount. The dialog does not start the burst,
 * which is attached to the picture group here.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Box_Reward_Success_Dialog")]
public sealed class BoxRewardSuccessView : DialogViewBase
{
    /// <summary>
    /// Burst is the second at which the lid, coins, rays and confetti all start; the lid comes to
    /// rest at 0.8.
    /// </summary>
    private const float BoxSize = 230, Burst = 0.35f;

    /// <summary>
    /// Indexed by box from 0, so entry 2 is the lid of box 3. Build reads entry 0, which also stays
    /// on show if the dialog gets an index out of range.
    /// </summary>
    public readonly Sprite?[] boxTopSprites = [.. Enumerable.Range(0, StarBoxArt.Count).Select(StarBoxArt.Lid)];
    public readonly Sprite?[] boxBottomSprites = [.. Enumerable.Range(0, StarBoxArt.Count).Select(StarBoxArt.Base)];

    public Button closeButton = null!, collectButton = null!;
    public Label coinNumText = null!;
    public Image boxTopImg = null!, boxBottomImg = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_UI_STAR_BOX", out closeButton,
            OpeningBox(),
            Kit.FigurePill("coin", out coinNumText),
            Kit.PrimaryButton("TID_UI_CLEAR_COLLECT", out collectButton)));

    /// <summary>The lid pops off to one side, and the coins well up.</summary>
    private SceneObject OpeningBox() => Ui.Group(
            Ui.Image("effects/rays").Tinted(Palette.Gold.WithAlpha(0.6f)).Sized(380).As(out var rays),
            Ui.Image("shop/coins-3").Sized(190).At(0, 20).As(out var coins),
            Ui.Image(boxBottomSprites[0]).Sized(BoxSize).At(0, -50).As(out boxBottomImg),
            Ui.Image(boxTopSprites[0]).Sized(BoxSize).At(0, -50).As(out boxTopImg),
            Ui.Particles(Effects.Confetti).As(out var confetti))
        .Sized(Kit.ContentWidth, 330)
        .Playing(_ => new Clip("anim_box_burst")
            .SlideX(boxTopImg, (Burst, 0), (0.8f, 130, Ease.QuadOut))
            .SlideY(boxTopImg, (Burst, 0), (0.8f, 110, Ease.BackOut))
            .Rotate(boxTopImg, (Burst, 0), (0.8f, -32, Ease.QuadOut))
            .Scale(coins, (Burst, 0), (0.75f, 1, Ease.BackOut))
            .Scale(rays, (Burst, 0), (0.75f, 1, Ease.CubicOut))
            .Cue(Burst, confetti.Play));
}
