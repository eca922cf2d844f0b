namespace Torvalle.Rig;

/// <summary>
/// A disk that can be told to fail, or to stop as the program would at a kill or a power cut at any step of its writes,
/// and that does not wait for the real one to flush.
/// </summary>
public sealed class FaultyDisk : Disk
{
    /// <summary>The changes of names in folders that no flush of their folder has made lasting yet, oldest first.</summary>
    private readonly List<NameChange> unflushedNames = [];

    /// <summary>The files whose bytes were written and not flushed since.</summary>
    private readonly HashSet<string> unflushedBytes = [];

    private (int Step, bool PowerCut, ulong KeptNames)? end;

    /// <summary>
    /// Asked before every operation, with its name and file; true makes it throw. A failed write leaves half its bytes.
    /// </summary>
    public Func<string, string, bool>? Fails { get; set; }

    /// <summary>What a failing operation throws, given the file's path; by default an error that names the operation.</summary>
    public Func<string, string, Exception> Failure { get; set; } = (operation, path) => new IOException($"{operation} of {path} failed.");

    /// <summary>
    /// How many steps that change the disk have been taken: each create, write, flush, move, delete, folder made and folder
    /// flush.
    /// </summary>
    public int Steps { get; private set; }

    /// <summary>Each step taken so far, as its operation and file, such as "Move userdata.dat".</summary>
    public List<string> Taken { get; } = [];

    /// <summary>
    /// How many changes of names, files and folders made, moved and deleted, no flush of their folder has made lasting yet:
    /// those that a power cut now could keep or lose, each as it pleases.
    /// </summary>
    public int UnflushedNames => unflushedNames.Count;

    /// <summary>Whether the run has come to the step at which it was told to end.</summary>
    public bool HasEnded => end is { } at && Steps >= at.Step;

    /// <summary>What .NET throws on Linux when the disk is full.</summary>
    public static Exception NoSpace(string operation, string path) => new IOException($"No space left on device : '{path}'", 28);

    /// <summary>What .NET throws on Linux when the folder is not the user's to write.</summary>
    public static Exception Denied(string operation, string path) =>
        new UnauthorizedAccessException($"Access to the path '{path}' is denied.", new IOException("Permission denied", 13));

    /// <summary>Fails as a full disk does: a file can be made, moved or deleted, but no byte written to it.</summary>
    public void Fill()
    {
        Failure = NoSpace;
        Fails = (operation, _) => operation is nameof(Write) or nameof(Flush);
    }

    /// <summary>Lets every operation work again.</summary>
    public void Mend() => Fails = null;

    /// <summary>
    /// Takes no step from that one on, counted as <see cref="Steps"/> counts, as if the program had been killed just before
    /// it; every later step throws. A power cut also loses, at <see cref="Restart"/>, what was never flushed: the bytes of
    /// files written since their last flush, and the changes of names since their folder's last flush but those that
    /// <paramref name="keptNames"/> keeps, whichever they are, as a file system that reorders its writes may.
    /// </summary>
    /// <param name="keptNames">
    /// A set bit keeps that change, the oldest of those unflushed at the end as the lowest bit; any past the 64th are lost.
    /// </param>
    public void EndAt(int step, bool powerCut = false, ulong keptNames = 0) => end = (step, powerCut, keptNames);

    /// <summary>Leaves the disk as the next start finds it after the end, and lets it work again.</summary>
    public void Restart()
    {
        if (end is { PowerCut: true, KeptNames: var kept })
        {
            foreach (var path in unflushedBytes.Where(File.Exists))
                File.WriteAllBytes(path, []);
            for (var change = unflushedNames.Count - 1; change >= 0; change--)
            {
                if (change >= 64 || (kept >> change & 1) == 0)
                    unflushedNames[change].Undo();
            }
        }

        (end, Steps) = (null, 0);
        Taken.Clear();
        unflushedNames.Clear();
        unflushedBytes.Clear();
    }

    public override byte[] Read(string path) => base.Read(Check(nameof(Read), path));

    public override FileStream Create(string path, bool ownerOnly)
    {
        Take(nameof(Create), path);
        var old = BytesOf(path);
        var file = base.Create(Check(nameof(Create), path), ownerOnly);
        unflushedBytes.Add(path);
        Changed(() => Restore(path, old), path);
        return file;
    }

    public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        Take(nameof(Write), file.Name);
        unflushedBytes.Add(file.Name);
        base.Write(file, bytes[..(bytes.Length / 2)]);
        Check(nameof(Write), file.Name);
        base.Write(file, bytes[(bytes.Length / 2)..]);
    }

    public override void Flush(FileStream file)
    {
        Take(nameof(Flush), file.Name);
        Check(nameof(Flush), file.Name);
        unflushedBytes.Remove(file.Name);
    }

    public override void Move(string from, string to)
    {
        Take(nameof(Move), to);
        var old = BytesOf(to);
        base.Move(from, Check(nameof(Move), to));
        if (unflushedBytes.Remove(from))
            unflushedBytes.Add(to);
        Changed(
            () =>
            {
                if (File.Exists(to))
                    File.Move(to, from, overwrite: true);
                Restore(to, old);
            }, from, to);
    }

    public override void Delete(string path)
    {
        Take(nameof(Delete), path);
        var old = BytesOf(path);
        base.Delete(Check(nameof(Delete), path));
        Changed(() => Restore(path, old), path);
    }

    public override void CreateFolder(string folder)
    {
        Take(nameof(CreateFolder), folder);
        base.CreateFolder(Check(nameof(CreateFolder), folder));
        Changed(
            () =>
            {
                if (Directory.Exists(folder))
                    Directory.Delete(folder, recursive: true);
            }, folder);
    }

    public override void FlushFolder(string folder)
    {
        Take(nameof(FlushFolder), folder);
        Check(nameof(FlushFolder), folder);
        foreach (var change in unflushedNames)
            change.Folders.Remove(FolderName(folder));
        unflushedNames.RemoveAll(change => change.Folders.Count == 0);
    }

    private static byte[]? BytesOf(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Puts the file back as it was; nothing, in a folder that a power cut has lost.</summary>
    private static void Restore(string path, byte[]? bytes)
    {
        if (!Directory.Exists(Path.GetDirectoryName(path)))
            return;
        if (bytes is null)
            File.Delete(path);
        else
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>Counts the step, or throws if the run has ended before it.</summary>
    private void Take(string operation, string path)
    {
        if (HasEnded)
            throw new IOException($"The program was stopped before the {operation} of {path}.");
        Steps++;
        Taken.Add($"{operation} {Path.GetFileName(path)}");
    }

    private void Changed(Action undo, params string[] paths) =>
        unflushedNames.Add(new NameChange(undo, [.. paths.Select(path => FolderName(Path.GetDirectoryName(path)!))]));

    /// <summary>One name for a folder, however it was written, its separator at the end or not.</summary>
    private static string FolderName(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    private string Check(string operation, string path) =>
        Fails?.Invoke(operation, Path.GetFileName(path)) == true ? throw Failure(operation, path) : path;

    private sealed record NameChange(Action Undo, HashSet<string> Folders);
}
