using System.Runtime.InteropServices;

namespace Torvalle.Server.Storage;

/// <summary>Makes what was written outlive a power cut: a file's bytes, or the names in a folder.</summary>
internal static partial class Flush
{
    /// <summary>macOS's F_FULLFSYNC, a command of fcntl that takes no argument.</summary>
    private const int FullFlush = 51;

    /// <summary>Tells a test each file and folder flushed, as it returns.</summary>
    internal static event Action<string>? Flushed;

    public static void File(string path)
    {
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Write))
            file.Flush(flushToDisk: true);
        Flushed?.Invoke(path);
    }

    /// <summary>
    /// A Unix system keeps the names in the folder's own file, which a file's flush does not reach; NTFS journals them
    /// itself, and .NET opens no folder on Windows, so there this does nothing.
    /// </summary>
    public static void Folder(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            var handle = Open(folder, 0);
            var failed = handle < 0 || ToDisk(handle, OperatingSystem.IsMacOS()) != 0;
            var code = Marshal.GetLastPInvokeError();
            if (handle >= 0)
                _ = Close(handle);
            if (failed)
                throw new IOException($"Could not flush the folder '{folder}': {Marshal.GetPInvokeErrorMessage(code)}", code);
        }

        Flushed?.Invoke(folder);
    }

    /// <summary>
    /// fsync, which on macOS leaves what it wrote in the drive's own cache: there F_FULLFSYNC asks the drive to write it,
    /// and fsync stays for a file system that refuses F_FULLFSYNC, as .NET's own flush of a file does. 0 when done.
    /// </summary>
    private static int ToDisk(int handle, bool macOS) => macOS && Control(handle, FullFlush) != -1 ? 0 : Sync(handle);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    // fcntl is variadic; this command passes nothing after the two fixed arguments, which every platform passes alike.
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int handle, int command);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
