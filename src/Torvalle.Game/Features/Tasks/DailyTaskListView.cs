namespace Torvalle.Game;

/// <summary>The block of daily tasks. It is as tall as the rows that show, and hides itself when none does.</summary>
public sealed class DailyTaskListView : ViewBase
{
    /// <summary>The part of the bottom margin that the block takes no room for.</summary>
    private const float Overhang = 80;

    public SceneObject taskRoot = null!;
    public float padingTop, padingBottom, space;

    private readonly List<DailyTaskItem> items = [];

    /// <summary>Where the pet is on, the tasks that it stands in the way of are left out.</summary>
    public void Init(List<TaskItemData> dailyTasksData)
    {
        Clear();
        var hasPets = TableUtil.Feature.FeaturePetAndroid != 0;
        foreach (var chain in dailyTasksData)
        {
            if (!hasPets || (!chain.IsRewarded() && chain.GetCurrentEntry() is { PetInflu: 0 }))
                AddItem(chain);
        }

        RefreshUI();
    }

    public void AddItem(TaskItemData itemData)
    {
        var item = ReusableObjectManager.Instance.Fetch<DailyTaskItem>(ReusableObjectType.DailyTaskItem, taskRoot);
        item.Dock(Anchor.Top).Init(this, itemData);
        items.Add(item);
    }

    public void RefreshUI()
    {
        var curHeight = padingTop;
        foreach (var item in items.Where(item => item.IsShowing()))
        {
            item.At(0, -curHeight);
            curHeight += item.SceneObject.Height + space;
        }

        curHeight += padingBottom - space;
        SceneObject.Height = curHeight - taskRoot.Y - Overhang;
        if (items.Exists(item => item.IsShowing()))
            Show();
        else
            Hide();
    }

    public void Clear()
    {
        items.ForEach(item => item.Recycle());
        items.Clear();
    }

    public void Show() => this.SetActive(true);

    public void Hide() => this.SetActive(false);

    protected override void Build(SceneObject root) => root.Pivoted(Anchor.Top).Sized(MainTaskView.RowWidth, 0).Add(
        MainTaskView.Heading("calendar", "TID_TASK_DAILY", "TID_TASK_DAILY_RESET").Dock(Anchor.Top),
        Ui.Group().At(Anchor.Top, 0, -MainTaskView.HeadingHeight).As(out taskRoot));
}
