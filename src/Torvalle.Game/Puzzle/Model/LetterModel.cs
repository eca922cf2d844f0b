namespace Torvalle.Game;

/// <summary>One cell of an answer's row.</summary>
public sealed class LetterModel(int answerIndex, int letterIndex, char letter, bool hasCoin)
{
    private State state;

    /// <summary>Only spelling the row's word fills a cell; a hinted one stays empty.</summary>
    public enum State { Empty, Filled }

    public int AnswerIndex { get; } = answerIndex;

    public int LetterIndex { get; } = letterIndex;

    public char Letter { get; } = letter;

    public bool IsHinted { get; set; }

    public bool HasCoin { get; set; } = hasCoin;

    public bool IsCoinReceived { get; set; }

    /// <summary>Whether this is the level's one cash letter.</summary>
    public bool HasNewCash { get; set; }

    public bool IsFilled => state == State.Filled;

    /// <summary>Neither filled nor hinted: the player cannot see its letter yet.</summary>
    public bool IsHidden => !IsFilled && !IsHinted;

    public State GetState() => state;

    public void SetState(State state) => this.state = state;
}
