using System.Diagnostics.CodeAnalysis;

namespace Torvalle.Game;

/// <summary>The board of one level, a row of cells to each answer, and the rules of play. It draws nothing.</summary>
public partial class PuzzleModel
{
    public const int ShortestAnswer = 2;

    private const int ShortestWord = 3;
    private const int MostRowsInColumn = 5, MostColumns = 3;

    private PuzzleData puzzleData = null!;
    private List<List<LetterModel>> mapData = [];

    public PuzzleData PuzzleData => puzzleData;

    /// <summary>Every cell, row by row.</summary>
    public IEnumerable<LetterModel> Cells => mapData.SelectMany(row => row);

    /// <summary>Builds the board and replays the level's steps on it. The coins of revealed cells count as paid.</summary>
    public virtual void Init(PuzzleData data)
    {
        puzzleData = data;
        mapData = [.. data.Answers.Select((answer, row) =>
            answer.Word.Select((letter, place) => new LetterModel(row, place, letter, hasCoin: answer.Coin != 0)).ToList())];

        foreach (var step in data.HintSteps)
            GetLetterModel(step.AnswerIndex, step.LetterIndex)?.IsHinted = true;
        foreach (var step in data.SpellSteps)
            Fill(step.AnswerIndex);
        foreach (var cell in Cells)
            cell.IsCoinReceived = cell.HasCoin && !cell.IsHidden;
    }

    public List<List<LetterModel>> GetMapData() => mapData;

    /// <summary>Null outside the board.</summary>
    public LetterModel? GetLetterModel(int answerIndex, int letterIndex) => Row(answerIndex).ElementAtOrDefault(letterIndex);

    public List<LetterModel> GetAnswerLetterModels(AnswerData answer) => [.. Row(answer.AnswerIndex)];

    /// <summary>The answers that run through a cell: one, as rows share no cells, or none for a cell outside the board.</summary>
    public List<AnswerData> GetPassPositionAnswers(LetterModel cell) =>
        puzzleData.Answers.ElementAtOrDefault(cell.AnswerIndex) is { } answer ? [answer] : [];

    /// <summary>A row is filled once its word is spelled, and solved as soon as all its letters show.</summary>
    public void GetAnswerState(AnswerData answer, out bool filled, out bool solved) =>
        (filled, solved) = (IsAnswerFilled(answer), IsSolved(answer));

    public bool IsAnswerFilled(AnswerData answer) => Row(answer.AnswerIndex).TrueForAll(cell => cell.IsFilled);

    public bool IsFillCompleted() => mapData.TrueForAll(row => row.TrueForAll(cell => cell.IsFilled));

    /// <summary>Whether exactly one row is left to fill. <paramref name="answer"/> is the last unfilled one either way.</summary>
    public bool GetLastAnswer([NotNullWhen(true)] out AnswerData? answer)
    {
        var open = puzzleData.Answers.FindAll(it => !IsAnswerFilled(it));
        answer = open.LastOrDefault();
        return open.Count == 1;
    }

    /// <summary>The answers that hints have revealed whole, but that are not spelled yet.</summary>
    public List<AnswerData> GetHintSolvedAnswers() =>
        puzzleData.Answers.FindAll(answer => IsSolved(answer) && !IsAnswerFilled(answer));

    public bool HasTwoLettersAnswer() => puzzleData.Answers.Exists(answer => answer.Word.Length == ShortestAnswer);

    /// <summary>Judges a word and changes nothing; <see cref="SpellAnswer"/> or <see cref="AddExtraWord"/> records it.</summary>
    public LinkResult CheckResult(string word)
    {
        if (puzzleData.Answers.Find(it => it.IsRight(word)) is { } answer)
            return new LinkResult(IsAnswerFilled(answer) ? LinkResultType.DuplicateSpelled : LinkResultType.Right, answer);
        if (word.Length < (HasTwoLettersAnswer() ? ShortestAnswer : ShortestWord))
            return new LinkResult(LinkResultType.LengthError);
        if (!IsExtraWord(word))
            return new LinkResult(LinkResultType.Error);

        return new LinkResult(IsDuplicateExtraWord(word) ? LinkResultType.DuplicateExtra : LinkResultType.Extra);
    }

    public bool IsExtraWord(string word) => PuzzleManager.Instance.IsInWordSet(word);

    public bool IsDuplicateExtraWord(string word) => puzzleData.ExtraFounds.ContainsKey(word);

    public void SpellAnswer(AnswerData answer)
    {
        Fill(answer.AnswerIndex);
        puzzleData.AddSpellStep(answer.AnswerIndex);
        puzzleData.TryAddFoundWord(answer.Word);
    }

    public void AddExtraWord(string word)
    {
        puzzleData.ExtraFounds[word] = puzzleData.ExtraFounds.GetValueOrDefault(word) + 1;
        puzzleData.TryAddFoundWord(word);
    }

    /// <summary>Deals the rows, in order, into one to three columns. <paramref name="rows"/> is the first's height.</summary>
    public List<BoardColumn> GetLayout(out int rows)
    {
        var columns = Math.Clamp(DivideUp(mapData.Count, MostRowsInColumn), 1, MostColumns);
        rows = DivideUp(mapData.Count, columns);
        return rows == 0
            ? [new BoardColumn(0, 0)]
            : [.. mapData.Chunk(rows).Select(column => new BoardColumn(column.Length, column.Max(row => row.Count)))];
    }

    private static int DivideUp(int count, int by) => (count + by - 1) / by;

    private List<LetterModel> Row(int answerIndex) => mapData.ElementAtOrDefault(answerIndex) ?? [];

    private bool IsSolved(AnswerData answer) => !Row(answer.AnswerIndex).Exists(cell => cell.IsHidden);

    private void Fill(int answerIndex) => Row(answerIndex).ForEach(cell => cell.SetState(LetterModel.State.Filled));
}
