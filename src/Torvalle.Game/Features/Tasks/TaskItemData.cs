namespace Torvalle.Game;

/// <summary>A chain of tasks that share a counter and are shown one after another.</summary>
public sealed class TaskItemData
{
    /// <summary>The index of the task that the chain shows.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>The counter as it was at the chain's last refresh.</summary>
    public int CurrentValue { get; set; }
}
