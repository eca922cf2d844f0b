/*
 * Lays out the tasks screen as one scrolling column: the daily block, the main heading, then the
 * rows that MainTaskDialog fetches into contentRoot. The dialog also works the daily block and the
 * close button through the public fields.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Main_Task_Dialog")]
public sealed class MainTaskView : DialogViewBase
{
    public const float RowWidth = 592, HeadingHeight = 64;

    public SceneObject contentRoot = null!;
    public DailyTaskListView dailyTaskListView = null!;
    public Button closeButton = null!;

    /// <summary>The line above a family of tasks.</summary>
    public static SceneObject Heading(string icon, string title, string remark) => Ui.Group(
        Kit.Icon(icon, 52).Dock(Anchor.Left, 4),
        Kit.Text(title, TextStyles.Heading.AlignedLeft(), 250).Dock(Anchor.Left, 68),
        Kit.Text(remark, TextStyles.Caption.AlignedRight(), 260).Dock(Anchor.Right, -8)).Sized(RowWidth, HeadingHeight);

    protected override void Build(SceneObject root)
    {
        // The block's bottom padding of 92, less its overhang of 80, leaves 12 below the last
        // daily row, the same as the column's spacing.
        contentRoot = Ui.Column(12,
            new DailyTaskListView { padingTop = 12, padingBottom = 92, space = 12 }.Spawn().As(out dailyTaskListView),
            Heading("trophy", "TID_TASK_MAIN", ""));

        root.WithClips(Clips.Page(root)).Add(
            Kit.Backdrop(),
            Kit.Sheet("TID_TASK_TITLE", Kit.OrnamentedScroll(contentRoot)),
            new CommonTopView(CommonTopView.BACK_SHOW | CommonTopView.MONEY_SHOW).Spawn().As(out var top));
        // The back button of the top bar serves as the close button, to which MainTaskDialog ties
        // OnBackKey.
        closeButton = top.backButton;
    }
}
