using System.Runtime.InteropServices;

namespace Torvalle.Engine;

/// <summary>The file operations that saves are made of, each open to a test that wants it to fail or to stop.</summary>
public partial class Disk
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

    /// <summary>
    /// Returns once the names in the folder, as files and folders were made, moved into it and deleted, would outlive a
    /// power cut. A Unix system keeps them in the folder's own file, which a file's flush does not reach; NTFS writes them
    /// through a journal of its own, and .NET opens no folder on Windows, so there this does nothing.
    /// </summary>
    public virtual void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, 0);
        if (handle < 0)
            throw Failure("open", folder);
        try
        {
            if (FlushToDisk(handle, OperatingSystem.IsMacOS()) != 0)
                throw Failure("flush", folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>
    /// fsync, which on macOS leaves what it wrote in the drive's own cache: there F_FULLFSYNC asks the drive to write it,
    /// and fsync stays for a file system that refuses F_FULLFSYNC, as .NET's own flush of a file does. 0 when done.
    /// </summary>
    private static int FlushToDisk(int handle, bool macOS) =>
        macOS && Control(handle, FullFlush) != -1 ? 0 : Sync(handle);

    private static IOException Failure(string operation, string folder)
    {
        var code = Marshal.GetLastPInvokeError();
        return new IOException($"Could not {operation} the folder '{folder}': {Marshal.GetPInvokeErrorMessage(code)}", code);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    /// <summary>macOS's F_FULLFSYNC, a command of fcntl that takes no argument.</summary>
    private const int FullFlush = 51;

    // fcntl is variadic; this command passes nothing after the two fixed arguments, which every platform passes alike.
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int handle, int command);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
