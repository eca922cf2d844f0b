namespace Torvalle.Engine;

/// <summary>The file operations that saves are made of, each open to a test that wants it to fail or to stop.</summary>
public class Disk
{
    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual FileStream Create(string path, bool ownerOnly)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    /// <summary>Returns once the file's bytes are on the disk, and would outlive a power cut.</summary>
    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Makes a folder in one that exists. Its name lies in the folder above it, as a file's does in its own.</summary>
    public virtual void CreateFolder(string folder) => Directory.CreateDirectory(folder);

    /// <summary>
    /// Makes the folder, and those above it that are missing, and flushes each folder that holds one made, up to the first
    /// that was there: once it returns, the folder would outlive a power cut. True when any was made.
    /// </summary>
    public bool MakeFolders(string folder)
    {
        var made = new List<string>();
        for (var each = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)); !Directory.Exists(each);)
        {
            made.Insert(0, each);
            each = Path.GetDirectoryName(each)!;
        }

        foreach (var each in made)
            CreateFolder(each);
        foreach (var each in Enumerable.Reverse(made))
            FlushFolder(Path.GetDirectoryName(each)!);
        return made.Count > 0;
    }

    /// <summary>Returns once the names in the folder, as files and folders were made, moved into it and deleted, would outlive a power cut.</summary>
    public virtual void FlushFolder(string folder) => FolderFlush.Run(folder);
}
