/*
 * Plays the stamp on the cell chosen for the second hint. Create fetches a themed view and places
 * it at the cell's position and scale; PlayAnim then runs the clip and calls back after its
 * length, which is when the dialog recycles it.
 */
namespace Torvalle.Game;

/// <summary>The second hint: a target stamps the chosen cell, and a ring spreads from it.</summary>
public sealed class Hint2View(ThemeSkin skin) : ThemedPiece(ReusableObjectType.Hint2)
{
    public static Hint2View Create(ISceneElement parent, Vector2 worldPosition, float scale, int themeId)
    {
        var effect = Fetch<Hint2View>(ReusableObjectType.Hint2, parent, themeId);
        effect.PlaceAt(worldPosition, scale);
        return effect;
    }

    public void PlayAnim(Action? onComplete) => this.Delay(this.PlayClip(), onComplete);

    /// <summary>
    /// At 0.16 the target hits the cell, and the sparkles and ring start from that moment.
    /// </summary>
    protected override void Build(SceneObject root) => root.Add(
        Ui.Image("effects/ring").Tinted(skin.Line).As(out var ring),
        Kit.Icon("target", 210).As(out var target),
        Ui.Particles(Effects.CellSparkles with { Burst = 12 }).As(out var sparkles))
        .WithClips(new Clip("anim_Hint2_hit").Cue(0.16f, sparkles.Play).Lasting(1)
            .Scale(target, (0, 2.2f), (0.16f, 0.9f, Ease.QuadIn), (0.28f, 1), (0.5f, 1), (0.7f, 0, Ease.BackIn))
            .Scale(ring, (0.16f, 0), (0.7f, 2.8f, Ease.CubicOut)).Fade(ring, (0.3f, 1), (0.7f, 0)));
}
