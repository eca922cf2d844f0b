/*
 * Bends linear progress into eased progress for clips and tweens; input outside 0 to 1 is clamped
 * first, so every ease lands exactly on its ends.
 */
namespace Torvalle.Engine;

public enum Ease
{
    /// <summary>
    /// Has no arm of its own in Apply and takes the default, which returns t unchanged.
    /// </summary>
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicOut,
    BackIn,
    BackOut,
}

public static class Easing
{
    /// <summary>
    /// Makes BackIn dip to about -0.1 near t = 0.42, and BackOut, its mirror, rise to about 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for <paramref name="t"/> from 0 to 1; exact at both ends.</summary>
    public static float Apply(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2 - t),
        Ease.QuadInOut => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.CubicOut => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.BackOut => 1 - Ease.BackIn.Apply(1 - t),
        _ => t,
    };
}
