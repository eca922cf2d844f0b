/*
 * Animates the collectible with two motions that add up. Clips move and squash the body, a child,
 * while a tween carries the view itself to its target. JumpOutbackTo times the two so that they
 * land together, and FlyTo uses the tween alone. Views come from a pool through Fetch and return
 * to it through Recycle. The two subclasses supply the kind, the icon and the vertical ease.
 */
namespace Torvalle.Game;

/// <summary>A pooled collectible that crouches, leaps and lands with a squash. Its clips are named after its kind.</summary>
/// <param name="jumpEase">Of a jump's vertical move.</param>
public abstract class HoppingElementView(ReusableObjectType kind, string icon, Ease jumpEase) : BaseElementView
{
    private const float CrouchSeconds = 13f / 60, JumpSeconds = 0.45f, FlySeconds = 0.5f;
    private const float Size = 220;

    private Tween? tween;

    /// <summary>
    /// The kind is part of the name, as in "anim_CoffeeElement_drop".
    /// </summary>
    private string DropClip => $"anim_{kind}_drop";

    private string IdleClip => $"anim_{kind}_idle";

    private string JumpClip => $"anim_{kind}_jump";

    public override void Recycle()
    {
        // Stops the travel before the view is pooled, or it could go on moving a view that has
        // since been fetched again.
        GameUtils.SafeKillTween(ref tween);
        ReusableObjectManager.Instance.Recycle(kind, this);
    }

    public override void Enter() => PlayThenIdle(DropClip);

    public override void Idle() => elementAnim.Play(IdleClip);

    public override void JumpOutbackTo(Vector2 toWorldPos, float delay, Action? onComplete)
    {
        this.Delay(delay, () => PlayThenIdle(JumpClip));
        // The view stays put during the crouch and leaves as the body does. With a delay of 0.5
        // the clip starts at 0.5, the travel runs from about 0.72 to 1.17, and onComplete is
        // called on landing, while the squash is still playing.
        Travel(toWorldPos, delay + CrouchSeconds, JumpSeconds, jumpEase, onComplete);
    }

    public override void FlyTo(Vector2 toWorldPos, float delay, Action? onComplete) =>
        Travel(toWorldPos, delay, FlySeconds, Ease.SineOut, onComplete);

    /// <summary>
    /// Sets the position anew, as a reused view may still be where its last flight ended.
    /// </summary>
    protected static T Fetch<T>(ReusableObjectType kind, ISceneElement parent, Vector2 localPosition)
        where T : HoppingElementView =>
        ReusableObjectManager.Instance.Fetch<T>(kind, parent).At(localPosition.X, localPosition.Y);

    // Every clip keys the height and both scales, as any of them may cut another short.
    protected override void Build(SceneObject root)
    {
        // About 0.44 and 0.67 seconds into the jump clip. They derive from the travel's constants,
        // so changing those keeps body and view in step.
        const float Top = CrouchSeconds + JumpSeconds / 2, Landed = CrouchSeconds + JumpSeconds;
        // The pivot at the bottom makes the body squash against the ground, not around its middle.
        // Its foot is at -220 / 2 + 10 = -100.
        var body = Kit.Icon(icon, Size).Pivoted(Anchor.Bottom).At(0, -Size / 2 + 10);
        elementAnim = root.Add(body).GetOrAddComponent<ClipPlayer>().WithClips(
            new Clip(IdleClip).Lasting(2.6f).Looping()
                .SlideY(body, (1, 0), (1.18f, 36, Ease.QuadOut), (1.36f, 0, Ease.QuadIn))
                .ScaleX(body, (0.85f, 1), (1, 1.08f), (1.12f, 1))
                .ScaleY(body, (0.85f, 1), (1, 0.9f), (1.12f, 1)),
            new Clip(DropClip)
                .SlideY(body, (0, 320), (0.28f, 0, Ease.QuadIn))
                .ScaleX(body, (0, 0), (0.14f, 0.9f), (0.28f, 0.9f), (0.35f, 1.22f), (0.55f, 1, Ease.BackOut))
                .ScaleY(body, (0, 0), (0.14f, 1.1f), (0.28f, 1.1f), (0.35f, 0.74f), (0.55f, 1, Ease.BackOut)),
            new Clip(JumpClip)
                .SlideY(body, (CrouchSeconds, 0), (Top, 190, Ease.QuadOut), (Landed, 0, Ease.QuadIn))
                .ScaleX(body, (0, 1), (CrouchSeconds, 1.18f), (0.3f, 0.88f), (Landed, 1), (0.74f, 1.18f), (0.9f, 1))
                .ScaleY(body, (0, 1), (CrouchSeconds, 0.74f), (0.3f, 1.16f), (Landed, 1), (0.74f, 0.8f), (0.9f, 1)));
    }

    private void PlayThenIdle(string clip)
    {
        elementAnim.Play(clip);
        elementAnim.PlayQueued(IdleClip);
    }

    private void Travel(Vector2 toWorldPos, float delay, float seconds, Ease vertical, Action? onComplete)
    {
        // A new travel replaces the one before, so that two tweens don't pull at the same view.
        tween?.Kill();
        tween = this.Arc(toWorldPos, seconds, Ease.Linear, vertical).After(delay).OnComplete(onComplete);
    }
}

/// <summary>The morning's collectible.</summary>
[Reusable(Kind, InitCount = 1)]
public sealed class CoffeeElementView() : HoppingElementView(Kind, "cup", Ease.SineOut)
{
    private const ReusableObjectType Kind = ReusableObjectType.CoffeeElement;

    public static CoffeeElementView Create(ISceneElement parent, Vector2 localPosition) =>
        Fetch<CoffeeElementView>(Kind, parent, localPosition);
}

/// <summary>The afternoon's collectible.</summary>
[Reusable(Kind, InitCount = 1)]
public sealed class HamburgerElementView() : HoppingElementView(Kind, "burger", Ease.Linear)
{
    private const ReusableObjectType Kind = ReusableObjectType.HamburgerElement;

    public static HamburgerElementView Create(ISceneElement parent, Vector2 localPosition) =>
        Fetch<HamburgerElementView>(Kind, parent, localPosition);
}
