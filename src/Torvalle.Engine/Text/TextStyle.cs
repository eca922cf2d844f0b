namespace Torvalle.Engine;

public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>A rim around the letters, that many units wide.</summary>
    public (Color Color, float Width) Outline { get; init; }

    /// <summary>Where the text sits in its rectangle, such as <see cref="Anchor.TopLeft"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether lines break at the rectangle's width. Centred lines are made as even as they can be.</summary>
    public bool Wrap { get; init; }

    /// <summary>Best fit: a text too large for its rectangle shrinks, down to this size. 0 keeps the size.</summary>
    public float MinSize { get; init; }

    /// <summary>From one baseline to the next, as a factor of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Extra room after every character, as a factor of the size.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>How much the strokes are thickened, as a factor of the size.</summary>
    public float Weight { get; init; } = 0.03f;
}
