using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Torvalle.Server.Hosting;

/// <summary>
/// A Linux whose C library is older than the one that the shipped native libraries were built against: the loader refuses
/// them with a line that only a developer can read. The game and its server, each started by itself, say so alike.
/// </summary>
public static partial class OlderCLibrary
{
    /// <summary>The systems that the README names as having the least version that the libraries need today.</summary>
    private const string Systems = "Debian 12, Ubuntu 22.04, Fedora 35, RHEL 9 and their later releases have it";

    /// <summary>What the player is told, if the exception or one of its causes is such a refusal; otherwise null.</summary>
    public static string? Explain(Exception exception)
    {
        for (var cause = exception; cause is not null; cause = cause.InnerException)
        {
            if (cause is DllNotFoundException && MissingVersion().Match(cause.Message) is { Success: true } needed)
            {
                var installed = Installed() is { } version ? $"glibc {version}" : "an older glibc";
                return $"Torvalle needs a Linux with glibc {needed.Groups[1].Value} or newer ({Systems}), and this one has {installed}.";
            }
        }
        return null;
    }

    /// <summary>The loader's words for a symbol version that the C library lacks.</summary>
    [GeneratedRegex(@"version `GLIBC_([0-9.]+)' not found")]
    private static partial Regex MissingVersion();

    private static string? Installed()
    {
        try
        {
            return Marshal.PtrToStringUTF8(GnuGetLibcVersion());
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "gnu_get_libc_version")]
    private static partial nint GnuGetLibcVersion();
}
