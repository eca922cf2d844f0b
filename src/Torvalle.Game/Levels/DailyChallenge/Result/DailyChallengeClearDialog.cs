/*
 * Takes the outcome of a daily puzzle, puts the view into its state from before the play, and
 * routes the player onward. Init must store the stars and words and parse the level id before
 * InitButtons and InitUI, which read them, and it starts the entrance routine last. From then on
 * the button handlers drive the dialog: both continue buttons lead to the calendar, and the retry
 * leads to payment, to an ad offer or also to the calendar.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game;

/// <summary>The result of a daily puzzle. It leads back to the calendar or, short of three stars, into a paid retry.</summary>
public sealed partial class DailyChallengeClearDialog : GameViewDialogBase<DailyChallengeClearView>
{
    private const int total_star = DailyChallengeRecord.MaxStars;

    private int level, dailyId, oldCombo;
    private bool am;
    private List<string> words = [];

    /// <summary>The stars held before this play.</summary>
    public int enterStar { get; private set; }

    /// <summary>The stars of this play, which may be fewer.</summary>
    public int exitStar { get; private set; }

    public int curElementCount { get; private set; }

    public int totalElementCount { get; private set; }

    public IReadOnlyList<int> starNeedElementCount { get; private set; } = [];

    public void Init(
        int level, int combo, List<string> words, int enterStar, int exitStar, int curElementCount, int totalElementCount,
        int[] starNeedElementCount)
    {
        // Puts the combo points one sorting step above this dialog.
        UIEvents.SetComboPointsOrder.Create(SortingOrder + 1).Send();
        (this.level, this.words, this.enterStar, this.exitStar) = (level, words, enterStar, exitStar);
        (this.curElementCount, this.totalElementCount) = (curElementCount, totalElementCount);
        this.starNeedElementCount = starNeedElementCount;
        // The level id holds both the day and the half of the day; the calendar switch and the
        // element picture need them apart.
        GameUtils.ParseDailyIdWithAM(level, out dailyId, out am);

        // Keeps the number that the count-up starts from; ShowCombo later runs it from here to
        // ComboCountUp.Total.
        oldCombo = ComboCountUp.Begin(View.comboNumText, combo);

        InitButtons();
        InitUI();
        StartRoutine(DoEnterAnim());
    }

    /// <summary>
    /// The appear clip sits on the container, so buttons are hidden and revealed through it and not
    /// by their own active state.
    /// </summary>
    private static SceneObject ContainerOf(Button button) => button.SceneObject.Parent!;

    private void InitButtons()
    {
        View.dictionaryButton.Clicked += OnDictionaryButtonClick;
        View.completeContinueButton.Clicked += OnContinueButtonClick;
        View.unCompleteContinueButton.Clicked += OnContinueButtonClick;
        View.retryButton.Clicked += OnRetryButtonClick;
        // Without words there is nothing to list, so the button is left out altogether.
        View.dictionaryButton.SetActive(words.Count > 0);
        View.dictionaryButton.SceneObject.TakesTouches = false;
        foreach (var button in new[] { View.completeContinueButton, View.unCompleteContinueButton, View.retryButton })
            ContainerOf(button).IsActive = false;
    }

    /// <summary>
    /// Shows the stars held before this play, so that the entrance has only the gain to animate.
    /// With enterStar 1, one big star and one bar star are lit and the fill stands at 1/3.
    /// </summary>
    private void InitUI()
    {
        (View.amElementGo.IsActive, View.pmElementGo.IsActive) = (am, !am);
        View.elementRootGo.IsActive = View.progressRootGo.IsActive = View.comboRootGo.IsActive = false;
        foreach (var (i, star) in View.starOnGos.Index())
        {
            star.IsActive = i < enterStar;
            // Marks sit at the end of their segment: 1/3, 2/3 and 1 of the bar, or X -88, 88 and
            // 264 on its length of 528.
            View.starBar.PlaceMark(i, i + 1, total_star);
        }

        View.starBar.LightUpTo(enterStar);
        View.starBar.SetElementProgress(enterStar, total_star);
    }

    private void OnDictionaryButtonClick()
    {
        Sfx.Click();
        BIEvents.LogTapBtn.Create(BIEvents.LogTapBtn.Reason.DIC).Send();
        OpenDictionaryDialog.Create(words, DictonaryDialog.DictionaryType.Multi).Send();
    }

    private void OnContinueButtonClick()
    {
        Sfx.Click();
        ToCalendar();
    }

    private void ToCalendar() =>
        UIManager.Instance.BehindCurtain(() => SwitchToDailyChallengeDialog.Create("clear", dailyId, am).Send());

    /// <summary>A result left open until its day can no longer be opened sells no retry of it, and leads to the calendar.</summary>
    private void OnRetryButtonClick()
    {
        Sfx.Click();
        // Tested before the payment, so that no coins go into a puzzle that can no longer be
        // opened.
        if (!DailyPuzzle.CanStillOpen(level))
        {
            ToCalendar();
            return;
        }

        // Also true, without a second charge, when this retry was paid for earlier. False means
        // that the coins did not suffice; the ad offer then opens and nothing has been recorded.
        if (!UserData.Current.PayRetry(level, DailyPuzzle.RetryCost))
        {
            SceneEvents.OpenRewardedAdToCoinDialog.Create().Send();
            return;
        }

        GameRuntime.Instance.ShowCoinBalance();
        // The switch is sent from the curtain's callback, with the same level id, so the same
        // puzzle is played again.
        UIManager.Instance.BehindCurtain(() => SwitchToDailyChallengeGameDialog.Create(level).Send());
    }
}
