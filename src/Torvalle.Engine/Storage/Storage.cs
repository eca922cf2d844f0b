using System.IO.Enumeration;

namespace Torvalle.Engine;

/// <summary>
/// The files of the persistent data folder, by name; a leading slash is ignored. A failing operation throws an
/// exception that <see cref="IsFailure"/> recognises.
/// </summary>
public static class Storage
{
    /// <summary>The paths of files that must be set aside before anything is written in their place.</summary>
    private static readonly RunLocal<HashSet<string>> spared = new(() => []);

    /// <summary>How long a write that must be done at once waits for the saves asked for before it.</summary>
    private static readonly TimeSpan awaitLimit = TimeSpan.FromSeconds(5);

    // The errno of a Unix system, or the Win32 error in an HRESULT: no space, quota exceeded, disk full (Windows).
    private static readonly int[] NoSpace = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // A read-only file system on Linux and macOS; a write-protected disk on Windows.
    private static readonly int[] ReadOnly = [30, unchecked((int)0x80070013)];

    public static string Folder => App.Current.Options.DataFolder;

    private static Disk Disk => App.Current.Options.Disk;

    private static SaveQueue Saves => App.Current.Saves;

    public static string PathOf(string name) => Path.Join(Folder, name.TrimStart('/'));

    /// <summary>A file that a waiting save will write exists already; one that it will delete, no longer.</summary>
    public static bool Exists(string name) =>
        Saves.TryGetWaiting(PathOf(name), out var bytes) ? bytes is not null : File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when there is no such file, as any save that waits will leave them.</summary>
    public static byte[]? Read(string name) => Read(name, keep: false);

    /// <summary>
    /// Reads a file of the player's, as <see cref="Read"/> does, and keeps its bytes for the run: a data folder that is
    /// deleted while the game runs is given it again, as are all files that the run has saved.
    /// </summary>
    public static byte[]? ReadKept(string name) => Read(name, keep: true);

    private static byte[]? Read(string name, bool keep)
    {
        var path = PathOf(name);
        if (Saves.TryGetWaiting(path, out var waiting))
            return waiting?.ToArray();
        if (!File.Exists(path))
            return null;

        var bytes = Disk.Read(path);
        if (keep)
        {
            var ownerOnly = !OperatingSystem.IsWindows()
                && (File.GetUnixFileMode(path) & (UnixFileMode.GroupRead | UnixFileMode.OtherRead)) == 0;
            Saves.Remember(path, bytes, ownerOnly);
        }

        return bytes;
    }

    /// <summary>The names of the folder's own files that match the pattern, as the waiting saves will leave them.</summary>
    public static List<string> Names(string pattern)
    {
        var (written, deleted) = Saves.Waiting();
        return
        [
            .. Directory.GetFiles(Folder, pattern).Union(written).Except(deleted)
                .Select(Path.GetFileName).OfType<string>()
                .Where(name => FileSystemName.MatchesSimpleExpression(pattern, name)).Distinct(),
        ];
    }

    /// <summary>When the file was last written; a file that a waiting save will write counts as the newest.</summary>
    public static DateTime LastWritten(string name) =>
        Saves.TryGetWaiting(PathOf(name), out _) ? DateTime.MaxValue : File.GetLastWriteTimeUtc(PathOf(name));

    /// <summary>
    /// Replaces the file whole or not at all, even when the power fails, after the saves asked for before, in order and
    /// off the frame. A failure is retried; the queue tells of it.
    /// </summary>
    public static void Save(string name, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        if (spared.Value.Contains(PathOf(name)))
            SetAside(name);
        Saves.Put(PathOf(name), bytes.ToArray(), ownerOnly);
    }

    /// <summary>
    /// Keeps a copy for later runs, such as a download, as <see cref="Save"/> writes; one that fails is dropped, and the
    /// save queue tells of it, rather than hold back the saves behind it.
    /// </summary>
    public static void SaveCopy(string name, ReadOnlySpan<byte> bytes) =>
        Saves.Put(PathOf(name), bytes.ToArray(), ownerOnly: false, expendable: true);

    /// <summary>Deletes a copy for later runs, as <see cref="SaveCopy"/> writes one.</summary>
    public static void DiscardCopy(string name) => Saves.Put(PathOf(name), null, ownerOnly: false, expendable: true);

    /// <summary>Calls back as a frame ends, once every save asked for so far is written; never, if the run ends first.</summary>
    public static void WhenSaved(Action done) => Saves.WhenWritten(done);

    /// <summary>Deletes the file, if there is one, after the saves asked for before, as <see cref="Save"/> writes.</summary>
    public static void Discard(string name) => Saves.Put(PathOf(name), null, ownerOnly: false);

    /// <summary>Replaces the file whole or not at all, even when the power fails, now: after the saves asked for before.</summary>
    public static void Write(string name, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        AwaitSaves();
        if (spared.Value.Contains(PathOf(name)))
            SetAside(name);
        Journal.WriteFile(Disk, PathOf(name), bytes, ownerOnly);
    }

    /// <summary>
    /// Does what a frame's saves ask of the disk, whole, on whatever thread writes the saves. A missing folder of a file is
    /// made, and a data folder that has vanished with it, as what it held lives on in memory; true when the data folder
    /// was, or when a file was gone since this run wrote it: where an open file keeps its folder, as on Windows, only the
    /// files go.
    /// </summary>
    internal static bool Perform(Disk disk, string dataFolder, IReadOnlyList<SaveQueue.Save> saves)
    {
        var lost = saves.Any(save => save.WrittenBefore && save.Bytes is not null && !File.Exists(save.Path));
        try
        {
            Journal.Write(disk, dataFolder, saves);
            return lost;
        }
        catch (DirectoryNotFoundException)
        {
            var vanished = !Directory.Exists(dataFolder);
            var folders = saves.Where(save => save.Bytes is not null).Select(save => Path.GetDirectoryName(save.Path)!).Distinct().ToList();

            // A folder made is a name in the one above it, which a power cut could lose as it could a file's: the disk
            // flushes what holds each folder that it makes.
            foreach (var folder in folders.Prepend(dataFolder).Distinct())
                disk.MakeFolders(folder);
            Journal.Write(disk, dataFolder, saves);
            return vanished || lost;
        }
    }

    /// <summary>What kind of trouble a failed save met, as the systems report it.</summary>
    public static DiskFault FaultOf(Exception exception) => exception switch
    {
        UnauthorizedAccessException or DirectoryNotFoundException => DiskFault.Unwritable,
        IOException { HResult: var code } when IsAny(code, NoSpace) => DiskFault.Full,
        IOException { HResult: var code } when IsAny(code, ReadOnly) => DiskFault.Unwritable,
        _ => DiskFault.Other,
    };

    private static bool IsAny(int code, int[] codes) => codes.Contains(code);

    /// <summary>A write that must be done at once keeps the order of the saves: it waits for them, or fails as they do.</summary>
    private static void AwaitSaves(bool frameGoesOn = false)
    {
        if (Saves.IsBusy && !Saves.Drain(awaitLimit, frameGoesOn))
            throw new IOException("The saves that were asked for before cannot be written.");

        // A frame's write left half done, by a failure since the start, is finished before anything else moves.
        Journal.Finish(Disk, Folder);
    }

    /// <summary>
    /// Finishes the frame's write that an earlier run was in the middle of when it stopped, if its journal is on the disk,
    /// and removes the drafts of one that it had not begun.
    /// </summary>
    internal static void Recover()
    {
        try
        {
            Journal.Finish(Disk, Folder);
            foreach (var draft in Directory.EnumerateFiles(Folder, "*" + Journal.DraftExtension))
                Journal.DropDraft(Disk, draft);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // A folder that cannot be read cannot be written either, and the first save will say so; a journal left
            // unfinished is finished by the first save that can be written.
        }
    }

    /// <summary>Keeps a file that could not be read from being overwritten: the next write sets it aside first.</summary>
    public static void Spare(string name) => spared.Value.Add(PathOf(name));

    /// <summary>Renames the file, if there is one, to the first free "name.asideN". If that fails, it stays spared.</summary>
    /// <remarks>
    /// Done at once, even in the middle of a frame: the frame's saves so far wait for its end with the rest of its change.
    /// None of them is of this file, as a save of a spared file sets it aside first, so the disk's file is the one to move.
    /// </remarks>
    public static void SetAside(string name)
    {
        AwaitSaves(frameGoesOn: true);
        Spare(name);
        if (File.Exists(PathOf(name)))
        {
            Disk.Move(PathOf(name), PathOf(FreeAsideName(name)));
            Disk.FlushFolder(Path.GetDirectoryName(PathOf(name))!);
        }

        Saves.Forget(PathOf(name));
        spared.Value.Remove(PathOf(name));
    }

    /// <summary>The first "name.asideN" that is free, as the waiting saves will leave the folder.</summary>
    public static string FreeAsideName(string name) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{name}.aside{n}").First(aside => !Exists(aside));

    public static void Delete(string name)
    {
        AwaitSaves();
        Journal.DeleteFile(Disk, PathOf(name));
        Saves.Forget(PathOf(name));
    }

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
