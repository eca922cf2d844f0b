/*
 * Shows one cell of the answer grid and moves it between empty, hinted and spelled. Create fetches
 * a cell from the pool and clears what its last use left; SetLetterModel must follow, since it
 * supplies the sprites and rewards that the Be methods only reveal or hide. Motion is split over
 * three nested objects, so that effects can overlap: tweens move the root and the tile, while
 * clips scale the group between them. Recycle stops it all before the cell goes back to the pool.
 */
namespace Torvalle.Game;

/// <summary>One answer cell: an empty tray, a hinted letter, or the tile of a spelled word.</summary>
public sealed class TargetAreaLetterView(ThemeSkin skin) : ThemedPiece(ReusableObjectType.TargetAreaLetterView)
{
    private const string ResetClip = "anim_TargetLetter_reset", RightClip = "anim_TargetLetter_right";
    private const string OfferOpenClip = "Ani-Rvhint-open", OfferIdleClip = "Ani-Rvhint-idle";

    public SceneObject root = null!;
    public Image letterBlock = null!, hintLetterValue = null!, coin = null!, cash = null!;
    public Button rvHintBtn = null!;

    private Image letterValue = null!;
    private SceneObject choiceFrame = null!;
    private LetterModel letterModel = null!;
    private Tween? rootTween, blockTween, hintTween;

    public static TargetAreaLetterView Create(ISceneElement parent, Vector2 localPosition, int themeId)
    {
        var view = Fetch<TargetAreaLetterView>(ReusableObjectType.TargetAreaLetterView, parent, themeId).Scaled(1);
        view.SceneObject.LocalPosition = localPosition;
        view.letterBlock.Hidden();
        view.hintLetterValue.Hidden();
        view.SetChoosable(false);
        // Puts the bounce group at full scale and the flash at zero at once, in case the cell was
        // recycled in the middle of the spelled clip.
        GameUtils.PlayAnim(view, ResetClip, immediately: true);
        return view;
    }

    public LetterModel GetLetterModel() => letterModel;

    public void SetLetterModel(LetterModel cell)
    {
        letterModel = cell;
        // The hint and the tile share one sprite, so later changes of state need only switch
        // visibility.
        hintLetterValue.Sprite = letterValue.Sprite = LetterSprite(cell.Letter);
        cash.SetActive(cell.HasNewCash);
        // New cash takes the coin's place: a cell with both shows only the cash, and a coin
        // already received stays hidden.
        coin.SetActive(cell is { HasCoin: true, IsCoinReceived: false, HasNewCash: false });
        HideOffer();
    }

    public void HideCoin() => coin.Hidden();

    public void BeEmpty() => letterBlock.Hidden();

    public void BeHinted(bool withAnim)
    {
        // A hint tween still running would go on writing scale and opacity over the values set
        // below.
        GameUtils.SafeKillTween(ref hintTween);
        cash.Hidden();
        hintLetterValue.Faded(withAnim ? 0 : 1).Scaled(withAnim ? 0.3f : 1).SetActive(true);
        if (!withAnim)
            return;

        hintTween = this.Sequence()
            .Append(hintLetterValue.ScaleTo(1, 0.35f, Ease.BackOut))
            .Join(hintLetterValue.FadeTo(1, 0.35f));
    }

    /// <param name="fromHint">No letter has flown here, so the tile grows out of nothing.</param>
    public void BeSpelled(bool withAnim, bool fromHint = false)
    {
        // Only the tile's own tween is stopped; a pulse or shake of the root may go on.
        GameUtils.SafeKillTween(ref blockTween);
        cash.Hidden();
        letterBlock.Scaled(1).SetActive(true);
        if (!withAnim)
            return;

        // This tween scales the tile itself, while the clip below scales the bounce group around
        // it. The two multiply instead of overwriting each other.
        if (fromHint)
            blockTween = letterBlock.Scaled(0).ScaleTo(1, 0.4f, Ease.BackOut);
        PlayAnimation(RightClip);
    }

    /// <summary>One beat of the pulse that points out the last row.</summary>
    public void BeLast()
    {
        // Starting from rest keeps a beat that interrupts another from beginning at a half-grown
        // scale.
        ResetAnimState();
        rootTween = this.Sequence()
            .Append(root.ScaleTo(1.1f, 0.3f, Ease.SineInOut))
            .Append(root.ScaleTo(1, 0.3f, Ease.SineInOut));
    }

    public void DoDuplicateSpelledAnim()
    {
        // The shake moves the root, so an interrupted one has to be centred first or the cell
        // would drift.
        ResetAnimState();
        rootTween = root.Shake(-15, 15, -10, 10);
    }

    /// <summary>Puts the button that trades a video for this letter on the cell.</summary>
    public void ShowOffer(Action onClick)
    {
        rvHintBtn.SetClickHandler(onClick);
        rvHintBtn.SetActive(true);
        GameUtils.PlayAnim(root, OfferOpenClip);
        // Queued, so the looping idle clip starts only once the opening clip has ended.
        root.GetComponent<ClipPlayer>()!.PlayQueued(OfferIdleClip);
    }

    public void HideOffer()
    {
        // Dropping the handler keeps a pooled cell from holding on to the last caller's action.
        rvHintBtn.Hidden().SetClickHandler(null);
        root.GetComponent<ClipPlayer>()!.Stop();
    }

    /// <summary>Frames the cell as one that may be chosen, and lets a tap reach it through any offer.</summary>
    public void SetChoosable(bool choosable) =>
        (choiceFrame.IsActive, rvHintBtn.SceneObject.TakesTouches) = (choosable, !choosable);

    public void ResetAnimState()
    {
        GameUtils.SafeKillTween(ref rootTween);
        root.Scaled(1).At(0, 0);
    }

    public override void Recycle()
    {
        // Tweens die first, so that none can move the cell again after the reset below.
        this.KillTweens();
        HideOffer();
        ResetAnimState();
        base.Recycle();
    }

    protected override void Build(SceneObject cell)
    {
        const float side = AnswerGrid.CellSide;
        cell.Sized(side).Blocking().Add(Ui.Group(
            skin.Picture("tray").Sized(side),
            Ui.Box(new BoxStyle(Palette.Butter.WithAlpha(0.2f), 40) { Border = (Palette.Gold, 12) }).Sized(side - 14)
                .AsObject(out choiceFrame),
            Kit.Icon("coin", 112).As(out coin),
            Kit.Icon("cash", 160).As(out cash),
            Ui.Image().Tinted(Palette.Butter).Sized(side).As(out hintLetterValue),
            Ui.Group(skin.Tile(side, out letterValue).As(out letterBlock)).As(out var bounce),
            Kit.Pressable(Ui.Box(Tone.Green.Raised(40, lip: 14)).Sized(side - 14).Add(Kit.Icon("video", 140))).As(out rvHintBtn),
            Ui.Image("effects/glow").Sized(side * 1.5f).As(out var flash),
            Ui.Particles(Effects.CellSparkles).As(out var sparkles)).As(out root));

        // The reset clip holds the end values of the right clip, scale 1 and flash 0, so it can
        // stand in for a finished bounce.
        cell.WithClips(
            new Clip(ResetClip).Scale(bounce, (0, 1)).Fade(flash, (0, 0)),
            new Clip(RightClip).Cue(0, sparkles.Play)
                .Scale(bounce, (0, 1), (0.08f, 1.2f, Ease.QuadOut), (0.22f, 0.95f), (0.34f, 1))
                .Fade(flash, (0, 0.9f), (0.3f, 0)));
        // These clips belong to the root and those above to the cell, so stopping the offer leaves
        // the tile's bounce alone. The idle clip pulses twice within 0.8 seconds and rests until
        // 2.6 before it loops.
        root.WithClips(
            Clips.Appear(rvHintBtn, OfferOpenClip),
            new Clip(OfferIdleClip).Scale(rvHintBtn, (0, 1), (0.2f, 1.14f), (0.4f, 1), (0.6f, 1.14f), (0.8f, 1))
                .Lasting(2.6f).Looping());
    }
}
