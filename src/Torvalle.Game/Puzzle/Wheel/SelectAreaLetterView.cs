/*
 * Shows one pooled wheel letter and animates its linking, shuffling, entrance and exit.
 * SelectAreaView fetches it through Create, gives it a letter, resets it and scales it to suit the
 * word's length. Movement, spin and that scale act on the outer object, while the tilt and the
 * linking scale act on animRoot inside it, so the two sets of animations do not overwrite each
 * other. Recycle resets the piece before it returns to its theme's pool.
 */
namespace Torvalle.Game;

/// <summary>One letter of the wheel: a bare glyph that gains a token while it is linked.</summary>
public sealed class SelectAreaLetterView(ThemeSkin skin) : ThemedPiece(ReusableObjectType.SelectAreaLetterView)
{
    /// <summary>
    /// Must match the length of the move in BeShuffledTo, 0.2 + 0.1 + 0.2 seconds, as
    /// SelectAreaView waits this long before it reports the shuffle as done.
    /// </summary>
    public const float ShuffleSeconds = 0.5f;

    /// <summary>No larger than the widest letter, since every pixel of a tilted picture is costly to draw.</summary>
    public const float GlyphSide = 80;

    private const float LinkedScale = 1.08f;
    private const string SelectClip = "anim_SelectLetter_select", UnselectClip = "anim_SelectLetter_unselect";
    private const string AppearClip = "anim_SelectAreaLetter_appear", DisappearClip = "anim_SelectAreaLetter_disappear";

    private SceneObject animRoot = null!;
    private Image letterBlock = null!, letterValue = null!;
    private Tween? moveTween, rotateTween, scaleTween;
    private State state = State.Unlinked;
    private char letter;

    public enum State { Linked, Unlinked }

    public bool IsLinked => state == State.Linked;

    public static SelectAreaLetterView Create(ISceneElement parent, int themeId)
    {
        // A reused piece may still carry the turn of its last shuffle, so the outer rotation is
        // cleared, and a new random tilt is drawn for the inner one.
        var view = Fetch<SelectAreaLetterView>(ReusableObjectType.SelectAreaLetterView, parent, themeId).Rotated(0);
        view.animRoot.Rotation = App.Current.Random.Next(-10, 10);
        return view;
    }

    public char GetLetter() => letter;

    public void SetLetter(char letter)
    {
        this.letter = letter;
        // The sprite is looked up by the theme id that Fetch stored, so a letter can only be set
        // on a piece that came from Create.
        letterValue.Sprite = LetterSprite(letter, wheelSet: true);
    }

    public State GetState() => state;

    public void SetState(State state, bool immediately)
    {
        // Stored before the animation starts, because IsLinked reads it.
        this.state = state;
        DoSelectAnim(IsLinked, immediately);
    }

    public void DoSelectAnim(bool linked, bool immediately)
    {
        // A running scale tween would go on pulling towards its old target, even after an
        // immediate change, so it is ended first.
        GameUtils.SafeKillTween(ref scaleTween);
        var scale = linked ? LinkedScale : 1;
        if (immediately)
            animRoot.Scale = scale;
        else
            scaleTween = animRoot.ScaleTo(scale, 0.15f);
        letterValue.Tint = linked ? skin.TokenInk : skin.WheelInk;
        GameUtils.PlayAnim(letterBlock, linked ? SelectClip : UnselectClip, immediately: immediately);
    }

    public void SetRawScale(float scale) => SceneObject.Scale = scale;

    public void DoEnterAnim() => GameUtils.PlayAnim(this, AppearClip);

    public void DoExitAnim() => GameUtils.PlayAnim(this, DisappearClip);

    /// <summary>Spins through the wheel's centre to the new slot.</summary>
    public void BeShuffledTo(Vector2 position)
    {
        // Ends a shuffle still under way, so that two moves do not compete for the position.
        ClearAllTween();
        // Starting from 0 makes the turn to 720 two full spins that end upright. Left at 720 by
        // the last shuffle, the letter would not spin at all.
        SceneObject.Rotation = 0;
        // A letter that is not showing goes straight to its slot, without tweens.
        if (!SceneObject.IsActiveInHierarchy)
        {
            SceneObject.LocalPosition = position;
            return;
        }

        moveTween = this.Sequence().Append(this.MoveTo(Vector2.Zero, 0.2f)).Wait(0.1f).Append(this.MoveTo(position, 0.2f));
        rotateTween = this.RotateTo(720, ShuffleSeconds);
    }

    /// <summary>Unlinked, at rest, and shrunk to nothing, ready to appear.</summary>
    public void Reset()
    {
        StopAllAnimation();
        ClearAllTween();
        // An immediate unlink also kills the scale tween, which ClearAllTween leaves alone, and
        // sets animRoot's scale to 1. The scale of 0 must therefore come after it, or the letter
        // would be visible before its entrance.
        SetState(State.Unlinked, immediately: true);
        animRoot.Scale = 0;
    }

    public override void Recycle()
    {
        // Done while the piece is still owned here, so that no tween goes on moving it once it is
        // in the pool.
        Reset();
        base.Recycle();
    }

    public void ClearAllTween()
    {
        GameUtils.SafeKillTween(ref moveTween);
        GameUtils.SafeKillTween(ref rotateTween);
    }

    protected override void Build(SceneObject root)
    {
        root.Add(Ui.Group(
            skin.Picture("token").Sized(2 * SelectAreaView.LETTER_RADIUS).As(out letterBlock),
            Ui.Image().Sized(GlyphSide).As(out letterValue)).As(out animRoot));
        // Both clips act on animRoot, so they leave the scale that SetRawScale put on the outer
        // object as it is.
        root.WithClips(Clips.Appear(animRoot, AppearClip), Clips.Disappear(animRoot, DisappearClip));

        // The token is solid from the first frame, so that a touch is answered at once.
        letterBlock.WithClips(
            new Clip(SelectClip).Scale(letterBlock, (0, 0.8f), (0.15f, 1, Ease.BackOut)).Fade(letterBlock, (0, 1)),
            new Clip(UnselectClip).Fade(letterBlock, (0, 1), (0.12f, 0, Ease.QuadOut)));
    }
}
