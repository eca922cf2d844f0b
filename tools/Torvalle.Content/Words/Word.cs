namespace Torvalle.Content.Words;

/// <summary>A word that may be an answer.</summary>
public sealed record Word(string Text, int Commonness)
{
    public const int MinLength = 3, MaxLength = 7;
    public const int OneInAMillion = 30;

    /// <summary>Ten times the logarithm of the uses in a billion words: 30 is one in a million, 40 ten in a million.</summary>
    public int Commonness { get; } = Commonness;

    public static Word Parse(string line) => line.Split('\t') is [var text, var commonness]
        ? new Word(text, int.Parse(commonness))
        : throw new FormatException($"Not a word and its commonness: {line}");

    public override string ToString() => $"{Text}\t{Commonness}";
}
