/*
 * Holds routines in a list that Start appends to and only Resume shrinks, so steps may start or
 * stop routines while the list is being walked.
 */
namespace Torvalle.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken beforehand, so a routine started by a resumed step, which has already
        // run to its first wait, isn't visited in this pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(endOfFrame);
    }
}
