/*
 * Shows one month as a grid of 42 date cells under weekday heads, with buttons for turning the
 * month. Init must run once, before SetMonth, to create the cells; SetMonth then refills the same
 * cells for each month. Taps on dates go to the listener, and the owning dialog handles the
 * buttons and the selection.
 */
namespace Torvalle.Game;

/// <summary>The panel that shows a month as six weeks, Sunday first.</summary>
public sealed class CalendarView : ViewBase
{
    /// <summary>
    /// Six weeks fit every month: 31 days starting on a Saturday reach into the 37th cell.
    /// </summary>
    private const int DaysInWeek = 7, Weeks = 6;
    private const float ColumnPitch = 86;

    public readonly Template weekDayHeadItemTemp = Template.Of<WeekDayHeadItem>(), dateItemTemp = Template.Of<DateItem>();
    public readonly List<WeekDayHeadItem> weekDayHeads = [];

    /// <summary>Row by row.</summary>
    public readonly List<DateItem> dateItems = [];

    public Label currentMonthText = null!;
    public SceneObject[] colRootTrans = [];
    public Button prevButton = null!, nextButton = null!;

    public void Init(IDateItemSelectListener listener)
    {
        foreach (var (weekDay, column) in colRootTrans.Index())
        {
            // The head goes in before the dates so that it leads its column.
            weekDayHeads.Add(weekDayHeadItemTemp.Instantiate<WeekDayHeadItem>(column));
            weekDayHeads[weekDay].SetWeekDay(weekDay);
        }

        for (var i = 0; i < DaysInWeek * Weeks; i++)
        {
            // Cells are listed by row but parented by column: cell 8 is the second Monday, in
            // column 1.
            dateItems.Add(dateItemTemp.Instantiate<DateItem>(colRootTrans[i % DaysInWeek]));
            dateItems[i].listener = listener;
        }
    }

    /// <summary>Fills the cells and leaves none selected.</summary>
    public void SetMonth(int year, int month, DateTime today)
    {
        var first = new DateTime(year, month, 1);
        foreach (var (i, item) in dateItems.Index())
        {
            // Counts back to the Sunday on or before the first. If the first is a Wednesday (3),
            // cell 0 is three days earlier, cell 3 is the first, and a 31st lands in cell 33.
            var date = first.AddDays(i - (int)first.DayOfWeek);
            var monthState = date.Month == month ? DateItem.MonthState.CurrentMonth
                : date < first ? DateItem.MonthState.PrevMonth : DateItem.MonthState.NextMonth;
            var dateState = DateItem.GetDateState(date.Year, date.Month, date.Day, today);
            item.SetDate(date.Year, date.Month, date.Day, (int)date.DayOfWeek, monthState, dateState);
            // Cells are reused, so an old selection would otherwise mark a new date. The dialog
            // selects again afterwards.
            item.SetSelected(false);
            item.SetStars(UserData.Current.GetDailyChallengeStarTotalCount(item.DailyId));
            if (item.IsOpen)
                item.ShowStar();
            else
                item.HidAllStar();
        }

        LocalizeLabel.SetText(currentMonthText, GameUtils.GetMonthTID(month));
    }

    /// <summary>
    /// Also finds neighbouring months' days that are in the grid; null for a date outside it.
    /// </summary>
    public DateItem? GetDateItem(DateTime date) => dateItems.Find(item => item.DailyId == GameUtils.GetDailyIdByDate(date));

    protected override void Build(SceneObject root)
    {
        // Centres the columns on Wednesday: Sunday at -258, Saturday at 258.
        colRootTrans = [.. Enumerable.Range(0, DaysInWeek)
            .Select(day => Ui.Column(6).Dock(Anchor.Top, (day - 3) * ColumnPitch, -104))];
        root.Sized(672, 780).With(new Box(BoxStyles.Panel)).Add(colRootTrans).Add(
            Kit.Ribbon("", 340, out currentMonthText),
            Kit.RoundButton("back", 64, Tone.Orange).At(Anchor.TopLeft, 62, -58).As(out prevButton),
            Kit.RoundButton("forward", 64, Tone.Orange).At(Anchor.TopRight, -62, -58).As(out nextButton));
    }
}
