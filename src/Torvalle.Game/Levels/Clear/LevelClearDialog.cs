/*
 * Init records the clear and notes the reward it owes before any animation starts; the coins
 * themselves are paid later, as they show, on collecting or on quitting. The continue and
 * dictionary buttons are wired here but take touches only when the entrance reaches them. The way
 * on is TryEnterGame, called by the continue button or, while a reward waits, by Collect once its
 * coins have landed.
 */
namespace Torvalle.Game;

/// <summary>The result of a map level. It records the clear at once, shows what that brought, and leads on.</summary>
public sealed partial class LevelClearDialog() : LevelGateDialog<LevelClearView>("level_clear")
{
    private int level, nextLevel, oldCombo;
    private List<string> words = [];

    /// <summary>Whether the level lay above the highest one cleared so far.</summary>
    private bool isNewPassedLevel;

    /// <summary>
    /// LevelAfter caps this at the highest level, so clearing the last one leads to that same level
    /// again.
    /// </summary>
    protected override int LevelToEnter => nextLevel;

    protected override SceneObject EnergyIcon => View.energyIconGo;

    public void Init(int level, int combo, List<string> words)
    {
        UIEvents.SetComboPointsOrder.Create(SortingOrder + 1).Send();
        (this.level, this.words, nextLevel) = (level, words, LevelAfter(level));
        // Must come before RecordClear: RewardForClearing gives 0 once the level is no longer
        // above MaxClearLevel.
        OweReward(level);
        isNewPassedLevel = RecordClear(level);
        // Needs isNewPassedLevel, which decides where the bar starts and whether a reward can
        // wait.
        InitChapter();
        // Keeps the total from before the points are credited, so that ShowCombo can count from it
        // to the new one.
        oldCombo = ComboCountUp.Begin(View.comboNumText, combo);

        InitGate();
        InitButtons();
        InitUI();
        StartRoutine(DoEnterAnim());
    }

    protected override void BehindCover(Action change) => UIManager.Instance.CloseShades(() =>
    {
        change();
        UIManager.Instance.OpenShades();
    });

    protected override void OnSpiritPromised()
    {
        // Only the log line depends on the dialog being alive; the base call runs either way.
        if (this.IsAlive())
            Log.Info("on get sprite");
        base.OnSpiritPromised();
    }

    protected override void OnDestroyed() => MaxAds.Instance.MRecAd?.Hide();

    private void InitButtons()
    {
        View.dictionaryButton.Clicked += OnDictionaryButtonClick;
        View.dictionaryButton.SetActive(words.Count > 0);
        View.continueButton.Clicked += OnContinueButtonClick;
        View.dictionaryButton.SceneObject.TakesTouches = View.continueButton.SceneObject.TakesTouches = false;
        ShowEnergySlot(View.energyGo, View.continueText);

        View.cashButton.Clicked += OnCashButtonClick;
        View.cashButton.SetActive(!GameRuntime.Instance.IsNewHbMode());
        View.cashButton.Interactable = !GameRuntime.Instance.LevelHasCash(level);
    }

    private void InitUI()
    {
        View.levelClearRootGo.IsActive = View.rewardRootGo.IsActive = false;
        View.comboRootGo.IsActive = View.ContinueGroup.IsActive = false;
    }

    private void OnContinueButtonClick()
    {
        // While a reward waits, a press does nothing, since Collect has to pay it and then leads
        // on itself.
        if (!hasReward)
            TryEnterGame();
    }

    private void OnDictionaryButtonClick()
    {
        Sfx.Click();
        BIEvents.LogTapBtn.Create(BIEvents.LogTapBtn.Reason.DIC).Send();
        SceneEvents.OpenDictionaryDialog.Create(words, DictonaryDialog.DictionaryType.Multi).Send();
    }

    private static void OnCashButtonClick()
    {
        Sfx.Click();
        SceneEvents.OpenCashBalanceDialog.Create().Send();
    }
}
