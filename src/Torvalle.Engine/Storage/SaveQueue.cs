using System.Diagnostics;

namespace Torvalle.Engine;

/// <summary>
/// The saves of a run, written in the order in which they were asked for, at the end of the frame or, in the background,
/// while the next frames go on. A later save of the file that is last in the queue takes its place. A write that fails
/// stays first, with everything behind it, and is tried again a second later: what a file depends on is never overtaken
/// by it. A copy that the run can do without is dropped instead, so that a file which cannot be written for a reason of its
/// own, such as its size on a nearly full disk, holds back no progress.
/// </summary>
public sealed class SaveQueue
{
    private const double RetrySeconds = 1;

    private readonly Lock gate = new();
    private readonly LinkedList<Save> saves = [];
    private readonly Queue<Outcome> outcomes = [];
    private readonly Func<Save, bool> write;
    private readonly TimeProvider clock;
    private readonly bool inBackground;
    private readonly SemaphoreSlim due = new(0);

    /// <summary>The files that this run's saves have left on the disk, so that one found gone tells that the folder lost it.</summary>
    private readonly HashSet<string> written = [];
    private Save? writing;
    private long retryAt;
    private Exception? failure;
    private bool isAbandoned;

    /// <param name="write">Writes one save to the disk, or throws; true when it had to make the data folder again.</param>
    /// <param name="inBackground">Whether a thread of the queue's own does the writing, rather than the frame's end.</param>
    internal SaveQueue(Func<Save, bool> write, TimeProvider clock, bool inBackground)
    {
        (this.write, this.clock, this.inBackground) = (write, clock, inBackground);
        if (inBackground)
            new Thread(WriteInBackground) { IsBackground = true, Name = "Saves" }.Start();
    }

    /// <summary>Whether the first save in the queue has failed, and waits to be tried again.</summary>
    public bool IsFailing => Failure is not null;

    /// <summary>Why the first save in the queue failed last, while it waits to be tried again; null while saves work.</summary>
    public Exception? Failure
    {
        get
        {
            lock (gate)
                return failure;
        }
    }

    /// <summary>
    /// Raised as a frame ends when a save found the data folder gone and made it again, or found gone a file that this
    /// run wrote: whatever else the folder held must be saved again.
    /// </summary>
    public event Action? FolderMade;

    /// <summary>Whether anything waits to be written.</summary>
    public bool IsBusy
    {
        get
        {
            lock (gate)
                return saves.Count > 0 || writing is not null;
        }
    }

    /// <summary>
    /// Null bytes delete the file. Only the last save in the queue takes in a newer one of its file: an earlier one may be
    /// followed by saves that depend on the file as it was, and the newer one on saves between.
    /// </summary>
    /// <param name="expendable">A failure drops the save rather than retry it ahead of the others.</param>
    internal void Put(string path, byte[]? bytes, bool ownerOnly, bool expendable = false)
    {
        lock (gate)
        {
            if (saves.Last?.Value is { } last && last.Path == path)
                (last.Bytes, last.OwnerOnly, last.Expendable) = (bytes, ownerOnly, expendable);
            else
                saves.AddLast(new Save(path, bytes, ownerOnly) { Expendable = expendable });
        }
    }

    /// <summary>Calls back as a frame ends once every save asked for before is written; a crash or the end of the run drops it.</summary>
    public void WhenWritten(Action done)
    {
        lock (gate)
            saves.AddLast(new Save("", null, ownerOnly: false) { Done = done });
    }

    /// <summary>Whether a save of the file waits, and if so the bytes that it will hold, null for none.</summary>
    internal bool TryGetWaiting(string path, out byte[]? bytes)
    {
        lock (gate)
        {
            var save = saves.LastOrDefault(each => each.Path == path) ?? (writing?.Path == path ? writing : null);
            bytes = save?.Bytes;
            return save is not null;
        }
    }

    /// <summary>The files that waiting saves will write, and those that they will delete, each as its last save leaves it.</summary>
    internal (List<string> Written, List<string> Deleted) Waiting()
    {
        lock (gate)
        {
            var last = new Dictionary<string, bool>();
            foreach (var save in (writing is null ? saves : saves.Prepend(writing)).Where(each => each.Done is null))
                last[save.Path] = save.Bytes is not null;
            return ([.. last.Where(each => each.Value).Select(each => each.Key)],
                [.. last.Where(each => !each.Value).Select(each => each.Key)]);
        }
    }

    /// <summary>Writes what the frame asked for, or hands it to the background.</summary>
    internal void Commit()
    {
        if (inBackground)
            due.Release();
        else
            WriteDue();
    }

    /// <summary>Waits for every save to be written, up to the limit; true when they all were.</summary>
    internal bool Drain(TimeSpan limit)
    {
        var started = Stopwatch.GetTimestamp();
        while (IsBusy && Stopwatch.GetElapsedTime(started) < limit)
        {
            if (inBackground)
            {
                due.Release();
                Thread.Sleep(5);
            }
            else if (!WriteDue(ignoringRetry: true))
            {
                break;
            }
        }

        return !IsBusy;
    }

    /// <summary>Tells the queue that the run itself has removed the file, other than by a save.</summary>
    internal void Forget(string path)
    {
        lock (gate)
            written.Remove(path);
    }

    /// <summary>Ends the queue as a crash would: what has not been written is lost.</summary>
    internal void Abandon()
    {
        lock (gate)
        {
            isAbandoned = true;
            saves.Clear();
        }

        due.Release();
    }

    /// <summary>The writes done or failed since the last call, for the frame to report.</summary>
    internal Outcome[] TakeOutcomes()
    {
        lock (gate)
        {
            if (outcomes.Count == 0)
                return [];

            var taken = outcomes.ToArray();
            outcomes.Clear();
            return taken;
        }
    }

    /// <summary>Writes saves in order until the queue is empty or one fails. False when one failed.</summary>
    private bool WriteDue(bool ignoringRetry = false)
    {
        while (true)
        {
            Save save;
            lock (gate)
            {
                if (isAbandoned || saves.Count == 0 || (!ignoringRetry && retryAt != 0 && clock.GetTimestamp() < retryAt))
                    return saves.Count == 0;
                save = saves.First!.Value;
                saves.RemoveFirst();
                writing = save;
                save.WrittenBefore = written.Contains(save.Path);
            }

            Exception? failed = null;
            var madeFolder = false;
            try
            {
                madeFolder = save.Done is null && write(save);
            }
            catch (Exception exception) when (Storage.IsFailure(exception))
            {
                failed = exception;
            }

            lock (gate)
            {
                writing = null;
                outcomes.Enqueue(new Outcome(save.Path, failed, madeFolder, save.Done));
                if (failed is null)
                {
                    if (save.Bytes is not null)
                        written.Add(save.Path);
                    else
                        written.Remove(save.Path);
                    (failure, retryAt) = (null, 0);
                    continue;
                }

                if (save.Expendable)
                    continue;

                failure = failed;
                if (!isAbandoned)
                    saves.AddFirst(save);
                retryAt = clock.GetTimestamp() + (long)(RetrySeconds * clock.TimestampFrequency);
                return false;
            }
        }
    }

    private void WriteInBackground()
    {
        while (true)
        {
            due.Wait(TimeSpan.FromSeconds(RetrySeconds));
            lock (gate)
            {
                if (isAbandoned)
                    return;
            }

            WriteDue();
        }
    }

    /// <summary>Raises <see cref="FolderMade"/>, on the thread of the frames.</summary>
    internal void TellFolderMade() => FolderMade?.Invoke();

    /// <summary>One file's bytes, or null for its deletion; or, with <see cref="Done"/>, only a call back in its turn.</summary>
    internal sealed class Save(string path, byte[]? bytes, bool ownerOnly)
    {
        public Action? Done { get; init; }

        public string Path { get; } = path;

        public byte[]? Bytes { get; set; } = bytes;

        public bool OwnerOnly { get; set; } = ownerOnly;

        public bool Expendable { get; set; }

        /// <summary>Whether an earlier save of this run left the file on the disk, where it should still be.</summary>
        public bool WrittenBefore { get; set; }
    }

    internal readonly record struct Outcome(string Path, Exception? Failure, bool MadeFolder, Action? Done);
}
