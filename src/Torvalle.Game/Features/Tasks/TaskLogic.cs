/*
 * Turns counter events into completed tasks, banners and the count of waiting rewards. It builds
 * the chains once at registration and again on RebuildTaskData. A counter event first stores the
 * value in UserData, then refreshes the chains of that value type, shows banners, recounts and
 * asks the screen to redraw. The chains cache their position and counter, so they have to be
 * refreshed after the stored data changes and before they are counted.
 */
using Torvalle.Game.TaskEvents;

namespace Torvalle.Game;

/// <summary>Keeps the task counters, announces progress and completion, and counts the rewards that wait.</summary>
public sealed class TaskLogic : LogicBase
{
    /// <summary>
    /// The description goes in as an argument, so braces within it are not read as placeholders; a
    /// count of 3 out of 10 is added as (3/10) in colour.
    /// </summary>
    private const string ProgressFormat = "{0}<color=#FF800F>({1}/{2})</color>";

    private readonly TaskData taskData = new();
    private int taskNewCount;

    /// <summary>How many chains have a reward to collect.</summary>
    public int TaskNewCount
    {
        get => taskNewCount;
        // Listeners are notified on every set, even when the number stays the same.
        set
        {
            taskNewCount = value;
            GetEventComp().NotifyProperty<PropertyEvents.TaskRedPointEvent>();
        }
    }

    private IEnumerable<TaskItemData> Chains => taskData.dailyTask.Concat(taskData.mainTasks);

    protected override void registerEvents()
    {
        // The chains come first, so that the handlers below have them to work on as soon as they
        // are registered.
        GenTaskData();
        Listen<AddTaskValue>(AddTaskValue);
        Listen<SetTaskValue>(SetTaskValue);
        Listen<CheckCompleteTask>(CheckCompleteTask);
        Listen<RebuildTaskData>(RebuildTaskData);
        Listen<GetTaskData>(GetTaskData);
        Listen<CountNewTask>(CountNewTask);
        GetEventComp().DefineProperty(() => PropertyEvents.TaskRedPointEvent.Create(taskNewCount));
    }

    /// <summary>
    /// Tasks of one family with the same value type form one chain, sorted by OrderInner. Chains
    /// are then sorted by their first task's OrderOutter, with its OrderInner to settle ties. A
    /// group has at least one task, so tasks[0] exists.
    /// </summary>
    private static List<TaskItemData> BuildChains(bool daily) =>
    [
        .. TableManager.Instance.GetTask().entries
            .Where(task => task.IsDaily == daily)
            .GroupBy(task => task.ValueType, (_, tasks) => tasks.OrderBy(task => task.OrderInner).ToList())
            .OrderBy(tasks => (tasks[0].OrderOutter, tasks[0].OrderInner))
            .Select(tasks =>
            {
                var chain = new TaskItemData();
                // Init also refreshes the chain, which marks reached tasks as completed; the
                // returned list is dropped, so no banner follows.
                chain.Init(tasks);
                return chain;
            }),
    ];

    private static void ShowBanner(TableTask.Entry task, string text) =>
        UIEvents.ShowTaskCompletePrompt.Create(task.IconSprite, text, task.RewardCoin).Send();

    private void AddTaskValue(AddTaskValue evt)
    {
        // The day is checked before the value is stored, so that it counts towards the day that
        // has begun and not the one that ended.
        if (evt.isDailyTask)
            GameRuntime.Instance.CheckNewDay();
        UserData.Current.AddTaskValue(evt.isDailyTask, evt.valueType, evt.value);
        // A completion banner takes the place of the progress banner. With goals of 5 and 10,
        // going from 3 to 4 shows 4/5, while going from 4 to 5 shows only the completion.
        if (!DoCheckCompleteTask(TaskDefine.ValueType2Uint(evt.valueType)))
            DoCheckNewProgress(evt.isDailyTask, evt.valueType);
        UIEvents.RefreshTaskUI.Create().Send();
    }

    private void SetTaskValue(SetTaskValue evt)
    {
        if (evt.isDailyTask)
            GameRuntime.Instance.CheckNewDay();
        UserData.Current.SetTaskValue(evt.isDailyTask, evt.valueType, evt.value);
        // The result is not used here: setting a value can announce a completion but never mere
        // progress.
        DoCheckCompleteTask(TaskDefine.ValueType2Uint(evt.valueType));
        UIEvents.RefreshTaskUI.Create().Send();
    }

    private void CheckCompleteTask(CheckCompleteTask evt)
    {
        GameRuntime.Instance.CheckNewDay();
        DoCheckCompleteTask(evt.state);
    }

    private void RebuildTaskData()
    {
        taskData.Clear();
        GenTaskData();
        UIEvents.RefreshTaskUI.Create().Send();
    }

    private void GetTaskData(GetTaskData evt)
    {
        GameRuntime.Instance.CheckNewDay();
        // The receiver gets the live object, not a copy, so a later rebuild changes what it holds.
        evt.onResult?.Invoke(taskData);
    }

    /// <summary>
    /// IsCollectable goes by the value cached at the last refresh and looks at the shown task
    /// alone, so a chain counts once however many of its tasks are reached.
    /// </summary>
    private void CountNewTask() => TaskNewCount = Chains.Count(chain => chain.IsCollectable());

    /// <summary>Tasks that are reached already become completed here, with no banner.</summary>
    private void GenTaskData()
    {
        (taskData.dailyTask, taskData.mainTasks) = (BuildChains(daily: true), BuildChains(daily: false));
        CountNewTask();
    }

    /// <summary>True when any task of those value types has just been completed.</summary>
    private bool DoCheckCompleteTask(uint mask)
    {
        var anyCompleted = false;
        foreach (var chain in Chains.Where(chain => TaskDefine.HasType(mask, chain.ValueType)))
        {
            // One step can complete several tasks: going from 4 to 10 with goals of 5 and 10 shows
            // two banners. RefreshData gives null when it marked none.
            foreach (var task in chain.RefreshData() ?? [])
            {
                ShowBanner(task, chain.GetDescription(task));
                anyCompleted = true;
            }
        }

        // Counting waits until all matching chains are refreshed, and runs even if none was
        // completed, since the cached values may have changed.
        CountNewTask();
        return anyCompleted;
    }

    private void DoCheckNewProgress(bool isDailyTask, TaskValueType valueType)
    {
        // A family has at most one chain for a value type, so the first match is the only one.
        var chain = (isDailyTask ? taskData.dailyTask : taskData.mainTasks).Find(it => it.ValueType == valueType);
        // There is no banner without a matching chain or an unreached task, nor unless the table
        // has 1 in both HasProgress and NotPush.
        if (chain?.GetFirstUnReachedEntry() is not { HasProgress: 1, NotPush: 1 } task)
            return;

        var count = chain.GetCurrentValue(task);
        ShowBanner(task, string.Format(ProgressFormat, chain.GetDescription(task), count, task.ReachValue));
    }
}
