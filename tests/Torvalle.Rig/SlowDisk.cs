namespace Torvalle.Rig;

/// <summary>
/// A disk that takes its time to make a write safe, as a busy or failing one does, and notes each wait that fell on the
/// thread that made it, which runs the frames.
/// </summary>
public sealed class SlowDisk(TimeSpan flush) : Disk
{
    private readonly int framesThread = Environment.CurrentManagedThreadId;
    private readonly List<string> waitedOn = [];

    /// <summary>The files whose flushes held up a frame.</summary>
    public IReadOnlyList<string> HeldUpFrames
    {
        get
        {
            lock (waitedOn)
                return [.. waitedOn];
        }
    }

    public override void Flush(FileStream file) => Wait(file.Name);

    public override void FlushFolder(string folder) => Wait(folder);

    private void Wait(string path)
    {
        if (Environment.CurrentManagedThreadId == framesThread)
        {
            lock (waitedOn)
                waitedOn.Add(Path.GetFileName(path));
        }

        Thread.Sleep(flush);
    }
}
