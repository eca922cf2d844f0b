/*
 * Asks the model to judge a linked word, keeps the run of wrong words, and plays what each verdict
 * calls for. Right and extra words change the model and go to the snapshot step first, and their
 * letters fly afterwards, so the views catch up in delayed callbacks. Flying letters stay listed
 * in letterFlyViews from creation until they land or the screen is destroyed. Taps on the board
 * also arrive here, to place the second hint or look up a filled row.
 */
using System.Globalization;

namespace Torvalle.Game;

// What becomes of a spelled word.
public abstract partial class BaseGameDialog : IPointerDownHandler
{
    private const float TakeOffDelay = 0.2f, LetterFlySeconds = 0.35f, LetterInterval = 0.08f;
    private const float ExtraFlySeconds = 0.6f, ExtraInterval = 0.1f;

    /// <summary>
    /// Letters still in the air. OnDestroyed walks a copy of this list, because recycling a letter
    /// removes it from here.
    /// </summary>
    private readonly List<LetterFlyView> letterFlyViews = [];
    private bool isDictionaryButtonShowing;

    /// <summary>Wrong or too short words in a row.</summary>
    private int LinkErrorCount;

    private Label ExtraCount => View.extraButton.GetComponent<ExtraWordButtonView>()!.Count;

    private SceneObject ExtraBadge => ExtraCount.SceneObject.Parent!;

    /// <summary>A tap on a found word looks it up, unless the second hint is waiting for a cell.</summary>
    public virtual void OnPointerDown(PointerEvent pointer)
    {
        var view = pointer.Target?.GetComponent<TargetAreaLetterView>();
        if (state == State.WAIT_SELECT_TARGET)
        {
            // The view is null when the tap missed the cells, and is passed on even so.
            DoHint2(view);
        }
        else if (view is not null && model.GetPassPositionAnswers(view.GetLetterModel()).Find(model.IsAnswerFilled) is { } answer)
        {
            // Where several answers pass through the cell, Find has taken the first filled one.
            BIEvents.LogTapBtn.Create(BIEvents.LogTapBtn.Reason.WORD_DIC).Send();
            SceneEvents.OpenDictionaryDialog.Create([answer.Word], DictonaryDialog.DictionaryType.One).Send();
        }
    }

    /// <summary>A right word has just filled its row in the model; its letters land after the delay.</summary>
    protected virtual void CheckTriggerElementSpelled(float delay) { }

    private void CheckResult(string word)
    {
        var (type, answer) = model.CheckResult(word);
        // Counted before the switch, because OnWrongWord decides on an offer from the new value.
        // Duplicates end the run too, though they win nothing.
        LinkErrorCount = type is LinkResultType.Error or LinkResultType.LengthError ? LinkErrorCount + 1 : 0;
        switch (type)
        {
            case LinkResultType.Right: OnRightAnswer(answer!); break;
            case LinkResultType.Extra: OnExtraWord(word); break;
            case LinkResultType.DuplicateExtra: OnDuplicateExtraWord(); break;
            case LinkResultType.DuplicateSpelled: OnDuplicateAnswer(answer!); break;
            default: OnWrongWord(); break;
        }
    }

    private void OnRightAnswer(AnswerData answer)
    {
        // The row is spelled before SettleRows, which reads the combo and the last open row from
        // the model.
        model.SpellAnswer(answer);
        var outcome = SettleRows(spelledRows: 1);
        var cells = model.GetAnswerLetterModels(answer);
        var starts = View.linkedAreaView.GetLetterPositions();
        View.linkedAreaView.DoSpelledAnim();
        CheckTriggerElementSpelled(TakeOffDelay + LetterFlySeconds);
        SaveProgress();

        // The moment the last letter lands. Five letters give 0.2 + 0.08 * 4 + 0.35 = 0.87
        // seconds, so a full board starts its clear sequence at 1.87.
        var landed = TakeOffDelay + LetterInterval * (cells.Count - 1) + LetterFlySeconds;
        this.Delay(TakeOffDelay, () => cells.ForEach(cell => FlyLetter(cell, starts[cell.LetterIndex])));
        this.Delay(landed, () => PlaySolvedStep(outcome, fromHint: false));
        CheckLevelComplete(landed + COMPLETE_DELAY);
        // The potion is paid now; only its announcement waits.
        AddSolvedPotion(announceAfter: landed + COMPLETE_DELAY + 0.3f);
        Sfx.Play("e_link_right");
    }

    private void FlyLetter(LetterModel cell, Vector2 from)
    {
        var (view, letter) = (ViewOf(cell), CreateLetterFly(cell.Letter));
        // WithdrawOffer compares the cell again when the delay ends, so an offer made meanwhile on
        // another cell survives.
        if (cell == offeredCell)
            this.Delay(0.1f, () => WithdrawOffer(cell));
        // The target scale is a function, so it yields the current value when called, even if the
        // board was resized after take-off.
        letter.FlyOutBackTo(
            LetterFlyView.LINKED_LETTER_SCALE, () => targetLetterScale, from, view.SceneObject,
            LetterFlySeconds, LetterInterval * cell.LetterIndex, () =>
            {
                RecycleLetterFly(letter);
                view.BeSpelled(withAnim: true);
                Sfx.Play("e_game_right_fly");
                RewardLetter(cell);
            });
    }

    private void OnExtraWord(string word)
    {
        // Extra words earn their coins at the end of the level, from the number stored in the
        // model, so the word is saved before its animation.
        model.AddExtraWord(word);
        TrySaveSnapshot();
        View.linkedAreaView.DoExtraAnim();
        foreach (var (i, from) in View.linkedAreaView.GetLetterPositions().Index())
            FlyAndScaleLetter(word[i], from, ExtraInterval * i, isLast: i == word.Length - 1);
        Sfx.Play("e_game_word_bonus");
    }

    private void FlyAndScaleLetter(char character, Vector2 from, float delay, bool isLast)
    {
        var (letter, jar) = (CreateLetterFly(character), View.extraButton.SceneObject.WorldPosition);
        letter.FlyAndScaleTo(LetterFlyView.LINKED_LETTER_SCALE, 0, from, jar, ExtraFlySeconds, delay, () =>
        {
            RecycleLetterFly(letter);
            if (!isLast)
                return;

            // The count comes from the model, so with two extra words in flight the first to land
            // already shows both.
            UpdateExtraWordCount();
            UpdateDictionaryButtonState(withAnim: true);
        });
    }

    private void OnDuplicateExtraWord()
    {
        Toast.Show("TID_UI_BONUS_WORD_FOUND");
        View.linkedAreaView.DoDuplicateExtraAnim();
        View.extraButton.SceneObject.Parent!.PlayClip();
        Sfx.Play("e_game_word_repeat");
    }

    private void OnDuplicateAnswer(AnswerData answer)
    {
        targetAreaLetterViews[answer.AnswerIndex].ForEach(view => view.DoDuplicateSpelledAnim());
        View.linkedAreaView.DoDuplicateExtraAnim();
        Sfx.Play("e_game_word_repeat");
    }

    private void OnWrongWord()
    {
        View.linkedAreaView.DoErrorAnim();
        Sfx.Play("e_game_word_failed");
        // Making an offer sets the run back to zero. When no video or open cell is available the
        // run stands, and the next wrong word tries again.
        if (IsOfferDue)
            ShowRewardAdsToHint();
        ResetEncourage();
    }

    private LetterFlyView CreateLetterFly(char character)
    {
        var letter = LetterFlyView.Create(View.flyRoot, usedThemeId);
        letter.SetLetter(character);
        letterFlyViews.Add(letter);
        return letter;
    }

    private void RecycleLetterFly(LetterFlyView letter)
    {
        letterFlyViews.Remove(letter);
        letter.Recycle();
    }

    /// <summary>The dictionary button appears with the first word found.</summary>
    private void UpdateDictionaryButtonState(bool withAnim)
    {
        // Once shown, the button stays for the life of the screen, so the clip plays at most once.
        if (isDictionaryButtonShowing)
            return;

        isDictionaryButtonShowing = model.PuzzleData.FoundWords.Count > 0;
        var holder = View.dictionaryButton.SceneObject.Parent!.Scaled(isDictionaryButtonShowing ? 1 : 0);
        if (isDictionaryButtonShowing && withAnim)
            holder.PlayClip();
    }

    private void UpdateExtraWordCount()
    {
        var count = model.PuzzleData.ExtraFounds.Count;
        (ExtraCount.Text, ExtraBadge.IsActive) = (count.ToString(CultureInfo.InvariantCulture), count > 0);
    }
}
