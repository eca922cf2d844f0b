using System.Runtime.InteropServices;

namespace Torvalle.Engine;

/// <summary>
/// Makes the names in a folder, as files and folders were made, moved into it and deleted, outlive a power cut. The game's
/// saves and its server's database both need it; the server, which references no other project, compiles this file too.
/// </summary>
internal static partial class FolderFlush
{
    /// <summary>macOS's F_FULLFSYNC, a command of fcntl that takes no argument.</summary>
    private const int FullFlush = 51;

    /// <summary>
    /// A Unix system keeps the names in the folder's own file, which a file's flush does not reach; NTFS writes them through
    /// a journal of its own, and .NET opens no folder on Windows, so there this does nothing.
    /// </summary>
    public static void Run(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, 0);
        if (handle < 0)
            throw Failure("open", folder);
        try
        {
            if (ToDisk(handle, OperatingSystem.IsMacOS()) != 0)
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
    private static int ToDisk(int handle, bool macOS) => macOS && Control(handle, FullFlush) != -1 ? 0 : Sync(handle);

    private static IOException Failure(string operation, string folder)
    {
        var code = Marshal.GetLastPInvokeError();
        return new IOException($"Could not {operation} the folder '{folder}': {Marshal.GetPInvokeErrorMessage(code)}", code);
    }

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
