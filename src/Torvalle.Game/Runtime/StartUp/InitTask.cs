namespace Torvalle.Game;

/// <summary>One step of start-up. The steps run in the order they were added, and at most one starts in a frame.</summary>
public sealed class InitTask
{
    private static readonly RunLocal<TaskQueue> queue = new(() => new TaskQueue());

    private readonly Action<InitTask> initFunc;
    private readonly string tag;
    private readonly int weight;
    private State state;

    private InitTask(Action<InitTask> initFunc, string tag, int weight) =>
        (this.initFunc, this.tag, this.weight) = (initFunc, tag, weight);

    /// <summary>Hears the overall progress, from 0 to 1.</summary>
    public static event Action<float> onProgresEvent
    {
        add => queue.Value.onProgress += value;
        remove => queue.Value.onProgress -= value;
    }

    public static event Action onFinishEvent
    {
        add => queue.Value.onFinish += value;
        remove => queue.Value.onFinish -= value;
    }

    /// <summary>Hears why start-up cannot go on. The queue never finishes after that.</summary>
    public static event Action<Exception> onFailEvent
    {
        add => queue.Value.onFail += value;
        remove => queue.Value.onFail -= value;
    }

    public enum State { Start, Doing, Done }

    public bool IsDone => state == State.Done;

    /// <summary>The body calls <see cref="Done"/> on its task, at once or later.</summary>
    public static void AddTask(Action<InitTask> initFunc, string tag, int weight = 1)
    {
        queue.Value.initTasks.Enqueue(new InitTask(initFunc, tag, weight));
        queue.Value.totalCount += weight;
    }

    public static float GetProgress(float fractionalPart, int weight) =>
        Math.Min((weight * fractionalPart + queue.Value.doneCount) / queue.Value.totalCount, 1);

    public static IEnumerator<Wait> Execute()
    {
        var run = queue.Value;
        run.onProgress?.Invoke(GetProgress(0, 1));
        while (run.initTasks.TryPeek(out var task))
        {
            var started = Time.UtcNow;
            task.Doing();
            if (!Attempt(() => task.initFunc(task)))
                yield break;

            while (!task.IsDone)
                yield return Wait.NextFrame;

            run.initTasks.Dequeue();
            task.SetProgress(1);
            run.doneCount += task.weight;
            Log.Info(FormattableString.Invariant($"task {task.tag} cost time: {(Time.UtcNow - started).TotalSeconds}s"));
            yield return Wait.NextFrame;
        }

        run.onFinish?.Invoke();
    }

    /// <summary>Wraps a task's routine, so that its failure ends start-up with a message instead of stalling it.</summary>
    public static IEnumerator<Wait> Guard(IEnumerator<Wait> steps, Action? onFinish)
    {
        var hasMore = true;
        while (Attempt(() => hasMore = steps.MoveNext()) && hasMore)
            yield return steps.Current;
        if (!hasMore)
            onFinish?.Invoke();
    }

    /// <summary>Ends start-up. The exception's message is shown to the player, so it names the file at fault.</summary>
    public static void Fail(Exception cause)
    {
        Log.Exception(cause);
        queue.Value.onFail?.Invoke(cause);
    }

    public void SetProgress(float progress) => queue.Value.onProgress?.Invoke(GetProgress(progress, weight));

    public void Doing() => state = State.Doing;

    public void Done() => state = State.Done;

    private static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception cause)
        {
            Fail(cause);
            return false;
        }
    }

    private sealed class TaskQueue
    {
        public readonly Queue<InitTask> initTasks = [];
        public int doneCount, totalCount;
        public Action<float>? onProgress;
        public Action? onFinish;
        public Action<Exception>? onFail;
    }
}
