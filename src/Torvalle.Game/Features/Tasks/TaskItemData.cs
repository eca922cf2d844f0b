namespace Torvalle.Game;

/// <summary>A chain of tasks that share a counter and are shown one after another.</summary>
public sealed class TaskItemData
{
    public List<TableTask.Entry> Entries { get; private set; } = [];

    /// <summary>The index of the task that the chain shows: the one after the last rewarded, or else the last of all.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>The counter as it was at the chain's last refresh.</summary>
    public int CurrentValue { get; set; }

    public TaskType Type => (TaskType)Current.Type;

    public TaskValueType ValueType => (TaskValueType)Current.ValueType;

    private TableTask.Entry Current => Entries[CurrentLevel];

    /// <param name="entries">At least one task, in the order in which they are shown.</param>
    public void Init(List<TableTask.Entry> entries)
    {
        Entries = entries;
        RefreshData();
    }

    public TableTask.Entry? GetCurrentEntry() => Entries.ElementAtOrDefault(CurrentLevel);

    public TableTask.Entry? GetPrevEntry() => GetCurrentEntry() is null ? null : Entries.ElementAtOrDefault(CurrentLevel - 1);

    public TableTask.Entry? GetFirstUnReachedEntry() => Entries.Find(entry => !IsRewarded(entry) && !IsReach(entry));

    /// <summary>Goes by <see cref="CurrentValue"/>, where the overload reads the player's counter.</summary>
    public bool IsReach() => CurrentValue >= Current.ReachValue;

    public bool IsReach(TableTask.Entry entry) => GetCurrentValue(entry) >= entry.ReachValue;

    public bool IsRewarded() => IsRewarded(Current);

    public bool IsRewarded(TableTask.Entry entry) => RecordOf(entry) is { IsRewarded: true };

    /// <summary>Whether the shown task's reward waits to be collected.</summary>
    public bool IsCollectable() => IsReach() && !IsRewarded();

    public int GetCurrentValue(TableTask.Entry entry) =>
        UserData.Current.GetTaskValue(entry.IsDaily, (TaskValueType)entry.ValueType);

    public int GetReachValue(TableTask.Entry entry) => entry.ReachValue;

    public bool HasProgress(TableTask.Entry entry) => entry.HasProgress == 1;

    public string GetDescription(TableTask.Entry entry) =>
        Texts.Of(entry.Desc, HasProgress(entry) ? [entry.ReachValue] : []);

    /// <summary>Moves past the rewarded tasks and marks every reached one as completed. Gives those it marked, or null.</summary>
    public List<TableTask.Entry>? RefreshData()
    {
        List<TableTask.Entry>? completed = null;
        CurrentLevel = 0;
        foreach (var (index, entry) in Entries.Index())
        {
            if (IsRewarded(entry))
            {
                CurrentLevel = Math.Min(Entries.Count - 1, index + 1);
            }
            else if (IsReach(entry) && RecordOf(entry) is not { IsCompleted: true })
            {
                UserData.Current.SetTaskRecordState(entry.IsDaily, entry.Id, TaskRecord.State.Completed);
                (completed ??= []).Add(entry);
            }
        }

        CurrentValue = GetCurrentValue(Current);
        return completed;
    }

    private static TaskRecord? RecordOf(TableTask.Entry entry) => UserData.Current.GetTaskRecord(entry.IsDaily, entry.Id);
}
