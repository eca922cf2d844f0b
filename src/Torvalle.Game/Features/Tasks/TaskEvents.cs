namespace Torvalle.Game.TaskEvents;

/// <summary>A change to one of the daily or main counters.</summary>
public abstract class TaskValueEvent<T> : GameEventBase<T> where T : TaskValueEvent<T>, new()
{
    public bool isDailyTask;
    public TaskValueType valueType;
    public int value;

    public static T Create(bool isDailyTask, TaskValueType valueType, int value) =>
        Fill((isDailyTask, valueType, value), (e, v) => (e.isDailyTask, e.valueType, e.value) = v);
}

public sealed class AddTaskValue : TaskValueEvent<AddTaskValue>
{
    /// <summary>Counts one deed both for today's tasks and for the main ones.</summary>
    public static void CountOnce(TaskValueType daily, TaskValueType total)
    {
        Create(isDailyTask: true, daily, 1).Send();
        Create(isDailyTask: false, total, 1).Send();
    }
}

public sealed class SetTaskValue : TaskValueEvent<SetTaskValue>;

/// <summary>Checks the tasks whose value types have their bit set in <c>state</c>.</summary>
public sealed class CheckCompleteTask : GameEventBase<CheckCompleteTask>
{
    public uint state;

    public static CheckCompleteTask Create(uint state) => Fill(state, (e, v) => e.state = v);
}

/// <summary>Builds the task chains anew from the player's data.</summary>
public sealed class RebuildTaskData : GameEventBase<RebuildTaskData>;

/// <summary>Answered before the send returns.</summary>
public sealed class GetTaskData : GameEventBase<GetTaskData>
{
    public Action<TaskData>? onResult;

    public static GetTaskData Create(Action<TaskData>? onResult) => Fill(onResult, (e, v) => e.onResult = v);
}

/// <summary>Counts again the rewards that wait to be collected.</summary>
public sealed class CountNewTask : GameEventBase<CountNewTask>;
