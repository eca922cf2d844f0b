/*
 * Shows one date in the calendar grid and reports clicks on it to a listener. SetDate stores the
 * date with its month and date states, and derives the cell's look from them. Stars and selection
 * are not touched by SetDate, so whoever reuses a cell for another date must set them again.
 * GetDateState is static, so a date can be classified before a cell is given it.
 */
namespace Torvalle.Game;

public interface IDateItemSelectListener
{
    void OnSelect(DateItem item);
}

/// <summary>One cell of the calendar. It is blank when its date belongs to a neighbouring month.</summary>
public sealed class DateItem : ViewBase
{
    /// <summary>
    /// Both puzzles of a day together: 2 * 3 = 6.
    /// </summary>
    public const int MostStars = 2 * DailyChallengeRecord.MaxStars;

    public static readonly Color PASSED_TEXT_COLOR = Palette.Cocoa, UNPASS_TEXT_COLOR = Color.Hex(0xAF6F29).WithAlpha(0.5f);

    private static readonly BoxStyle cell = BoxStyles.Card with { Radius = 14 };

    public SceneObject rootGo = null!, selectedGo = null!, starGo = null!;
    public Box bg1Image = null!, bg2Image = null!;
    public Label dateText = null!, starNumText = null!;
    public Button itemButton = null!;
    public IDateItemSelectListener? listener;

    public enum MonthState { PrevMonth, CurrentMonth, NextMonth }

    public enum DateState { PassedDate, CurrentDate, UnpassDate }

    public MonthState monthState { get; private set; }

    public DateState dateState { get; private set; }

    public int year { get; private set; }

    public int month { get; private set; }

    public int day { get; private set; }

    /// <summary>0 is Sunday.</summary>
    public int weekDay { get; private set; }

    public int DailyId => GameUtils.GetDailyIdByDate(year, month, day);

    /// <summary>Whether the cell shows a date that has puzzles to play.</summary>
    public bool IsOpen => monthState == MonthState.CurrentMonth && dateState != DateState.UnpassDate;

    /// <summary>
    /// Tuples compare year first, then month, then day, so 2025-2-28 is passed when today is
    /// 2025-3-1 although 28 &gt; 1. The time of day in today plays no part.
    /// </summary>
    public static DateState GetDateState(int year, int month, int day, DateTime today) =>
        (year, month, day).CompareTo((today.Year, today.Month, today.Day)) switch
        {
            < 0 => DateState.PassedDate,
            0 => DateState.CurrentDate,
            > 0 => DateState.UnpassDate,
        };

    /// <summary>
    /// The two states must be stored before the lines below, as IsOpen reads them to choose the
    /// background and the text colour.
    /// </summary>
    public void SetDate(int year, int month, int day, int weekDay, MonthState monthState, DateState dateState)
    {
        (this.year, this.month, this.day, this.weekDay) = (year, month, day, weekDay);
        (this.monthState, this.dateState) = (monthState, dateState);
        rootGo.IsActive = monthState == MonthState.CurrentMonth;
        bg1Image.SetActive(IsOpen);
        bg2Image.SetActive(!IsOpen);
        dateText.Text = $"{day}";
        dateText.Style = dateText.Style with { Color = IsOpen ? PASSED_TEXT_COLOR : UNPASS_TEXT_COLOR };
    }

    /// <summary>
    /// Writes the text alone, for example "4/6"; whether the row is visible is up to ShowStar and
    /// HidAllStar.
    /// </summary>
    public void SetStars(int stars) => starNumText.Text = $"{stars}/{MostStars}";

    public void ShowStar() => starGo.IsActive = true;

    public void HidAllStar() => starGo.IsActive = false;

    public void SetSelected(bool selected) => selectedGo.IsActive = selected;

    protected override void Build(SceneObject root)
    {
        var face = Ui.Group(
            Ui.Box(cell).Fill().As(out bg1Image),
            Ui.Box(cell).Fill().Faded(0.45f).As(out bg2Image),
            Ui.Box(BoxStyles.SelectedCard with { Radius = 16 }).Fill(-3).Hidden().AsObject(out selectedGo),
            Ui.Column(-4,
                Kit.Text("", TextStyles.Plain(28, PASSED_TEXT_COLOR)).As(out dateText),
                Ui.Row(2, Kit.Icon("star", 24), Kit.Text("", TextStyles.Plain(22, Palette.Toffee)).As(out starNumText))
                    .As(out starGo))
            .As(out rootGo));
        root.Sized(80, 74).Add(Kit.Pressable(face.Sized(root.Width, root.Height)).As(out itemButton));
        itemButton.Clicked += OnItemButtonClick;
    }

    /// <summary>
    /// The click is passed on without a look at IsOpen, so the listener has to decide what a date
    /// still to come does.
    /// </summary>
    private void OnItemButtonClick()
    {
        Sfx.Click();
        listener?.OnSelect(this);
    }
}
