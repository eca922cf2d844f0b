namespace Torvalle.Engine;

/// <summary>
/// The files of the persistent data folder, by name; a leading slash is ignored. A failing operation throws an
/// exception that <see cref="IsFailure"/> recognises.
/// </summary>
public static class Storage
{
    private const string DraftExtension = ".tmp";

    /// <summary>The paths of files that must be set aside before anything is written in their place.</summary>
    private static readonly RunLocal<HashSet<string>> spared = new(() => []);

    public static string Folder => App.Current.Options.DataFolder;

    private static Disk Disk => App.Current.Options.Disk;

    public static string PathOf(string name) => Path.Join(Folder, name.TrimStart('/'));

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public static byte[]? Read(string name) => Exists(name) ? Disk.Read(PathOf(name)) : null;

    /// <summary>Replaces the file whole or not at all, even when the power fails.</summary>
    public static void Write(string name, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        if (spared.Value.Contains(PathOf(name)))
            SetAside(name);

        var draft = PathOf(name) + DraftExtension;
        try
        {
            using (var file = Disk.Create(draft, ownerOnly))
            {
                Disk.Write(file, bytes);
                Disk.Flush(file);
            }

            Disk.Move(draft, PathOf(name));
        }
        catch
        {
            DropDraft(draft);
            throw;
        }
    }

    /// <summary>Removes the drafts that an earlier run left when it stopped in the middle of a write.</summary>
    internal static void DropDrafts()
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(Folder, "*" + DraftExtension))
                DropDraft(draft);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // A folder that cannot be read cannot be written either, and the first save will say so.
        }
    }

    /// <summary>Keeps a file that could not be read from being overwritten: the next write sets it aside first.</summary>
    public static void Spare(string name) => spared.Value.Add(PathOf(name));

    /// <summary>Renames the file, if there is one, to the first free "name.asideN". If that fails, it stays spared.</summary>
    public static void SetAside(string name)
    {
        Spare(name);
        var asideNames = Enumerable.InfiniteSequence(1, 1).Select(n => $"{name}.aside{n}");
        if (Exists(name))
            Disk.Move(PathOf(name), PathOf(asideNames.First(aside => !Exists(aside))));
        spared.Value.Remove(PathOf(name));
    }

    public static void Delete(string name) => Disk.Delete(PathOf(name));

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A draft that cannot be removed does no harm: the next write of its file replaces it.</summary>
    private static void DropDraft(string draft)
    {
        try
        {
            Disk.Delete(draft);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
        }
    }
}
