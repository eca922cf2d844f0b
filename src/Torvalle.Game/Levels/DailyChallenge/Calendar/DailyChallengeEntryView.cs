/*
 * Draws the card of one half-day's puzzle. Build makes two buttons, two marks, a state label and a
 * timer, and the Show methods then switch them on and off. The label is shared: a countdown writes
 * to it, so the fixed texts stop the timer before they set their own. Buttons and state are
 * separate choices for the caller, except that full stars settle both.
 */
namespace Torvalle.Game;

/// <summary>The card of one of a day's two puzzles: its stars, its state and the way in.</summary>
public sealed class DailyChallengeEntryView(string icon) : ViewBase
{
    public readonly SceneObject[] starOnGos = new SceneObject[DailyChallengeRecord.MaxStars];

    public Button playButton = null!, retryButton = null!;
    public SceneObject watingGo = null!;
    public Label stateText = null!;
    public ExpirationTimer timer = null!;

    private SceneObject completeGo = null!;

    public void ShowPlay() => ShowButton(playButton);

    public void ShowRetry() => ShowButton(retryButton);

    public void HideButtons() => ShowButton(null);

    public void ShowRunning() => ShowState("TID_CODE_RUNNING", mark: null);

    /// <param name="endTime">In UTC, by the server's clock.</param>
    public void ShowWaitingOpen(DateTime endTime, Action? onComplete)
    {
        stateText.SetActive(true);
        ShowMark(watingGo);
        timer.Init(endTime, onComplete, showHour: true, useServerTime: true, "TID_CODE_TIMING");
    }

    public void ShowExpired()
    {
        stateText.SetActive(false);
        ShowMark(null);
    }

    public void ShowComplete() => ShowState("TID_UI_COMPLETED", completeGo);

    /// <summary>All three stars leave nothing to play for.</summary>
    public void SetStar(int n)
    {
        // With n = 2, stars 0 and 1 light up and the buttons and state stay as the caller set
        // them.
        foreach (var (i, star) in starOnGos.Index())
            star.IsActive = i < n;
        if (n < starOnGos.Length)
            return;

        // A ShowPlay or ShowRetry that comes after this would bring a button back, so stars are
        // best set last.
        HideButtons();
        ShowComplete();
    }

    public void ClearTimer() => timer.StopTiming();

    /// <summary>
    /// The timer is attached last because it takes stateText, which is assigned while the column's
    /// parts are being made.
    /// </summary>
    protected override void Build(SceneObject root) => root.Sized(324, 264).With(new Box(BoxStyles.Panel)).Add(
            Kit.Icon(icon, 96).At(-88, 64),
            Ui.Row(4, Enumerable.Range(0, starOnGos.Length)
                .Select(i => Kit.Icon("nostar", 50).Add(Kit.Icon("star", 50).AsObject(out starOnGos[i])))).At(54, 60),
            Ui.Column(8,
                Kit.Icon("clock", 44).Tinted(Palette.Caramel).AsObject(out watingGo),
                Kit.Tick(48).AsObject(out completeGo),
                Kit.Text("", TextStyles.Caption, 284).As(out stateText),
                Kit.TextButton("TID_UI_CHALLENGE_PLAY", Tone.Green, 250, 74).As(out playButton),
                DailyPuzzle.RetryButton(264, 74).As(out retryButton)).At(0, -44))
        .With(new ExpirationTimer { timeText = stateText }.As(out timer));

    /// <summary>
    /// Null equals neither button once Build has run, so it hides both.
    /// </summary>
    private void ShowButton(Button? button)
    {
        playButton.SetActive(button == playButton);
        retryButton.SetActive(button == retryButton);
    }

    /// <summary>
    /// At most one mark shows, and null clears both.
    /// </summary>
    private void ShowMark(SceneObject? mark) => (watingGo.IsActive, completeGo.IsActive) = (mark == watingGo, mark == completeGo);

    private void ShowState(string key, SceneObject? mark)
    {
        ClearTimer();
        stateText.SetActive(true);
        LocalizeLabel.SetText(stateText, key);
        ShowMark(mark);
    }
}
