using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Torvalle.Engine;

/// <summary>
/// The saves of a run, written in the order in which they were asked for, at the end of the frame or, in the background,
/// while the next frames go on. All that one frame asks for is one write, which reaches the disk whole or not at all; a
/// frame that finds the one before it still waiting joins it, which is as whole. A write that fails stays first, with
/// everything behind it, and is tried again a second later: what a file depends on is never overtaken by it. A copy that
/// the run can do without is a write of its own, and is dropped when it fails, so that a file which cannot be written for
/// a reason of its own, such as its size on a nearly full disk, holds back no progress.
/// </summary>
public sealed class SaveQueue
{
    private const double RetrySeconds = 1;

    private readonly Lock gate = new();
    private readonly LinkedList<Batch> batches = [];
    private readonly Queue<Outcome> outcomes = [];
    private readonly Func<IReadOnlyList<Save>, bool> write;
    private readonly TimeProvider clock;
    private readonly bool inBackground;
    private readonly SemaphoreSlim due = new(0);

    /// <summary>
    /// The files of the player's that this run has written or read, as the disk holds them: one found gone tells that the
    /// folder lost it, and a folder made again is given them all.
    /// </summary>
    private readonly Dictionary<string, Save> onDisk = [];

    /// <summary>The batch that takes the frame's saves, until the frame ends; null until the frame asks for one.</summary>
    private Batch? open;
    private Batch? writing;
    private long retryAt;
    private Exception? failure;
    private bool isAbandoned;

    /// <param name="write">Writes one batch of saves to the disk, whole, or throws; true when it had to make the data folder again.</param>
    /// <param name="inBackground">Whether a thread of the queue's own does the writing, rather than the frame's end.</param>
    internal SaveQueue(Func<IReadOnlyList<Save>, bool> write, TimeProvider clock, bool inBackground)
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
                return batches.Count > 0 || writing is not null;
        }
    }

    /// <summary>Whether a batch whose frame has ended waits to be written, or is being written.</summary>
    private bool HasSealed
    {
        get
        {
            lock (gate)
                return writing is not null || batches.Any(batch => batch.IsSealed);
        }
    }

    /// <summary>
    /// Null bytes delete the file. The save joins the others of its frame, and a later one of the same file in the frame
    /// takes its place.
    /// </summary>
    /// <param name="expendable">A write of its own, which a failure drops rather than retry it ahead of the others.</param>
    internal void Put(string path, byte[]? bytes, bool ownerOnly, bool expendable = false)
    {
        lock (gate)
        {
            if (isAbandoned)
                return;

            // A copy is a write of its own, which only a later copy of the same file, asked for in the same frame, replaces.
            var save = new Save(path, bytes, ownerOnly);
            if (!expendable)
                OpenBatch().Set(save);
            else if (batches.Last?.Value is { IsExpendable: true, IsSealed: false } copy && copy.Find(path) is not null)
                copy.Set(save);
            else
                batches.AddLast(new Batch { IsExpendable = true }).Value.Set(save);
        }
    }

    /// <summary>
    /// Renames the file, if the disk has it, in the frame's write and ahead of its other saves, so that a save of the same
    /// name in the frame replaces it only once it is out of the way.
    /// </summary>
    internal void PutMove(string from, string to)
    {
        lock (gate)
        {
            if (!isAbandoned)
                OpenBatch().Set(new Save(to, bytes: null, ownerOnly: false, movedFrom: from));
        }
    }

    /// <summary>
    /// Takes a write that an earlier run left unfinished as the first of this run's, to be written again before any other
    /// and read back meanwhile as it will leave the files.
    /// </summary>
    internal void Resume(IReadOnlyList<Save> saves)
    {
        lock (gate)
        {
            var batch = new Batch { IsSealed = true };
            foreach (var save in saves)
                batch.Set(save);
            batches.AddFirst(batch);
        }
    }

    /// <summary>Calls back as a frame ends once every save asked for before is written; a crash or the end of the run drops it.</summary>
    public void WhenWritten(Action done)
    {
        lock (gate)
        {
            if (!isAbandoned)
                OpenBatch().Done.Add(done);
        }
    }

    /// <summary>Whether a save of the file waits, and if so the last one.</summary>
    internal bool TryGetWaiting(string path, [NotNullWhen(true)] out Save? save)
    {
        lock (gate)
        {
            save = batches.Reverse().Append(writing).OfType<Batch>().Select(batch => batch.Find(path)).FirstOrDefault(found => found is not null);
            return save is not null;
        }
    }

    /// <summary>
    /// The file's bytes as this run last wrote or read them, which the disk holds unless something other than the game has
    /// changed it since; null when the run has done neither, or has deleted it.
    /// </summary>
    internal byte[]? Kept(string path)
    {
        lock (gate)
            return onDisk.GetValueOrDefault(path)?.Bytes;
    }

    /// <summary>The files that the run keeps, as <see cref="Kept"/> gives them.</summary>
    internal List<string> KeptPaths()
    {
        lock (gate)
            return [.. onDisk.Keys];
    }

    /// <summary>The files that waiting saves will write, and those that they will delete, each as its last save leaves it.</summary>
    internal (List<string> Written, List<string> Deleted) Waiting()
    {
        lock (gate)
        {
            var last = new Dictionary<string, bool>();
            foreach (var save in batches.Prepend(writing).OfType<Batch>().SelectMany(batch => batch.Saves))
            {
                if (save.MovedFrom is { } from)
                    last[from] = false;
                last[save.Path] = save.Bytes is not null || save.MovedFrom is not null;
            }
            return ([.. last.Where(each => each.Value).Select(each => each.Key)],
                [.. last.Where(each => !each.Value).Select(each => each.Key)]);
        }
    }

    /// <summary>Ends the frame's batch, and writes what is due now or hands it to the background.</summary>
    internal void Commit()
    {
        Seal();
        if (inBackground)
            due.Release();
        else
            WriteDue();
    }

    /// <summary>Waits for every save to be written, up to the limit; true when they all were.</summary>
    /// <param name="frameGoesOn">
    /// Leaves the frame's batch open, to be written whole as the frame ends, and waits only for those of the frames before.
    /// </param>
    internal bool Drain(TimeSpan limit, bool frameGoesOn = false)
    {
        if (!frameGoesOn)
            Seal();
        var started = Stopwatch.GetTimestamp();
        while (HasSealed && Stopwatch.GetElapsedTime(started) < limit)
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

        return !HasSealed;
    }

    /// <summary>Tells the queue that the run itself has removed the file, other than by a save.</summary>
    internal void Forget(string path)
    {
        lock (gate)
            onDisk.Remove(path);
    }

    /// <summary>Tells the queue of a file of the player's that the run has read, to be written again with the folder.</summary>
    internal void Remember(string path, byte[] bytes, bool ownerOnly)
    {
        lock (gate)
            onDisk[path] = new Save(path, bytes, ownerOnly);
    }

    /// <summary>Ends the queue as a crash would: what has not been written is lost.</summary>
    internal void Abandon()
    {
        lock (gate)
        {
            isAbandoned = true;
            batches.Clear();
            open = null;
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

    /// <summary>Raises <see cref="FolderMade"/>, on the thread of the frames.</summary>
    internal void TellFolderMade() => FolderMade?.Invoke();

    /// <summary>The frame's batch, made if the frame has none yet. The caller holds the gate.</summary>
    private Batch OpenBatch()
    {
        if (open is null)
        {
            open = new Batch();
            batches.AddLast(open);
        }

        return open;
    }

    /// <summary>
    /// Ends the frame's batch, which may be written from now on. One that follows a batch still waiting joins it: written
    /// together, whole, they leave the disk as before both or after both, as a crash between them could.
    /// </summary>
    private void Seal()
    {
        lock (gate)
        {
            foreach (var batch in batches)
                batch.IsSealed = true;
            if (open is not null && batches.Find(open) is { Previous.Value: { IsExpendable: false } before } node)
            {
                batches.Remove(node);
                before.Join(open);
            }

            open = null;
        }
    }

    /// <summary>Writes batches in order until the queue is empty or one fails. False when one failed.</summary>
    private bool WriteDue(bool ignoringRetry = false)
    {
        while (true)
        {
            Batch batch;
            lock (gate)
            {
                if (isAbandoned || batches.First?.Value is not { IsSealed: true } first
                    || (!ignoringRetry && retryAt != 0 && clock.GetTimestamp() < retryAt))
                {
                    return batches.Count == 0;
                }

                batch = first;
                batches.RemoveFirst();
                writing = batch;
                foreach (var save in batch.Saves)
                    save.WrittenBefore = !batch.IsRewrite && onDisk.ContainsKey(save.Path);
            }

            Exception? failed = null;
            var madeFolder = false;
            try
            {
                madeFolder = batch.Saves.Count > 0 && write(batch.Saves);
            }
            catch (Exception exception) when (Storage.IsFailure(exception))
            {
                failed = exception;
            }

            lock (gate)
            {
                writing = null;
                foreach (var save in batch.Saves)
                    outcomes.Enqueue(new Outcome(save.Path, failed, madeFolder, Done: null));
                if (failed is null)
                {
                    if (madeFolder)
                        batches.AddFirst(Rewrite(except: batch));
                    foreach (var save in batch.IsExpendable ? [] : batch.Saves)
                    {
                        if (save.MovedFrom is { } from)
                            onDisk.Remove(from);
                        else if (save.Bytes is not null)
                            onDisk[save.Path] = save;
                        else
                            onDisk.Remove(save.Path);
                    }

                    foreach (var done in batch.Done)
                        outcomes.Enqueue(new Outcome("", null, MadeFolder: false, done));
                    (failure, retryAt) = (null, 0);
                    continue;
                }

                if (batch.IsExpendable)
                    continue;

                failure = failed;
                if (!isAbandoned)
                    batches.AddFirst(batch);
                retryAt = clock.GetTimestamp() + (long)(RetrySeconds * clock.TimestampFrequency);
                return false;
            }
        }
    }

    /// <summary>
    /// All that the folder held of the player's, to be written again after the batch that found it gone, as one; nothing
    /// in it counts as lost once more. The caller holds the gate.
    /// </summary>
    private Batch Rewrite(Batch except)
    {
        var rewrite = new Batch { IsSealed = true, IsRewrite = true };
        foreach (var save in onDisk.Values.Where(save => except.Find(save.Path) is null))
            rewrite.Set(save);
        return rewrite;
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

    /// <summary>One file's bytes, or null for its deletion; or, when <see cref="MovedFrom"/> is set, another file's new name.</summary>
    internal sealed class Save(string path, byte[]? bytes, bool ownerOnly, string? movedFrom = null)
    {
        public string Path { get; } = path;

        public byte[]? Bytes { get; } = bytes;

        public bool OwnerOnly { get; } = ownerOnly;

        /// <summary>The file, if the disk holds it, that takes this one's name; it is then gone from its own.</summary>
        public string? MovedFrom { get; } = movedFrom;

        /// <summary>Whether an earlier save of this run left the file on the disk, where it should still be.</summary>
        public bool WrittenBefore { get; set; }
    }

    /// <summary>The saves that reach the disk together, at most one of each file, and what waits for them.</summary>
    private sealed class Batch
    {
        private readonly List<Save> saves = [];

        public IReadOnlyList<Save> Saves => saves;

        public List<Action> Done { get; } = [];

        public bool IsExpendable { get; init; }

        /// <summary>Whether it writes again what a folder made afresh had lost.</summary>
        public bool IsRewrite { get; init; }

        /// <summary>Whether its frame has ended, so that it may be written.</summary>
        public bool IsSealed { get; set; }

        /// <summary>The save of the file, or its deletion when a move takes it away and nothing writes it afresh.</summary>
        public Save? Find(string path) => saves.Find(save => save.Path == path)
            ?? (saves.Any(save => save.MovedFrom == path) ? new Save(path, bytes: null, ownerOnly: false) : null);

        /// <summary>Takes the save in place of the one of its file, if there is one; a move goes ahead of the writes.</summary>
        public void Set(Save save)
        {
            var index = saves.FindIndex(each => each.Path == save.Path);
            if (index >= 0)
                saves[index] = save;
            else if (save.MovedFrom is not null)
                saves.Insert(saves.TakeWhile(each => each.MovedFrom is not null).Count(), save);
            else
                saves.Add(save);
        }

        public void Join(Batch later)
        {
            foreach (var save in later.saves)
                Set(save);
            Done.AddRange(later.Done);
        }
    }

    internal readonly record struct Outcome(string Path, Exception? Failure, bool MadeFolder, Action? Done);
}
