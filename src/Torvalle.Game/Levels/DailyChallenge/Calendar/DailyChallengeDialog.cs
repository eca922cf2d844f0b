using Torvalle.Game.SceneEvents;

namespace Torvalle.Game;

/// <summary>The daily challenge's calendar. It shows this month or the last, and the puzzles of the selected date.</summary>
public sealed partial class DailyChallengeDialog : GameViewDialogBase<DailyChallengeView>, IDateItemSelectListener
{
    private int year, month;

    /// <summary>Kept when the selection is cleared.</summary>
    private DateItem? lastSelectItem;

    /// <summary>The daily challenge's clock as the screen opened, so that dates do not roll over while it shows.</summary>
    private DateTime today;

    private static UserData User => UserData.Current;

    private int MonthId => year * 100 + month;

    /// <param name="dailyId">The date to select when coming back from a puzzle, if its month can be shown.</param>
    public void Init(string fromPlace, int dailyId, bool am)
    {
        today = GameRuntime.Instance.GetDailyChallengeTime();
        View.calendarView.Init(this);
        View.rewardView.Init(this, TableManager.Instance.GetDailyChallenge().entries);
        var played = GameUtils.DailyIdToDateTime(dailyId, utc: false);
        DefaultSelect(fromPlace is "game" or "clear" && CanShow(played) ? played : LatestUnfinishedDate());

        View.commonTop.backButton.Clicked += OnBackButtonClick;
        View.commonTop.settingButton.Clicked += OnSettingButtonClick;
        View.calendarView.prevButton.Clicked += OnPrevMonthButtonClick;
        View.calendarView.nextButton.Clicked += OnNextMonthButtonClick;
        BindEntries();
    }

    /// <summary>How many months the month of that year lies before today's; below 0 for a month to come.</summary>
    public static int MonthsBefore(DateTime today, int year, int month) => (today.Year - year) * 12 + today.Month - month;

    public override void OnBackKey() => OnBackButtonClick();

    public void OnSelect(DateItem item)
    {
        if (item.monthState == DateItem.MonthState.CurrentMonth)
            SelectDateItem(item);
    }

    public int GetSelectedDailyId() => lastSelectItem?.DailyId ?? -1;

    public void OnHelpButtonClick() => Sfx.Click();

    private static void OnBackButtonClick()
    {
        Sfx.Click();
        UIManager.Instance.BehindCurtain(() => SwitchToMainDialog.Create().Send());
    }

    private static void OnSettingButtonClick()
    {
        Sfx.Click();
        OpenSettingDialog.Create().Send();
    }

    /// <summary>
    /// Whether the date is of this month or the last. A puzzle of another, such as a debug build's puzzle of no year, is
    /// not let in, as the month buttons could then lead from its month to any other.
    /// </summary>
    private bool CanShow(DateTime date) => MonthsBefore(today, date.Year, date.Month) is 0 or 1;

    /// <summary>Today, when the month has no star left to win.</summary>
    private DateTime LatestUnfinishedDate() => Enumerable.Range(0, today.Day).Select(back => today.AddDays(-back))
        .FirstOrDefault(date => !User.IsDailyChallengePassedWithFullStar(GameUtils.GetDailyIdByDate(date)), today);

    private void DefaultSelect(DateTime date)
    {
        UpdateMonthData(date.Year, date.Month);
        SelectDateItem(View.calendarView.GetDateItem(date));
    }

    private void UpdateMonthData(int y, int m)
    {
        (year, month) = (y, m);
        View.calendarView.SetMonth(y, m, today);
        View.rewardView.SetProgress(
            User.GetDailyChallengeMonthTotalStarCount(MonthId), View.rewardView.MaxCount, User.GetMonthRewardedState(MonthId));
    }

    private void SelectDateItem(DateItem? item)
    {
        lastSelectItem?.SetSelected(false);
        lastSelectItem = item ?? lastSelectItem;
        item?.SetSelected(true);
        if (item is { IsOpen: true })
            ShowProgress(item.DailyId);
        else
            HideProgress();
    }

    private void OnPrevMonthButtonClick()
    {
        Sfx.Click();
        if (month != today.Month)
        {
            Toast.Show("TID_UI_CHALLENGE_CANNOT_CHECKEARLY");
            return;
        }

        TurnMonth(-1);
        SelectDateItem(null);
    }

    private void OnNextMonthButtonClick()
    {
        Sfx.Click();
        if (month == today.Month)
        {
            Toast.Show("TID_UI_CHALLENGE_CANNOT_CHECKAFTER");
            return;
        }

        // The selection keeps its place in the grid, unless that is a blank cell in this month.
        TurnMonth(1);
        SelectDateItem(lastSelectItem is { monthState: DateItem.MonthState.CurrentMonth } ? lastSelectItem : null);
    }

    private void TurnMonth(int by)
    {
        var first = new DateTime(year, month, 1).AddMonths(by);
        UpdateMonthData(first.Year, first.Month);
    }
}
