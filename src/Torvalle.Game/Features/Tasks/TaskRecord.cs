using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>How far one task has come; a task without a record is still being worked on.</summary>
public sealed class TaskRecord
{
    [JSD] public int taskId;
    [JSD] private State state;

    public enum State { Processing, Completed, Rewarded }

    public bool IsCompleted => state != State.Processing;

    public bool IsRewarded => state == State.Rewarded;

    public State GetState() => state;

    public void SetState(State state) => this.state = state;
}
