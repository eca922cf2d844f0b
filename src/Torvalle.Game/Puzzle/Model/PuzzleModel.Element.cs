namespace Torvalle.Game;

// Where the daily challenge's collectible sits. A search that finds no place gives (-1, -1).
public partial class PuzzleModel
{
    private const int Nowhere = -1;

    public void InitElement()
    {
        var element = puzzleData.GetElementData;
        element.HasElement = FindNextElementPosInMap(out var answerIndex, out var letterIndex);
        (element.AnswerIndex, element.LetterIndex, element.Count) = (answerIndex, letterIndex, 0);
        element.ElementState = element.HasElement ? ElementData.State.Collecting : ElementData.State.Finish;
    }

    /// <summary>The first hidden cell of a random row other than <paramref name="currentAnswer"/>.</summary>
    public bool FindNextElementPosInMap(out int answerIndex, out int letterIndex, int currentAnswer = Nowhere)
    {
        var open = puzzleData.Answers.FindAll(answer => answer.AnswerIndex != currentAnswer && !IsSolved(answer));
        (answerIndex, letterIndex) = (Nowhere, Nowhere);
        return GameUtils.Random(open, 1) is [var pick] && FindNextElementPosInAnswer(pick, out answerIndex, out letterIndex);
    }

    /// <summary>The row's first hidden cell after <paramref name="fromLetterIndex"/>.</summary>
    public bool FindNextElementPosInAnswer(
        AnswerData answer, out int answerIndex, out int letterIndex, int fromLetterIndex = Nowhere)
    {
        var cell = Row(answer.AnswerIndex).Find(it => it.IsHidden && it.LetterIndex > fromLetterIndex);
        (answerIndex, letterIndex) = (cell?.AnswerIndex ?? Nowhere, cell?.LetterIndex ?? Nowhere);
        return cell is not null;
    }
}
