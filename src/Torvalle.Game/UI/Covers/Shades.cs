/*
 * Stacks slats into a column docked at the bottom and shifts it by a fraction of the cover's
 * height: 0 is shut, 1 fully raised.
 */
namespace Torvalle.Game;

/// <summary>The café's wooden shutter, which drops between one level and the next.</summary>
public sealed class Shades() : Cover(UIManager.SHADES_ORDER, "e_shutter", "anim_Shades_close", "anim_Shades_open")
{
    private const float Seconds = 0.38f;

    private SceneObject shutter = null!;

    protected override void Build(SceneObject root) => root.Add(Ui.Column(-1).Dock(Anchor.Bottom).As(out shutter));

    protected override void OnResize()
    {
        // Needs the column from Build; slats are only added, so it may stand taller than the
        // cover.
        while (shutter is not null && shutter.Height < SceneObject.Height)
            shutter.Add(Ui.Image("scenery/shutter-slat"));
    }

    /// <summary>
    /// Lands at 0.266 s, rebounds by 1.5% of the height, and rests at 0.38 s.
    /// </summary>
    protected override Clip Shut(Clip clip) => clip.Track(Raise,
        (0, 1), (Seconds * 0.7f, 0, Ease.QuadIn), (Seconds * 0.85f, 0.015f, Ease.QuadOut), (Seconds, 0, Ease.QuadIn));

    protected override Clip Part(Clip clip) => clip.Track(Raise, (0.05f, 0), (Seconds, 1, Ease.QuadInOut));

    private void Raise(float fraction) => shutter.Offset = new Vector2(0, fraction * SceneObject.Height);
}
