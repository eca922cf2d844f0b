namespace Torvalle.Game;

public partial class PuzzleModel
{
    public const int SINGLE_HINT_LETTERS_COUNT = 1, MUTIPLE_HINT_LETTERS_COUNT = 5;

    public List<LetterModel> GetLetterModelsCanHint() => [.. Cells.Where(cell => cell.IsHidden)];

    public bool HasLetterModelsCanHint() => mapData.Exists(row => row.Exists(cell => cell.IsHidden));

    public bool CanUseHint(HintType type) => HasLetterModelsCanHint();

    /// <summary>
    /// Reveals cells and counts the use. <see cref="HintType.Hint2"/> reveals the given cell; the random hints avoid it
    /// while any other is left, so that a paid hint does not take the letter that a video offers.
    /// </summary>
    public HintResult UseHint(HintType type, int answerIndex = Nowhere, int letterIndex = Nowhere)
    {
        var candidates = GetLetterModelsCanHint();
        if (candidates.Count == 0 || !Enum.IsDefined(type))
            return new HintResult(type, []);

        var given = GetLetterModel(answerIndex, letterIndex);
        var others = candidates.Count > 1 ? candidates.FindAll(cell => cell != given) : candidates;
        var picks = type switch
        {
            HintType.Hint1 => GameUtils.Random(others, SINGLE_HINT_LETTERS_COUNT),
            HintType.Hint2 => candidates.FindAll(cell => cell == given),
            _ => GameUtils.Random(others, MUTIPLE_HINT_LETTERS_COUNT),
        };

        CountUse(type);
        picks.ForEach(Reveal);
        return new HintResult(type, picks);
    }

    /// <summary>Shows a cell's letter and records the step, without counting a use of any hint.</summary>
    public void Reveal(LetterModel cell)
    {
        cell.IsHinted = true;
        puzzleData.AddHintStep(cell.AnswerIndex, cell.LetterIndex);
    }

    private void CountUse(HintType type)
    {
        switch (type)
        {
            case HintType.Hint1:
                puzzleData.Hint1++;
                CountForTasks(TaskValueType.DailyUseHint1Times);
                break;
            case HintType.Hint2:
                puzzleData.Hint2++;
                CountForTasks(TaskValueType.DailyUseHint2Times);
                break;
            default:
                puzzleData.Hint3++;
                CountForTasks(TaskValueType.DailyUseHint3Times);
                break;
        }

        static void CountForTasks(TaskValueType counter) => TaskEvents.AddTaskValue.Create(isDailyTask: true, counter, 1).Send();
    }
}
