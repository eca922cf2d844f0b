/*
 * Gives the shared task row its two pooled kinds, each returned to the pool under its own type.
 * The daily kind also has its list laid out again when a row changes.
 */
namespace Torvalle.Game;

[Reusable(ReusableObjectType.NormalTaskItem)]
public sealed class NormalTaskItem : BaseTaskItem
{
    public override void Recycle()
    {
        // The row is reset before the pool gets it, so it is handed over with its slide stopped
        // and its click handler gone.
        base.Recycle();
        ReusableObjectManager.Existing?.Recycle(ReusableObjectType.NormalTaskItem, this);
    }
}

[Reusable(ReusableObjectType.DailyTaskItem)]
public sealed class DailyTaskItem : BaseTaskItem
{
    private DailyTaskListView listView = null!;

    public void Init(DailyTaskListView view, TaskItemData data)
    {
        listView = view;
        Init(data);
    }

    public override void Recycle()
    {
        base.Recycle();
        ReusableObjectManager.Existing?.Recycle(ReusableObjectType.DailyTaskItem, this);
    }

    protected override void AfterRefreshUI(bool init)
    {
        // During Init the row is not yet among the list's items, and the list lays itself out once
        // after adding them all.
        if (!init)
            listView.RefreshUI();
    }
}
