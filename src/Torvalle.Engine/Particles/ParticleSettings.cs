namespace Torvalle.Engine;

/// <summary>A range that every particle draws its own value from, written <c>(min, max)</c> or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick() => float.Lerp(Min, Max, App.Current.Random.NextSingle());
}

/// <summary>The look of a particle effect. Lengths are in local units, times in seconds, angles in degrees.</summary>
/// <param name="Sprites">Art paths; every particle shows one of them.</param>
public sealed record ParticleSettings(params string[] Sprites)
{
    /// <summary>Every particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many particles leave at once when play begins.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long they keep leaving.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>The width of the fan around straight up.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>Air resistance: the speed falls to 1/e this many times a second.</summary>
    public float Drag { get; init; }

    /// <summary>Per second. Particles that spin also start at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>The length of a particle's longer side at birth.</summary>
    public Between Size { get; init; } = 32;

    /// <summary>The size at death, as a factor of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The shares of its life that a particle spends fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    /// <summary>Whether particles stay behind when the emitter moves, as a trail does.</summary>
    public bool Trails { get; init; }
}
