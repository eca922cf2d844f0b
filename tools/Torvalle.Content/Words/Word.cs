namespace Torvalle.Content.Words;

/// <summary>A word that may be an answer.</summary>
/// <param name="Commonness">Ten times the logarithm of its uses in a billion words: 30 is one in a million, 40 ten.</param>
public sealed record Word(string Text, int Commonness)
{
    public const int MinLength = 3, MaxLength = 7;
    public const int OneInAMillion = 30;

    public static Word Parse(string line) => line.Split('\t') is [var text, var commonness]
        ? new Word(text, int.Parse(commonness))
        : throw new FormatException($"Not a word and its commonness: {line}");

    public override string ToString() => $"{Text}\t{Commonness}";
}
