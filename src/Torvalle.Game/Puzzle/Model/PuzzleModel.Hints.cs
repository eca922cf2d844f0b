namespace Torvalle.Game;

public partial class PuzzleModel
{
    public const int SINGLE_HINT_LETTERS_COUNT = 1, MUTIPLE_HINT_LETTERS_COUNT = 5;

    public List<LetterModel> GetLetterModelsCanHint() => [.. mapData.SelectMany(row => row).Where(cell => cell.IsHidden)];

    public bool HasLetterModelsCanHint() => mapData.Exists(row => row.Exists(cell => cell.IsHidden));

    public bool CanUseHint(HintType type) => HasLetterModelsCanHint();

    /// <summary>
    /// Reveals cells and counts the use. <see cref="HintType.Hint2"/> reveals the given cell; the random hints avoid it
    /// while any other is left, so that a paid hint does not take the letter that a video offers.
    /// </summary>
    public HintResult UseHint(HintType type, int answerIndex = -1, int letterIndex = -1)
    {
        var candidates = GetLetterModelsCanHint();
        if (candidates.Count == 0 || !Enum.IsDefined(type))
            return new HintResult(type, []);

        var given = GetLetterModel(answerIndex, letterIndex);
        var picks = type == HintType.Hint2
            ? candidates.FindAll(cell => cell == given)
            : GameUtils.Random(
                candidates.Count > 1 ? candidates.FindAll(cell => cell != given) : candidates,
                type == HintType.Hint1 ? SINGLE_HINT_LETTERS_COUNT : MUTIPLE_HINT_LETTERS_COUNT);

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
        var (_, counter) = type switch
        {
            HintType.Hint1 => (++puzzleData.Hint1, TaskValueType.DailyUseHint1Times),
            HintType.Hint2 => (++puzzleData.Hint2, TaskValueType.DailyUseHint2Times),
            _ => (++puzzleData.Hint3, TaskValueType.DailyUseHint3Times),
        };
        TaskEvents.AddTaskValue.Create(isDailyTask: true, counter, 1).Send();
    }
}
