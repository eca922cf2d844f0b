namespace Torvalle.Game;

/// <summary>What a word or a hint did to the collectible.</summary>
/// <param name="IsCollected">It was won; otherwise it hopped.</param>
/// <param name="Count">How many are collected after this step.</param>
/// <param name="Cell">Where it, or the one that follows it, now sits; null when the hunt is over.</param>
public sealed record ElementStep(bool IsCollected, int Count, LetterModel? Cell);

/// <summary>
/// The rules of a daily puzzle's collectible. Each step changes the puzzle's data at once, so a snapshot taken while the
/// screen is still showing the step already holds its outcome.
/// </summary>
public sealed class ElementHunt
{
    private const int FewestAnswers = 5;

    /// <summary>The elements for 1, 2 and 3 stars: a row for up to 5 answers, for 6, and so on to 19 or more.</summary>
    private static readonly int[][] ELEMENT_TABLE =
    [
        [1, 3, 4], [1, 3, 5], [2, 4, 6], [2, 4, 6], [2, 5, 7], [2, 5, 8], [3, 6, 9], [3, 6, 10],
        [3, 6, 11], [3, 7, 11], [4, 8, 12], [4, 9, 13], [4, 10, 14], [4, 11, 15], [5, 10, 15],
    ];

    private readonly PuzzleModel model;
    private readonly ElementData data;

    /// <summary>Places the first element of a fresh puzzle, or takes up the hunt of a resumed one.</summary>
    public ElementHunt(PuzzleModel model)
    {
        (this.model, data) = (model, model.PuzzleData.GetElementData);
        Thresholds = ELEMENT_TABLE[Math.Clamp(model.PuzzleData.Answers.Count - FewestAnswers, 0, ELEMENT_TABLE.Length - 1)];
        if (data.ElementState == ElementData.State.Init)
            model.InitElement();
        else if (Cell is { IsFilled: true })
            Collect();
    }

    public IReadOnlyList<int> Thresholds { get; }

    public int Count => data.Count;

    /// <summary>Where the element sits; null when the hunt is over.</summary>
    public LetterModel? Cell =>
        data.ElementState == ElementData.State.Collecting ? model.GetLetterModel(data.AnswerIndex, data.LetterIndex) : null;

    public int GetStarXElementCount(int i) => Thresholds[i];

    public int GetMaxElementCount() => Thresholds[^1];

    public int GetStarCount(int n) => Thresholds.Count(needed => n >= needed);

    /// <summary>
    /// Follows a word or a hint. The element is won when its cell is filled, and moves on when another row was completed or its
    /// own letter shows. Null when it stays where it is.
    /// </summary>
    public ElementStep? Advance(bool rowCompleted) => Cell switch
    {
        { IsFilled: true } => Collect(),
        { } cell when rowCompleted || cell.IsHinted => Hop(cell),
        _ => null,
    };

    private ElementStep Collect()
    {
        AddElementCount();
        NewElementToNextPosInMap();
        return new ElementStep(IsCollected: true, Count, Cell);
    }

    private void AddElementCount()
    {
        if (++data.Count >= GetMaxElementCount())
            data.ElementState = ElementData.State.Finish;
    }

    private void NewElementToNextPosInMap()
    {
        if (data.ElementState != ElementData.State.Finish && model.FindNextElementPosInMap(out var row, out var letter))
            (data.AnswerIndex, data.LetterIndex) = (row, letter);
        else
            data.ElementState = ElementData.State.Finish;
    }

    private ElementStep? Hop(LetterModel from)
    {
        var answer = model.GetPassPositionAnswers(from)[0];
        if (!model.FindNextElementPosInAnswer(answer, out var row, out var letter, from.LetterIndex)
            && !model.FindNextElementPosInMap(out row, out letter, from.AnswerIndex))
            return null;

        (data.AnswerIndex, data.LetterIndex) = (row, letter);
        return new ElementStep(IsCollected: false, Count, Cell);
    }
}
