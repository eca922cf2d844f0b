using System.Text;

namespace Torvalle.Engine;

/// <summary>
/// Writes several files as one: each new file is first a flushed draft beside its own; then a journal names them all, and
/// once it is on the disk the files to set aside take their new names, the drafts take their files' places, and the files
/// to go are deleted. The journal is the one point at which the write happens: a run that stops before it leaves the files
/// as they were, and one that stops after it is finished by the next start, however it stopped, a power cut included. One
/// step alone needs no journal, as a file's move into place is whole by itself.
/// </summary>
internal static class Journal
{
    public const string DraftExtension = ".tmp";

    public const string FileName = "saves.journal";

    private const string Heading = "torvalle saves 1", Writes = "write ", Deletes = "delete ", Moves = "move ", End = "end";

    /// <summary>Writes the saves, each with the bytes it holds, by deleting its file when null, or by moving another there.</summary>
    public static void Write(Disk disk, string dataFolder, IReadOnlyList<SaveQueue.Save> saves)
    {
        Finish(disk, dataFolder);
        if (saves is [var single])
        {
            if (single.Bytes is { } bytes)
                WriteFile(disk, single.Path, bytes, single.OwnerOnly);
            else if (Take(disk, Step.Of(single)))
                disk.FlushFolder(Path.GetDirectoryName(single.Path)!);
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
        Apply(disk, [.. saves.Select(Step.Of)]);
        Remove(disk, journal);
    }

    /// <summary>Replaces one file whole or not at all, even when the power fails.</summary>
    private static void WriteFile(Disk disk, string path, ReadOnlySpan<byte> bytes, bool ownerOnly)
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

    /// <summary>
    /// Finishes the write of a journal left on the disk, by a run that stopped or a write that failed after it was made. A
    /// journal is finished before anything else moves, as its drafts bear the names of the next write's. One that is not
    /// whole, or that names a file outside the folder, was never made by a finished write of this game, and is dropped.
    /// </summary>
    public static void Finish(Disk disk, string dataFolder)
    {
        var journal = Path.Join(dataFolder, FileName);
        if (!File.Exists(journal))
            return;

        if (Read(dataFolder, disk.Read(journal)) is { } steps)
            Apply(disk, steps);
        else
            Log.Warning("A journal of saves that was not whole was dropped.");
        Remove(disk, journal);
    }

    /// <summary>
    /// What a journal left on the disk still has to do, as saves with its drafts' bytes; null when there is none, or none
    /// whole. A step that is done already, such as a draft that has taken its file's place, is left out.
    /// </summary>
    public static List<SaveQueue.Save>? Unfinished(Disk disk, string dataFolder)
    {
        var journal = Path.Join(dataFolder, FileName);
        if (!File.Exists(journal) || Read(dataFolder, disk.Read(journal)) is not { } steps)
            return null;

        return
        [
            .. steps.Where(step => !IsDone(step)).Select(step => step.Writes
                ? new SaveQueue.Save(step.Path, disk.Read(step.Path + DraftExtension), Storage.IsOwnerOnly(step.Path + DraftExtension))
                : new SaveQueue.Save(step.Path, bytes: null, ownerOnly: false, movedFrom: step.MovedFrom)),
        ];
    }

    /// <summary>Sets files aside, puts the drafts in place and deletes the files to go, and flushes their folders.</summary>
    private static void Apply(Disk disk, IReadOnlyList<Step> steps)
    {
        foreach (var step in steps)
            Take(disk, step);
        foreach (var folder in steps.Select(step => Path.GetDirectoryName(step.Path)!).Distinct())
            disk.FlushFolder(folder);
    }

    /// <summary>Takes the step unless it is done already; true when it changed the folder.</summary>
    private static bool Take(Disk disk, Step step)
    {
        if (IsDone(step))
            return false;

        if (step.MovedFrom is { } from)
            disk.Move(from, step.Path);
        else if (step.Writes)
            disk.Move(step.Path + DraftExtension, step.Path);
        else
            disk.Delete(step.Path);
        return true;
    }

    /// <summary>
    /// Whether the step has been taken, so that each can be taken again: a draft that is gone has been moved already, as
    /// every draft was on the disk before the journal was, and a file set aside has moved once its new name is taken.
    /// </summary>
    private static bool IsDone(Step step) => step switch
    {
        { MovedFrom: { } from } => !File.Exists(from) || File.Exists(step.Path),
        { Writes: true } => !File.Exists(step.Path + DraftExtension),
        _ => !File.Exists(step.Path),
    };

    /// <summary>Gone for good before the next write makes drafts of the same names, which a journal found again would move.</summary>
    private static void Remove(Disk disk, string journal)
    {
        disk.Delete(journal);
        disk.FlushFolder(Path.GetDirectoryName(journal)!);
    }

    private static string Listing(string dataFolder, IEnumerable<SaveQueue.Save> saves)
    {
        var text = new StringBuilder(Heading).Append('\n');
        foreach (var save in saves)
        {
            var name = Path.GetRelativePath(dataFolder, save.Path);
            if (save.MovedFrom is { } from)
                text.Append(Moves).Append(Path.GetRelativePath(dataFolder, from)).Append('\t').Append(name).Append('\n');
            else
                text.Append(save.Bytes is null ? Deletes : Writes).Append(name).Append('\n');
        }

        return text.Append(End).Append('\n').ToString();
    }

    /// <summary>The steps of a whole journal whose files all lie within the folder; null for any other.</summary>
    private static List<Step>? Read(string dataFolder, byte[] bytes)
    {
        var lines = Encoding.UTF8.GetString(bytes).Split('\n');
        if (lines is not [Heading, .., End, ""])
            return null;

        // A folder named with its separator at the end, such as a drive's root, holds its files as any other.
        var folder = Path.GetFullPath(dataFolder);
        if (!Path.EndsInDirectorySeparator(folder))
            folder += Path.DirectorySeparatorChar;

        var steps = new List<Step>();
        foreach (var line in lines[1..^2])
        {
            var kind = new[] { Writes, Deletes, Moves }.FirstOrDefault(kind => line.StartsWith(kind, StringComparison.Ordinal));
            var paths = kind is null ? [] : line[kind.Length..].Split('\t').Select(Within).ToArray();
            if (paths.Length != (kind == Moves ? 2 : 1) || paths.Contains(null))
                return null;
            steps.Add(kind == Moves ? new Step(paths[1]!, Writes: false, MovedFrom: paths[0]) : new Step(paths[0]!, kind == Writes));
        }

        return steps;

        string? Within(string name)
        {
            var path = Path.GetFullPath(Path.Join(folder, name));
            return name.Length == 0 || Path.IsPathRooted(name) || !path.StartsWith(folder, StringComparison.Ordinal) ? null : path;
        }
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

    /// <summary>One step of a write: a file written from its draft or deleted, or another file moved to its name.</summary>
    private readonly record struct Step(string Path, bool Writes, string? MovedFrom = null)
    {
        public static Step Of(SaveQueue.Save save) => new(save.Path, save.Bytes is not null, save.MovedFrom);
    }
}
