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

    /// <summary>
    /// Returns once the names in the folder, as files were made, moved into it and deleted, would outlive a power cut. A
    /// Unix system keeps them in the folder's own file, which a file's flush does not reach; NTFS writes them through a
    /// journal of its own, and .NET opens no folder on Windows, so there this does nothing.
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
            if (Sync(handle) != 0)
                throw Failure("flush", folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string operation, string folder)
    {
        var code = Marshal.GetLastPInvokeError();
        return new IOException($"Could not {operation} the folder '{folder}': {Marshal.GetPInvokeErrorMessage(code)}", code);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
