using Torvalle.Game;

namespace Torvalle.Rig;

public sealed partial class Play
{
    /// <summary>The rows that the tasks screen shows, from the top.</summary>
    public List<BaseTaskItem> TaskRows => [.. Top<MainTaskDialog>().GetComponentsInChildren<BaseTaskItem>()];

    /// <summary>Reports something that tasks count, as the feature in which it happens would.</summary>
    public void CountTask(TaskValueType type, int value = 1)
    {
        App.MakeCurrent();
        var isDailyTask = $"{type}".StartsWith("Daily", StringComparison.Ordinal);
        Game.TaskEvents.AddTaskValue.Create(isDailyTask, type, value).Send();
    }

    public MainTaskView OpenTasks()
    {
        App.MakeCurrent();
        Game.SceneEvents.OpenMainTaskDialog.Create().Send();
        return Top<MainTaskDialog>().View;
    }
}
