namespace Torvalle.Content.Sounds.Notation;

/// <summary>A symbol with its place and length in beats.</summary>
public sealed record Step(string Symbol, double Start, double Length)
{
    public double End => Start + Length;
}
