using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>A counter that tasks are measured by.</summary>
public sealed class TaskValue
{
    [JSD("t")] public TaskValueType ValueType { get; set; }

    [JSD("v")] public int Value { get; set; }
}
