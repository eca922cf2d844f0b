using System.Text;

namespace Torvalle.Engine;

/// <summary>
/// Writes several files as one: each new file is first a flushed draft beside its own; then a journal names them all, and
/// once it is on the disk the drafts take their files' places, and the files to go are deleted. The journal is the one
/// point at which the write happens: a run that stops before it leaves the files as they were, and one that stops after it
/// is finished by the next start, however it stopped, a power cut included. One file needs no journal, as its move into
/// place is whole by itself.
/// </summary>
internal static class Journal
{
    public const string DraftExtension = ".tmp";

    public const string FileName = "saves.journal";

    private const string Heading = "torvalle saves 1", Writes = "write ", Deletes = "delete ", End = "end";

    /// <summary>Writes the saves, each with the bytes it holds or, when null, by deleting its file.</summary>
    public static void Write(Disk disk, string dataFolder, IReadOnlyList<SaveQueue.Save> saves)
    {
        Finish(disk, dataFolder);
        if (saves is [var single])
        {
            if (single.Bytes is { } bytes)
                WriteFile(disk, single.Path, bytes, single.OwnerOnly);
            else
                DeleteFile(disk, single.Path);
            return;
        }

        var journal = Path.Join(dataFolder, FileName);
        try
        {
            foreach (var save in saves)
            {
                if (save.Bytes is { } bytes)
                    WriteDraft(disk, save.Path, bytes, save.OwnerOnly);
            }

            WriteDraft(disk, journal, Encoding.UTF8.GetBytes(Listing(dataFolder, saves)), ownerOnly: false);

            // The drafts' names are on the disk before the journal that counts on them, whatever order a disk keeps.
            foreach (var folder in saves.Select(save => Path.GetDirectoryName(save.Path)!).Append(dataFolder).Distinct())
                disk.FlushFolder(folder);
            disk.Move(journal + DraftExtension, journal);
        }
        catch when (!File.Exists(journal))
        {
            foreach (var save in saves.Where(save => save.Bytes is not null))
                DropDraft(disk, save.Path + DraftExtension);
            DropDraft(disk, journal + DraftExtension);
            throw;
        }

        // From here on the drafts stay whatever fails: the journal may be found again, and finished.
        disk.FlushFolder(dataFolder);
        Apply(disk, dataFolder, [.. saves.Select(save => (save.Path, Writes: save.Bytes is not null))]);
    }

    /// <summary>Replaces one file whole or not at all, even when the power fails.</summary>
    public static void WriteFile(Disk disk, string path, ReadOnlySpan<byte> bytes, bool ownerOnly)
    {
        try
        {
            WriteDraft(disk, path, bytes, ownerOnly);
            disk.Move(path + DraftExtension, path);
        }
        catch
        {
            DropDraft(disk, path + DraftExtension);
            throw;
        }

        disk.FlushFolder(Path.GetDirectoryName(path)!);
    }

    public static void DeleteFile(Disk disk, string path)
    {
        if (!File.Exists(path))
            return;

        disk.Delete(path);
        disk.FlushFolder(Path.GetDirectoryName(path)!);
    }

    /// <summary>
    /// Finishes the write of a journal left on the disk, by a run that stopped or a write that failed after it was made,
    /// before anything else is written. A journal that is not whole, or that names a file outside the folder, was never
    /// made by a finished write of this game, and is dropped.
    /// </summary>
    public static void Finish(Disk disk, string dataFolder)
    {
        var journal = Path.Join(dataFolder, FileName);
        if (!File.Exists(journal))
            return;

        if (Read(dataFolder, disk.Read(journal)) is { } steps)
        {
            Apply(disk, dataFolder, steps);
        }
        else
        {
            Log.Warning("A journal of saves that was not whole was dropped.");
            DeleteFile(disk, journal);
        }
    }

    /// <summary>
    /// Puts the drafts in place and deletes the files to go, then the journal. Each step can be taken again: a draft that is
    /// gone has been moved already, as every draft was on the disk before the journal was.
    /// </summary>
    private static void Apply(Disk disk, string dataFolder, IReadOnlyList<(string Path, bool Writes)> steps)
    {
        foreach (var (path, writes) in steps)
        {
            if (writes && File.Exists(path + DraftExtension))
                disk.Move(path + DraftExtension, path);
            else if (!writes && File.Exists(path))
                disk.Delete(path);
        }

        foreach (var folder in steps.Select(step => Path.GetDirectoryName(step.Path)!).Distinct())
            disk.FlushFolder(folder);

        // Gone for good before the next write makes drafts of the same names, which a journal found again would move.
        disk.Delete(Path.Join(dataFolder, FileName));
        disk.FlushFolder(dataFolder);
    }

    private static string Listing(string dataFolder, IEnumerable<SaveQueue.Save> saves)
    {
        var text = new StringBuilder(Heading).Append('\n');
        foreach (var save in saves)
            text.Append(save.Bytes is null ? Deletes : Writes).Append(Path.GetRelativePath(dataFolder, save.Path)).Append('\n');
        return text.Append(End).Append('\n').ToString();
    }

    /// <summary>The steps of a whole journal whose files all lie within the folder; null for any other.</summary>
    private static List<(string Path, bool Writes)>? Read(string dataFolder, byte[] bytes)
    {
        var lines = Encoding.UTF8.GetString(bytes).Split('\n');
        if (lines is not [Heading, .., End, ""])
            return null;

        var steps = new List<(string Path, bool Writes)>();
        foreach (var line in lines[1..^2])
        {
            var writes = line.StartsWith(Writes, StringComparison.Ordinal);
            if (!writes && !line.StartsWith(Deletes, StringComparison.Ordinal))
                return null;

            var name = line[(writes ? Writes : Deletes).Length..];
            var path = Path.GetFullPath(Path.Join(dataFolder, name));
            if (name.Length == 0 || Path.IsPathRooted(name) || !path.StartsWith(Path.GetFullPath(dataFolder) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                return null;
            steps.Add((path, writes));
        }

        return steps;
    }

    private static void WriteDraft(Disk disk, string path, ReadOnlySpan<byte> bytes, bool ownerOnly)
    {
        using var file = disk.Create(path + DraftExtension, ownerOnly);
        disk.Write(file, bytes);
        disk.Flush(file);
    }

    /// <summary>A draft that cannot be removed does no harm: the next write of its file replaces it.</summary>
    public static void DropDraft(Disk disk, string draft)
    {
        try
        {
            disk.Delete(draft);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
        }
    }
}
