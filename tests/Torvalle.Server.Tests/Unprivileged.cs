using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Torvalle.Server.Tests;

/// <summary>
/// Runs work on a thread of its own that file modes bind even when the tests run as the superuser, whose capabilities
/// to pass them by are dropped for that thread alone. The server answers a call on its caller's thread.
/// </summary>
internal static partial class Unprivileged
{
    private const uint CapabilityVersion3 = 0x20080522;
    private const uint DacOverride = 1 << 1, DacReadSearch = 1 << 2;

    public static T Run<T>(Func<T> work)
    {
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                if (Environment.IsPrivilegedProcess)
                    DropFileOverrides();
                result = work();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }

    private static void DropFileOverrides()
    {
        var header = new Header { Version = CapabilityVersion3 };
        var sets = new Sets[2];
        if (CapGet(ref header, sets) != 0)
            throw new InvalidOperationException($"capget failed: {Marshal.GetLastPInvokeError()}");
        sets[0].Effective &= ~(DacOverride | DacReadSearch);
        if (CapSet(ref header, sets) != 0)
            throw new InvalidOperationException($"capset failed: {Marshal.GetLastPInvokeError()}");
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public uint Version;
        public int ThreadId;  // 0: the calling thread
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Sets
    {
        public uint Effective, Permitted, Inheritable;
    }

    [LibraryImport("libc.so.6", EntryPoint = "capget", SetLastError = true)]
    private static partial int CapGet(ref Header header, [Out] Sets[] sets);

    [LibraryImport("libc.so.6", EntryPoint = "capset", SetLastError = true)]
    private static partial int CapSet(ref Header header, [In] Sets[] sets);
}
