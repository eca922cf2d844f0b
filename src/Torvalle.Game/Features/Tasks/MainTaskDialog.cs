namespace Torvalle.Game;

/// <summary>The tasks screen: a block of daily tasks above a row for each main chain.</summary>
public sealed class MainTaskDialog : GameViewDialogBase<MainTaskView>
{
    private readonly List<NormalTaskItem> normalTaskItems = [];

    public override bool IsFullScreen => true;

    public void Init()
    {
        View.closeButton.Clicked += OnBackKey;
        InitTasks();
        Listen<UIEvents.RefreshTaskUI>(InitTasks);
    }

    public override void OnBackKey()
    {
        Sfx.Click();
        CloseDialog();
    }

    protected override void OnDestroyed() => Clear();

    private void InitTasks()
    {
        // Asking can start a new day, which fills the lists by itself; so they are cleared only after the answer.
        TaskData? taskData = null;
        GetEventComp().Send(TaskEvents.GetTaskData.Create(answer => taskData = answer));
        Clear();
        if (taskData is null)
            return;

        View.dailyTaskListView.Init(taskData.dailyTask);
        taskData.mainTasks.ForEach(AddNormalTask);
    }

    private void AddNormalTask(TaskItemData itemData)
    {
        var item = ReusableObjectManager.Instance.Fetch<NormalTaskItem>(ReusableObjectType.NormalTaskItem, View.contentRoot);
        item.Init(itemData);
        normalTaskItems.Add(item);
    }

    private void Clear()
    {
        View.dailyTaskListView.Clear();
        normalTaskItems.ForEach(item => item.Recycle());
        normalTaskItems.Clear();
    }
}
