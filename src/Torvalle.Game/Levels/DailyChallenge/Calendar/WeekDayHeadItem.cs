/*
 * Heads a calendar column with the name of its weekday, in a box as wide as a DateItem cell.
 */
namespace Torvalle.Game;

public sealed class WeekDayHeadItem : ViewBase
{
    public Label weekDayText = null!;

    /// <param name="dayOfWeek">0 is Sunday.</param>
    public void SetWeekDay(int dayOfWeek) => weekDayText.Text = GameUtils.GetWeekDayName(dayOfWeek);

    protected override void Build(SceneObject root) =>
        root.Sized(80, 32).Add(Kit.Text("", TextStyles.Plain(22, Palette.Toffee)).As(out weekDayText));
}
