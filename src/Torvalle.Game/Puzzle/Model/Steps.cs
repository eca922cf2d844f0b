using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>A cell that a hint revealed.</summary>
public sealed class HintStep(int answerIndex, int letterIndex)
{
    [JSD] private readonly int answerIndex = answerIndex, letterIndex = letterIndex;

    private HintStep() : this(0, 0) { }

    public int AnswerIndex => answerIndex;

    public int LetterIndex => letterIndex;
}

/// <summary>A row whose word was spelled.</summary>
public sealed class SpellStep(int answerIndex)
{
    [JSD] private readonly int answerIndex = answerIndex;

    private SpellStep() : this(0) { }

    public int AnswerIndex => answerIndex;
}
