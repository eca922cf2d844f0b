using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>The collectible that hops about the board of a daily challenge.</summary>
public sealed class ElementData
{
    [JSD] private bool hasElement;
    [JSD] private int answerIndex, letterIndex, count;
    [JSD] private State state;

    public enum State { Init, Collecting, Finish }

    public bool HasElement { get => hasElement; set => hasElement = value; }

    public int AnswerIndex { get => answerIndex; set => answerIndex = value; }

    public int LetterIndex { get => letterIndex; set => letterIndex = value; }

    /// <summary>How many were gathered in this level.</summary>
    public int Count { get => count; set => count = value; }

    public State ElementState { get => state; set => state = value; }

    /// <summary>Takes the collectible off the board; those already gathered stay.</summary>
    public void Reset() => (hasElement, answerIndex, letterIndex, state) = (false, 0, 0, State.Init);
}
