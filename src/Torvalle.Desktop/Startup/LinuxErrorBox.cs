namespace Torvalle.Desktop;

/// <summary>Whether an error on Linux is shown in a message box as well as on standard error.</summary>
public static class LinuxErrorBox
{
    /// <summary>
    /// A program that the desktop started writes its errors where nobody looks, and has no terminal; one started from a
    /// shell has its terminal, even with its output sent to a file, and a box there would wait for a press that nobody
    /// makes. A box needs a display to be shown on.
    /// </summary>
    /// <param name="environment">Looks up a variable of the environment.</param>
    /// <param name="hasTerminal">Whether the process has a controlling terminal.</param>
    public static bool IsWanted(Func<string, string?> environment, bool errorIsRedirected, bool hasTerminal) =>
        errorIsRedirected && !hasTerminal &&
        (environment("DISPLAY") is { Length: > 0 } || environment("WAYLAND_DISPLAY") is { Length: > 0 });

    /// <summary>Opening the terminal of the process fails when it has none, as one that the desktop started.</summary>
    public static bool HasTerminal()
    {
        try
        {
            using var terminal = new FileStream("/dev/tty", FileMode.Open, FileAccess.Read);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
