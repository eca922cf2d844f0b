/*
 * Stores the counters that tasks are measured by and the state each task has come to. The
 * isDailyTask flag picks the daily or the lasting dictionary, so the same key can stand in both
 * without clashing. Task chains read from here but cache what they read, so they need a refresh or
 * rebuild after a change.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

// Task counters by value type and task states by task id: one set that lasts, and one for today.
public sealed partial class UserData
{
    /// <summary>
    /// Keyed by the number of the value type, so renumbering TaskValueType would detach stored
    /// counters from their tasks.
    /// </summary>
    [JSD] private readonly Dictionary<int, TaskValue> mainTaskValues = [], dailyTaskValues = [];
    [JSD] private readonly Dictionary<int, TaskRecord> mainTaskRecords = [], dailyTaskRecords = [];

    /// <summary>
    /// A counter that was never set reads as 0, so AddTaskValue can start from nothing.
    /// </summary>
    public int GetTaskValue(bool isDailyTask, TaskValueType valueType) =>
        TaskValues(isDailyTask).GetValueOrDefault((int)valueType)?.Value ?? 0;

    public void AddTaskValue(bool isDailyTask, TaskValueType type, int value) =>
        SetTaskValue(isDailyTask, type, GetTaskValue(isDailyTask, type) + value);

    public void SetTaskValue(bool isDailyTask, TaskValueType type, int value)
    {
        // The value type is written along with the value, so the entry itself tells what it
        // counts.
        var counter = RecordIn(TaskValues(isDailyTask), (int)type);
        (counter.ValueType, counter.Value) = (type, value);
        MarkDirty();
    }

    /// <summary>
    /// Null means that nothing has been recorded yet, which TaskItemData takes as neither completed
    /// nor rewarded.
    /// </summary>
    public TaskRecord? GetTaskRecord(bool isDailyTask, int taskId) => TaskRecords(isDailyTask).GetValueOrDefault(taskId);

    public void SetTaskRecordState(bool isDailyTask, int taskId, TaskRecord.State state)
    {
        var record = RecordIn(TaskRecords(isDailyTask), taskId);
        record.taskId = taskId;
        record.SetState(state);
        MarkDirty();
    }

    /// <summary>
    /// Dropping the records as well as the counters lets the same daily tasks be completed and
    /// rewarded again.
    /// </summary>
    public void ResetTodayGameData()
    {
        dailyTaskValues.Clear();
        dailyTaskRecords.Clear();
    }

    private Dictionary<int, TaskValue> TaskValues(bool isDailyTask) => isDailyTask ? dailyTaskValues : mainTaskValues;

    private Dictionary<int, TaskRecord> TaskRecords(bool isDailyTask) => isDailyTask ? dailyTaskRecords : mainTaskRecords;

    /// <summary>
    /// Clears the lasting set and today's together.
    /// </summary>
    private void ResetTasks()
    {
        mainTaskValues.Clear();
        mainTaskRecords.Clear();
        ResetTodayGameData();
    }
}
