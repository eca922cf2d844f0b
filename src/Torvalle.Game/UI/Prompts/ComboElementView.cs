/*
 * Draws one flying clover with a trail and a burst, and is reused through the object pool.
 * CommonPromptLayer calls Reset after each fetch, PlayFlyAnim when the flight starts and
 * PlayExplodeAnim on landing, and it moves and scales the view itself.
 */
namespace Torvalle.Game;

/// <summary>The combo clover in flight: it spins, leaves a trail and bursts where it lands.</summary>
[Reusable(ReusableObjectType.ComboElement, InitCount = 4)]
public sealed class ComboElementView : ViewBase
{
    private static readonly Color[] leafColors = [Tone.Green.Top, Palette.Butter, Color.White];

    private SceneObject flowerTrans = null!;
    private ClipPlayer flyAnim = null!;
    private ParticleEmitter tailPs = null!, explodePs = null!;

    /// <summary>
    /// Scales the clover alone, so the trail and the burst keep their size while it swells.
    /// </summary>
    public float Scale { get => flowerTrans.Scale; set => flowerTrans.Scale = value; }

    public void Reset()
    {
        flyAnim.Stop();
        // Undoes what the last flight left behind: the angle of the spin, the final scale, and the
        // clover hidden by the burst.
        flowerTrans.Rotated(0).Scaled(1).SetActive(true);
        tailPs.SetActive(false);
        explodePs.SetActive(false);
    }

    public void PlayFlyAnim()
    {
        flyAnim.Play();
        tailPs.SetActive(true);
        // Drops particles left from an earlier flight before the emitter starts again.
        tailPs.Clear();
        tailPs.Play();
        explodePs.SetActive(false);
    }

    public void PlayExplodeAnim()
    {
        flowerTrans.IsActive = false;
        tailPs.Stop();
        explodePs.SetActive(true);
        explodePs.Play();
    }

    protected override void Build(SceneObject root)
    {
        root.Add(
            Ui.Particles(Effects.Trail with { Colors = leafColors }).As(out tailPs),
            Kit.Icon("clover", 128).AsObject(out flowerTrans),
            Ui.Particles(Effects.Sparkles with { Colors = leafColors }).As(out explodePs));
        // The spin is bound to the clover, not to the root, so it does not turn the emitters
        // beside it.
        flyAnim = flowerTrans.WithClips(Clips.Spin(flowerTrans, 0.7f)).GetComponent<ClipPlayer>()!;
    }
}
