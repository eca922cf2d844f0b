using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>One answer of a level.</summary>
public sealed class AnswerData(string word, int coin, int answerIndex)
{
    [JSD] private readonly string word = word;
    [JSD] private readonly int coin = coin, answerIndex = answerIndex;

    private AnswerData() : this("", 0, 0) { }

    public string Word => word;

    /// <summary>Anything but 0 puts a coin on every cell of the row.</summary>
    public int Coin => coin;

    /// <summary>Its place among the level's answers, and so its row.</summary>
    public int AnswerIndex => answerIndex;

    public bool IsRight(string? word) => string.Equals(Word, word, StringComparison.OrdinalIgnoreCase);
}
