namespace Torvalle.Game;

// What follows when a word or a hint completes rows, up to the end of the puzzle.
public abstract partial class BaseGameDialog
{
    /// <summary>The pause between the last letter landing and the start of the level-clear sequence.</summary>
    public const float COMPLETE_DELAY = 1;

    private const int MostExtraCoinsFlown = 15;

    /// <summary>Only a daily puzzle has stars.</summary>
    protected virtual int StarsWon => 0;

    private int ExtraCoins => model.PuzzleData.ExtraFounds.Count * Config.LevelExtraCoin;

    /// <summary>Hands the result to the screen that follows.</summary>
    protected virtual void OnSwitchToClearDialog(
        int level, List<string> words, int hint1, int hint2, int hint3, float costTime, int combo) =>
        state = State.CLEAR;

    /// <summary>
    /// Puts what a word or a hint has just won on the disk, ahead of the animations that show it: the snapshot now, and
    /// the player's data, with whatever paid for the letters, as the frame ends.
    /// </summary>
    private void SaveProgress()
    {
        // The snapshot goes first: were the coins saved without it, their letters could earn them again.
        TrySaveSnapshot();
        var isSolved = model.IsFillCompleted();
        if (isSolved)
        {
            User.PendingResult = new PendingResult
            {
                puzzleType = puzzleType,
                level = level,
                combo = model.PuzzleData.Combo,
                stars = StarsWon,
                extraCoins = ExtraCoins,
            };
        }

        PayLetterCoins();
        PayLetterCash();
    }

    /// <summary>Spells the rows that hints have completed, and counts them and the player's own towards the streak.</summary>
    private Outcome SettleRows(int spelledRows)
    {
        var hintSolved = model.GetHintSolvedAnswers();
        var cells = ChangeSolvedAnswerModel(hintSolved);
        var rows = spelledRows + hintSolved.Count;
        var points = CheckRewardComboPoints(encIndex, rows);
        encIndex += rows;
        return new Outcome(cells, encIndex, points, model.PuzzleData.Combo, model.GetLastAnswer(out var last) ? last : null);
    }

    private List<LetterModel> ChangeSolvedAnswerModel(List<AnswerData> answers)
    {
        answers.ForEach(model.SpellAnswer);
        return [.. answers.SelectMany(model.GetAnswerLetterModels)];
    }

    private void PlaySolvedStep(Outcome outcome, bool fromHint)
    {
        PlayAnswerSolved(outcome.HintSolvedCells, fromHint);
        UpdateDictionaryButtonState(withAnim: true);
        ShowEncourage(outcome.Streak);
        if (outcome.Points > 0)
            PlayRewardComboPointsAnim(outcome.Points, outcome.Total);
        if (outcome.LastAnswer is { } last)
            StartRoutine(HighLightLastAnswer(last));
    }

    private void PlayAnswerSolved(List<LetterModel> cells, bool fromHint) =>
        cells.ForEach(cell => ViewOf(cell).BeSpelled(withAnim: true, fromHint));

    private IEnumerator<Wait> HighLightLastAnswer(AnswerData answer)
    {
        yield return Wait.Seconds(0.5f);
        while (!model.IsAnswerFilled(answer))
        {
            foreach (var view in targetAreaLetterViews[answer.AnswerIndex])
            {
                view.BeLast();
                yield return Wait.Seconds(0.1f);
            }

            yield return Wait.Seconds(3);
        }
    }

    private void CheckLevelComplete(float delay)
    {
        if (!model.IsFillCompleted() || state == State.FINISH)
            return;

        state = State.FINISH;
        SetTouchEnabled(false);
        this.Delay(delay, OnLevelClear);
    }

    private void OnLevelClear()
    {
        ResetEncourage();
        PuzzleManager.Instance.ClearSnapshot(puzzleType, level);
        var exitTime = Time.UtcNow;
        CheckFlyExtraFoundCoin(() => PlayDialogExitAnim((float)(exitTime - enterTime).TotalSeconds));
    }

    /// <summary>The coins that come before this are the prompt layer's, and may outlast the screen.</summary>
    private void PlayDialogExitAnim(float secondsPlayed)
    {
        if (!this.IsAlive())
            return;

        state = State.EXIT_ANIM;
        var data = model.PuzzleData;
        User.PendingResult = null;
        OnSwitchToClearDialog(data.Id, data.FoundWords, data.Hint1, data.Hint2, data.Hint3, secondsPlayed, data.Combo);
    }

    private void CheckFlyExtraFoundCoin(Action onComplete)
    {
        var count = model.PuzzleData.ExtraFounds.Count;
        if (count == 0)
        {
            onComplete();
            return;
        }

        ExtraBadge.IsActive = false;
        User.PendingResult?.extraCoins = 0;
        GameRuntime.Instance.RewardAndPlayCoinAnim(
            ExtraBadge.WorldPosition, ExtraCoins, Math.Min(count, MostExtraCoinsFlown), onComplete);
    }

    /// <summary>What one word or hint achieved, kept for its animation while play goes on.</summary>
    /// <param name="Total">The level's combo points with these <paramref name="Points"/> added.</param>
    /// <param name="LastAnswer">Set when exactly one row is left.</param>
    private sealed record Outcome(List<LetterModel> HintSolvedCells, int Streak, int Points, int Total, AnswerData? LastAnswer);
}
