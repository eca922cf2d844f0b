/*
 * Runs the three hint buttons, from the click to the revealed letters. The first and third hints
 * check that a letter is left, take payment, reveal cells in the model and then send views flying.
 * The second only opens a selection, and payment waits for the tap on a cell. In each case
 * SettleHint saves in the frame of the reveal, while the animations catch up later through delays
 * and callbacks, so the model is ahead of the board for a while.
 */
namespace Torvalle.Game;

// The three paid hints and their effects.
public abstract partial class BaseGameDialog
{
    private const string NothingToHint = "TID_CODE_ITEM_IN_USE";
    /// <summary>
    /// WandSeconds outlasts the last star: the longest start delay of 2 plus a flight of 0.6 lands
    /// at 2.6, before play resumes at 3.
    /// </summary>
    private const float BulbFlySeconds = 0.3f, StarFlySeconds = 0.6f, WandSeconds = 3;

    private static readonly Vector2 WandPosition = new(0, -215);

    /// <summary>
    /// These lists hold the effects in use: each is added on creation and removed just before it
    /// returns to its pool.
    /// </summary>
    private readonly List<LampBulbView> lampBulbViews = [];
    private readonly List<Hint2View> hint2Views = [];
    private readonly List<MagicWandView> magicWandViews = [];

    public override void DoAIStep(string cmd) => OnHint1ButtonClick();

    /// <summary>A hint has just revealed cells in the model; they show after the delay.</summary>
    /// <param name="solved">Whether it completed a row.</param>
    protected virtual void CheckTriggerElementHinted(float delay, bool solved) { }

    private void OnHint1ButtonClick()
    {
        var hint = HintPayment.First;
        // Read before paying, because the payment itself can fill the meter. With a size of 3, the
        // third paid use fills it and the fourth brings the bonus letter.
        var bonusDue = hint.EarnsBonusLetter && hint.IsMeterFull;
        // The order matters: AcceptHint comes first, so a use with no letter left to reveal costs
        // nothing.
        if (!AcceptHint(HintType.Hint1) || !ConsumeBoostersOrCoin(hint, GetHint1Cost()))
            return;

        DoHint1(View.hint1Button);
        if (PetUse)
            DoHint1(View.petButton);
        if (bonusDue)
            GiveBonusLetter(hint);
        AddPotions(Config.HintPotionCount, announceAfter: 0.5f);
    }

    /// <summary>
    /// Charges nothing, so one paid use can call it again for the pet and for the bonus letter. It
    /// does nothing unless the model returns exactly one cell.
    /// </summary>
    private void DoHint1(ISceneElement start)
    {
        if (UseRandomHint(HintType.Hint1) is not [var cell])
            return;

        if (SettleHint(elementDelay: 0.2f, solvedDelay: 1))
            AddSolvedPotion(announceAfter: 2.5f);
        // The cell shows its letter only when the bulb lands, though the model has been changed
        // and saved already.
        FlyBulb(cell, start.SceneObject.WorldPosition, fromScale: 1, () =>
        {
            ShowHinted(cell);
            RewardLetter(cell);
        });
        Sfx.Play("e_game_hint_fly");
    }

    private void OnHint2ButtonClick()
    {
        // This only checks that the player could pay. DoHint2 takes the payment, so a cancelled
        // selection is free.
        if (!AcceptHint(HintType.Hint2, "hint_arrow_tap") || !CanConsumeBoostersOrCoin(HintPayment.Second, Config.Hint2Cost))
            return;

        state = State.WAIT_SELECT_TARGET;
        View.areaMask.Show();
        foreach (var view in model.GetLetterModelsCanHint().Select(ViewOf))
        {
            view.SetChoosable(true);
            View.areaMask.BringObjectToFront(view.SceneObject);
        }
    }

    private void EndHint2Selection()
    {
        // DoHint2 calls this first whatever the state, so any state but the selection must be left
        // as it is.
        if (state != State.WAIT_SELECT_TARGET)
            return;

        state = State.PLAY;
        View.areaMask.Hide();
        targetAreaLetterViews.ForEach(row => row.ForEach(view => view.SetChoosable(false)));
    }

    /// <summary>Only a tap on a cell that has a letter to reveal is paid for.</summary>
    private void DoHint2(TargetAreaLetterView? view)
    {
        EndHint2Selection();
        if (view?.GetLetterModel() is not { IsHidden: true } cell || !ConsumeBoostersOrCoin(HintPayment.Second, Config.Hint2Cost))
            return;

        // Here the indices name the cell to reveal; in UseRandomHint the same arguments name the
        // one to spare.
        model.UseHint(HintType.Hint2, cell.AnswerIndex, cell.LetterIndex);
        Sfx.Play("e_hint2");
        if (SettleHint(elementDelay: 0, solvedDelay: 2))
            AddSolvedPotion(announceAfter: 4);

        var effect = Hint2View.Create(View.flyRoot, view.SceneObject.WorldPosition, targetLetterScale, usedThemeId);
        hint2Views.Add(effect);
        effect.PlayAnim(() => RecycleHint2(effect));
        ShowHinted(cell, withAnim: false);
        RewardLetter(cell);
        AddPotions(Config.HintPotionCount, announceAfter: 0.2f);
    }

    private void OnHint3ButtonClick()
    {
        if (!AcceptHint(HintType.Hint3) || !ConsumeBoostersOrCoin(HintPayment.Third, Config.Hint3Cost))
            return;

        var cells = UseRandomHint(HintType.Hint3);
        // Set before SettleHint, so that a state set while settling is not overwritten here.
        state = State.WAIT_ANIM;
        this.Delay(WandSeconds, ResumeAfterWand);
        // The delay of 2.6 matches the latest possible landing, so completed rows are not shown
        // before their stars arrive.
        if (SettleHint(elementDelay: 1.1f, solvedDelay: 2.6f))
            AddSolvedPotion(announceAfter: 0.2f);

        var wand = MagicWandView.Create(View.flyRoot, View.flyRoot.ToWorld(WandPosition));
        magicWandViews.Add(wand);
        // Zip stops at the shorter list, so with few cells left the spare star roots stay unused.
        foreach (var (cell, starRoot) in cells.Zip(wand.starRoots))
        {
            var star = StarView.Create(starRoot);
            star.Adjust();
            // A random value of 0.5 gives a delay of 1.25 and a landing at 1.85, which also times
            // the coins.
            var delay = float.Lerp(0.5f, 2, App.Current.Random.NextSingle());
            var landing = star.FlyToAndExplode(View.flyRoot, ViewOf(cell).SceneObject, delay, StarFlySeconds, () => ShowHinted(cell));
            RewardLetter(cell, coinDelay: landing);
        }

        Sfx.Play("e_hint3_appear");
        wand.PlayAnim(() => RecycleMagicWand(wand));
    }

    /// <summary>A wand that has finished the puzzle leaves nothing to go back to.</summary>
    private void ResumeAfterWand()
    {
        if (state == State.WAIT_ANIM)
            state = State.PLAY;
    }

    private bool AcceptHint(HintType type, string sound = "click")
    {
        if (!AcceptClick(sound))
            return false;
        if (model.CanUseHint(type))
            return true;

        Toast.Show(NothingToHint);
        return false;
    }

    /// <summary>Spares the cell whose letter a video offers, while there is any other.</summary>
    private List<LetterModel> UseRandomHint(HintType type) =>
        model.UseHint(type, rvLetterIndex.Answer, rvLetterIndex.Letter).hintLetters;

    /// <summary>
    /// Saves what a hint has revealed, with its payment, and shows later any rows that it completed. True if any: what they
    /// earn is the caller's to pay now, in the hint's frame, and only to show later.
    /// </summary>
    private bool SettleHint(float elementDelay, float solvedDelay)
    {
        var outcome = SettleRows(spelledRows: 0);
        var solved = outcome.HintSolvedCells.Count > 0;
        CheckTriggerElementHinted(elementDelay, solved);
        // Saved before the early return, so a hint that completes no row is stored too.
        SaveProgress();
        if (!solved)
            return false;

        this.Delay(solvedDelay, () => PlaySolvedStep(outcome, fromHint: true));
        CheckLevelComplete(solvedDelay + COMPLETE_DELAY);
        return true;
    }

    private void ShowHinted(LetterModel cell, bool withAnim = true)
    {
        ViewOf(cell).BeHinted(withAnim);
        WithdrawOffer(cell);
    }

    private void FlyBulb(LetterModel cell, Vector2 from, float fromScale, Action? onLanded = null)
    {
        var bulb = LampBulbView.Create(View.flyRoot, from);
        lampBulbViews.Add(bulb);
        // The scale is passed as a function, so the bulb follows the board if the letters are
        // resized during its flight.
        bulb.FlyTo(fromScale, () => targetLetterScale, from, ViewOf(cell).SceneObject, BulbFlySeconds, 0, () =>
        {
            bulb.PlayAnim(() => RecycleLampBulb(bulb));
            Sfx.Play("e_hint_letter");
            onLanded?.Invoke();
        });
    }

    private void RecycleLampBulb(LampBulbView bulb)
    {
        lampBulbViews.Remove(bulb);
        bulb.Recycle();
    }

    private void RecycleHint2(Hint2View effect)
    {
        hint2Views.Remove(effect);
        effect.Recycle();
    }

    private void RecycleMagicWand(MagicWandView wand)
    {
        magicWandViews.Remove(wand);
        wand.Recycle();
    }
}
