using System.Collections.Concurrent;

namespace Torvalle.Engine;

/// <summary>
/// Paints on the spare cores while the frame goes on. The threads are its own, as the pool wakes its workers one after
/// another, and the last of them too late for a frame.
/// </summary>
internal sealed class Painters : IDisposable
{
    private readonly BlockingCollection<Action> jobs = [];
    private readonly SemaphoreSlim done = new(0);
    private int threads, unfinished;

    /// <summary>The frame's own thread has one of the cores.</summary>
    public static int SpareCores => App.Current.Options.PaintingCores - 1;

    /// <summary>The job may run on any thread, so it must not touch the scene.</summary>
    public void Start(Action job)
    {
        for (; threads < SpareCores; threads++)
            new Thread(Work) { Name = "Painter", IsBackground = true }.Start();

        unfinished++;
        jobs.Add(job);
    }

    /// <summary>Joins in, and returns when all that was started is done.</summary>
    public void Finish()
    {
        while (jobs.TryTake(out var job))
            Do(job);
        for (; unfinished > 0; unfinished--)
            done.Wait();
    }

    public void Dispose()
    {
        Finish();
        jobs.CompleteAdding();
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            Do(job);
    }

    private void Do(Action job)
    {
        job();
        done.Release();
    }
}
