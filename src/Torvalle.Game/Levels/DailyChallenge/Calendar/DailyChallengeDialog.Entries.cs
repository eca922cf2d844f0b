namespace Torvalle.Game;

// The selected date's two puzzles. Only the half of today that is running is free to play.
public sealed partial class DailyChallengeDialog
{
    private const int AfternoonHour = 12;

    private Routine? pendingRefresh;

    /// <summary>A retry is paid for once, and its puzzle is free to go back to until it is played to its end.</summary>
    public void TryEnterGame(int dailyId, bool am, bool costCoin)
    {
        var level = LevelOf(dailyId, am);
        if (costCoin)
        {
            if (!User.PayRetry(level, DailyPuzzle.RetryCost))
            {
                GameRuntime.Instance.NotEnoughMoney();
                return;
            }

            GameRuntime.Instance.ShowCoinBalance();
        }

        UIManager.Instance.BehindCurtain(() => SceneEvents.SwitchToDailyChallengeGameDialog.Create(level).Send());
    }

    private static int LevelOf(int dailyId, bool am)
    {
        GameUtils.ParseDailyId(dailyId, out var y, out var m, out var d);
        return GameUtils.GetDailyIdByDateWithAM(y, m, d, am);
    }

    private static void ShowAsRunning(DailyChallengeEntryView entry)
    {
        entry.ShowPlay();
        entry.ShowRunning();
    }

    private void ShowAsOver(DailyChallengeEntryView entry, int dailyId, bool am)
    {
        if (User.IsRetryPaid(LevelOf(dailyId, am)))
            entry.ShowPlay();
        else
            entry.ShowRetry();
        entry.ShowExpired();
    }

    private void BindEntries()
    {
        View.entryView1.playButton.Clicked += OnEntry1PlayButtonClick;
        View.entryView2.playButton.Clicked += OnEntry2PlayButtonClick;
        View.entryView1.retryButton.Clicked += OnEntry1RetryButtonClick;
        View.entryView2.retryButton.Clicked += OnEntry2RetryButtonClick;
    }

    private void HideProgress()
    {
        pendingRefresh?.Stop();
        View.ShowEntries(false);
    }

    private void ShowProgress(int dailyId)
    {
        pendingRefresh?.Stop();
        View.ShowEntries(true);
        var (morning, afternoon) = (View.entryView1, View.entryView2);
        if (!GameUtils.IsSameDay(dailyId, today, utc: false))
        {
            ShowAsOver(morning, dailyId, am: true);
            ShowAsOver(afternoon, dailyId, am: false);
        }
        else if (GameUtils.IsAM(today))
        {
            ShowAsRunning(morning);
            afternoon.HideButtons();
            var opening = GameUtils.DailyChallengeTimeToLocalTime(today.Date.AddHours(AfternoonHour));
            afternoon.ShowWaitingOpen(Time.ToUtc(opening), () => OnAfternoonOpened(dailyId));
        }
        else
        {
            ShowAsOver(morning, dailyId, am: true);
            ShowAsRunning(afternoon);
        }

        morning.SetStar(User.GetDailyChallengeStarCount(dailyId, am: true));
        afternoon.SetStar(User.GetDailyChallengeStarCount(dailyId, am: false));
    }

    private void OnAfternoonOpened(int dailyId)
    {
        today = GameRuntime.Instance.GetDailyChallengeTime();
        pendingRefresh = this.Delay(0, () => ShowProgress(dailyId));
    }

    private void OnEntry1PlayButtonClick() => OnEntryClick(am: true, costCoin: false);

    private void OnEntry2PlayButtonClick() => OnEntryClick(am: false, costCoin: false);

    private void OnEntry1RetryButtonClick() => OnEntryClick(am: true, costCoin: true);

    private void OnEntry2RetryButtonClick() => OnEntryClick(am: false, costCoin: true);

    /// <summary>
    /// The screen's dates stand still while it shows, but the clock does not: a tap whose price the clock has changed since, as
    /// on an afternoon that ended at six, or whose day can no longer be opened, as last month's once the next has begun,
    /// shows the calendar as it is now and lets the player choose again.
    /// </summary>
    private void OnEntryClick(bool am, bool costCoin)
    {
        Sfx.Click();
        var dailyId = GetSelectedDailyId();
        var selected = GameUtils.DailyIdToDateTime(dailyId, utc: false);
        today = GameRuntime.Instance.GetDailyChallengeTime();
        if (costCoin == CostsCoins(dailyId, am) && CanShow(selected))
        {
            TryEnterGame(dailyId, am, costCoin);
            return;
        }

        DefaultSelect(CanShow(selected) ? selected : LatestUnfinishedDate());
    }

    /// <summary>Whether that half is over and its retry not yet paid for.</summary>
    private bool CostsCoins(int dailyId, bool am) => !IsRunning(dailyId, am) && !User.IsRetryPaid(LevelOf(dailyId, am));

    /// <summary>Whether that half is the one of today that runs, which is free to play.</summary>
    private bool IsRunning(int dailyId, bool am) =>
        GameUtils.IsSameDay(dailyId, today, utc: false) && GameUtils.IsAM(today) == am;
}
