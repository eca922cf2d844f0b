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

    // The errno of a Unix system, or the Win32 error in an HRESULT: no space, quota exceeded, disk full (Windows).
    private static readonly int[] NoSpace = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // A read-only file system on Linux and macOS; a write-protected disk on Windows.
    private static readonly int[] ReadOnly = [30, unchecked((int)0x80070013)];

    public static string Folder => App.Current.Options.DataFolder;

    private static Disk Disk => App.Current.Options.Disk;

    private static SaveQueue Saves => App.Current.Saves;

    public static string PathOf(string name) => Path.Join(Folder, name.TrimStart('/'));

    /// <summary>
    /// A file that a waiting save will write exists already; one that it will delete, no longer; and one that the folder
    /// lost since the run wrote or read it is still there, as the next save will write it again.
    /// </summary>
    public static bool Exists(string name) => Saves.TryGetWaiting(PathOf(name), out var save)
        ? save.Bytes is not null || save.MovedFrom is not null
        : File.Exists(PathOf(name)) || Saves.Kept(PathOf(name)) is not null;

    /// <summary>The file's bytes, or null when there is no such file, as <see cref="Exists"/> finds it.</summary>
    public static byte[]? Read(string name) => Read(name, keep: false);

    /// <summary>
    /// Reads a file of the player's, as <see cref="Read"/> does, and keeps its bytes for the run: a data folder that is
    /// deleted while the game runs is given it again, as are all files that the run has saved.
    /// </summary>
    public static byte[]? ReadKept(string name) => Read(name, keep: true);

    private static byte[]? Read(string name, bool keep)
    {
        var path = PathOf(name);
        if (Saves.TryGetWaiting(path, out var save))
            return save.MovedFrom is { } from ? (File.Exists(from) ? Disk.Read(from) : null) : save.Bytes?.ToArray();
        if (!File.Exists(path))
            return Saves.Kept(path)?.ToArray();

        var bytes = Disk.Read(path);
        if (keep)
            Saves.Remember(path, bytes, IsOwnerOnly(path));
        return bytes;
    }

    /// <summary>Whether none but the owner may read the file, which its next save keeps so.</summary>
    internal static bool IsOwnerOnly(string path) => !OperatingSystem.IsWindows()
        && (File.GetUnixFileMode(path) & (UnixFileMode.GroupRead | UnixFileMode.OtherRead)) == 0;

    /// <summary>The names of the folder's own files that match the pattern, as <see cref="Exists"/> finds them.</summary>
    public static List<string> Names(string pattern)
    {
        var (written, deleted) = Saves.Waiting();
        var kept = Saves.KeptPaths().Where(path => !File.Exists(path));
        var onDisk = Directory.Exists(Folder) ? Directory.GetFiles(Folder, pattern) : [];
        var folder = Path.GetDirectoryName(PathOf("name"));
        return
        [
            .. onDisk.Union(kept.Where(path => Path.GetDirectoryName(path) == folder)).Union(written).Except(deleted)
                .Select(Path.GetFileName).OfType<string>()
                .Where(name => FileSystemName.MatchesSimpleExpression(pattern, name)).Distinct(),
        ];
    }

    /// <summary>When the file was last written; a file that a waiting save will write counts as the newest.</summary>
    public static DateTime LastWritten(string name) =>
        Saves.TryGetWaiting(PathOf(name), out _) ? DateTime.MaxValue : File.GetLastWriteTimeUtc(PathOf(name));

    /// <summary>
    /// Replaces the file whole or not at all, even when the power fails, with the rest of the frame's saves, after those of
    /// the frames before, and off the frame. A failure is retried; the queue tells of it.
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

    /// <summary>
    /// The file's bytes as the disk holds them once the saves asked for so far are written, as <see cref="WhenSaved"/>
    /// tells: what this run last wrote of it or read; null when it has done neither, or has deleted it.
    /// </summary>
    public static byte[]? ReadWritten(string name) => Saves.Kept(PathOf(name))?.ToArray();

    /// <summary>Deletes the file, if there is one, as <see cref="Save"/> writes.</summary>
    public static void Discard(string name) => Saves.Put(PathOf(name), null, ownerOnly: false);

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

    /// <summary>
    /// Finishes the frame's write that an earlier run was in the middle of when it stopped, if its journal is on the disk,
    /// and removes the drafts of one that it had not begun. A journal that cannot be finished now becomes this run's first
    /// write, and its files read as it will leave them.
    /// </summary>
    internal static void Recover()
    {
        try
        {
            Journal.Finish(Disk, Folder);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Resume(exception);
            return;
        }

        try
        {
            foreach (var draft in Directory.EnumerateFiles(Folder, "*" + Journal.DraftExtension, SearchOption.AllDirectories))
                Journal.DropDraft(Disk, draft);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // A folder that cannot be read cannot be written either, and the first save will say so.
        }
    }

    private static void Resume(Exception failure)
    {
        try
        {
            if (Journal.Unfinished(Disk, Folder) is not { } saves)
                return;

            Saves.Resume(saves);
            var names = saves.Count == 0 ? "none but its journal" : string.Join(", ", saves.Select(save => Path.GetRelativePath(Folder, save.Path)));
            Log.ErrorPastFilter($"The saves that an earlier run was writing wait to be finished ({failure.Message}): {names}");
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.ErrorPastFilter($"The saves that an earlier run was writing can be neither finished nor read: {exception.Message}");
        }
    }

    /// <summary>Keeps a file that could not be read from being overwritten: the next write sets it aside first.</summary>
    public static void Spare(string name) => spared.Value.Add(PathOf(name));

    /// <summary>
    /// Renames the file, if there is one, to the first free "name.asideN", in the frame's write and ahead of its saves: a
    /// save of the same name in the frame takes its place once it is out of the way. Meanwhile it reads as gone.
    /// </summary>
    public static void SetAside(string name)
    {
        var path = PathOf(name);
        spared.Value.Remove(path);
        Saves.Forget(path);
        Saves.PutMove(path, PathOf(FreeAsideName(name)));
    }

    /// <summary>The first "name.asideN" that is free, as the waiting saves will leave the folder.</summary>
    public static string FreeAsideName(string name) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{name}.aside{n}").First(aside => !Exists(aside));

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
