/*
 * Shows the wand of the third hint and supplies the points its stars start from. The dialog
 * creates it, pairs the revealed cells with starRoots, then plays the clip and recycles the wand
 * in the callback.
 */
namespace Torvalle.Game;

/// <summary>The third hint: a wand that waves while its stars fly out to the cells.</summary>
[Reusable(ReusableObjectType.MagicWand, InitCount = 1)]
public sealed class MagicWandView : ViewBase
{
    /// <summary>Where the stars start from: around the wand's tip, and untouched by its clip.</summary>
    public SceneObject[] starRoots = [];

    public static MagicWandView Create(ISceneElement parent, Vector2 worldPosition)
    {
        var wand = ReusableObjectManager.Instance.Fetch<MagicWandView>(ReusableObjectType.MagicWand, parent);
        wand.PlaceAt(worldPosition);
        return wand;
    }

    public void PlayAnim(Action? onComplete) => this.Delay(this.PlayClip(), onComplete);

    public void Recycle() => ReusableObjectManager.Instance.Recycle(ReusableObjectType.MagicWand, this);

    protected override void Build(SceneObject root)
    {
        // The roots form an arch that is highest at i = 0: i = -2 gives (-38, 38), i = 0 gives
        // (10, 70) and i = 1 gives (34, 62).
        starRoots = [.. Enumerable.Range(-2, PuzzleModel.MUTIPLE_HINT_LETTERS_COUNT)
            .Select(i => Ui.Group().At(10 + 24 * i, 70 - 8 * i * i))];
        root.Add(
            Ui.Image("effects/glow").Tinted(Palette.Gold).Sized(340).At(0, 10).As(out var glow),
            Kit.Icon("wand", 220).Pivoted(new Vector2(0.15f)).At(-90, -100).As(out var wand),
            Ui.Particles(Effects.Twinkle with { Rate = 16, Duration = 1.9f }).Sized(200, 160).At(10, 40).As(out var twinkle))
                .Add(starRoots);
        // The wand is gone by 2.5 and the clip lasts 2.8, so it is still waving when the latest
        // star leaves at 2.
        root.WithClips(new Clip("anim_MagicWand_wave").Cue(0, twinkle.Play).Lasting(2.8f)
            .Scale(wand, (0, 0), (0.35f, 1, Ease.BackOut), (2.2f, 1), (2.5f, 0, Ease.BackIn))
            .Rotate(wand, (0, 0), (0.45f, 26), (0.8f, -10), (1.15f, 26), (1.5f, -10), (1.85f, 26), (2.2f, 0))
            .Fade(glow, (0, 0), (0.3f, 1), (2.1f, 1), (2.5f, 0)));
    }
}
