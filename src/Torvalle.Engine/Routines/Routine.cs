/*
 * Keeps a stack of step iterators and advances the top one until it yields something to wait for.
 * A yielded Wait that carries steps pushes them on top, and a finished iterator uncovers the one
 * below. The routine stops once the stack is empty.
 */
namespace Torvalle.Engine;

/// <summary>The handle of steps that run over several frames on behalf of a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack;
    private readonly int deactivationsAtStart;
    private Wait wait;
    private long waitingSince;
    private bool isStopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        stack = new([steps]);
        // An object that goes inactive and comes back between two resumes looks active again, but
        // its count has moved on, so the routine stays ended.
        deactivationsAtStart = owner.SceneObject.Deactivations;
    }

    public bool IsRunning =>
        !isStopped && Owner.SceneObject.IsActiveInHierarchy && Owner.SceneObject.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => isStopped = true;

    internal void Begin() => Resume(force: true);

    internal void ResumeIfDue(bool endOfFrame)
    {
        // A wait for the next frame begun in frame 10 ends in frame 11 at the earliest, while an
        // end-of-frame wait can end in frame 10 itself.
        if (wait.IsForEndOfFrame == endOfFrame && (endOfFrame || waitingSince < Time.FrameCount))
            Resume(force: false);
    }

    private void Resume(bool force)
    {
        try
        {
            if (IsRunning && (force || wait.IsOver))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                stack.Push(inner);
            }
            else
            {
                (wait, waitingSince) = (steps.Current, Time.FrameCount);
                return;
            }
        }

        Stop();
    }
}
