namespace Torvalle.Desktop;

/// <summary>Whether a start-up error on Linux is shown in a message box as well as on standard error.</summary>
public static class LinuxErrorBox
{
    /// <summary>
    /// A program that the desktop started writes its errors where nobody looks, unlike one started in a terminal; and a box
    /// needs a display to be shown on.
    /// </summary>
    /// <param name="environment">Looks up a variable of the environment.</param>
    public static bool IsWanted(Func<string, string?> environment, bool errorIsRedirected) =>
        errorIsRedirected && (environment("DISPLAY") is { Length: > 0 } || environment("WAYLAND_DISPLAY") is { Length: > 0 });
}
