namespace Torvalle.Game;

/// <summary>The stock particle effects, for <see cref="Ui.Particles"/>.</summary>
public static class Effects
{
    /// <summary>One burst, for a reward that lands or appears.</summary>
    public static readonly ParticleSettings Sparkles = new("effects/sparkle")
    {
        Colors = [Palette.Gold, Palette.Butter, Color.White],
        Burst = 12,
        Lifetime = (0.35f, 0.65f),
        Speed = (160, 380),
        Drag = 4,
        Size = (22, 44),
        EndScale = 0.3f,
    };

    /// <summary>A slow twinkle over the emitter's rectangle.</summary>
    public static readonly ParticleSettings Twinkle =
        Sparkles with { Burst = 0, Rate = 4, Speed = 0, Lifetime = 0.8f, Fade = (0.4f, 0.5f) };

    /// <summary>Left behind by something that flies.</summary>
    public static readonly ParticleSettings Trail =
        Sparkles with { Burst = 0, Rate = 45, Speed = (0, 50), Size = (16, 30), Trails = true };

    /// <summary>For an answer cell and what lands on one, which are shown at about a third of their size.</summary>
    public static readonly ParticleSettings CellSparkles = Sparkles with { Burst = 5, Speed = (500, 950), Size = (60, 100) };

    public static readonly ParticleSettings Confetti = new("effects/confetti")
    {
        Colors = [Palette.Red, Palette.Gold, Tone.Teal.Top, Tone.Green.Top],
        Burst = 46,
        Lifetime = (1.3f, 2),
        Speed = (350, 950),
        Spread = 150,
        Gravity = 700,
        Drag = 2.2f,
        Spin = (-420, 420),
        Size = (16, 24),
    };
}
