/*
 * Hands the engine's desktop requests to SDL's clipboard or to another program, whose launch goes
 * through TryStart.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Security;
using static SDL.SDL3;

namespace Torvalle.Desktop;

internal sealed class SdlOperatingSystem(string iconFile) : IOperatingSystem
{
    public string Locale => CultureInfo.CurrentUICulture.Name;

    public bool Copy(string text) => SDL_SetClipboardText(text);

    public bool Open(Uri address) => TryStart(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });

    // Notifiers read the text, though not the title, as markup.
    public void Notify(string title, string text) => TryStart(new ProcessStartInfo(
        "notify-send", [$"--app-name={Product.Name}", $"--icon={iconFile}", "--", title, SecurityElement.Escape(text)]));

    private static bool TryStart(ProcessStartInfo program)
    {
        try
        {
            // Start may return null when no new process was needed; disposing releases the handle
            // and leaves the program running.
            Process.Start(program)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            // Thrown when the program cannot be started, for instance when it is not installed;
            // Notify ignores the result.
            return false;
        }
    }
}
