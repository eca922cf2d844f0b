namespace Torvalle.Game;

/// <summary>The task chains, in the order in which they are shown.</summary>
public sealed class TaskData
{
    public List<TaskItemData> mainTasks = [], dailyTask = [];

    public void Clear()
    {
        mainTasks.Clear();
        dailyTask.Clear();
    }
}
