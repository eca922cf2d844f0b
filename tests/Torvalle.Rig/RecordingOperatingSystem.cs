/*
 * Answers the game's requests to the desktop from settable properties and keeps what was copied,
 * opened or notified, so that a test can check it without touching the real system.
 */
using Torvalle.Desktop;

namespace Torvalle.Rig;

public sealed class RecordingOperatingSystem : IOperatingSystem
{
    public string Locale { get; set; } = "en-GB";

    /// <summary>Whether there is a program for links and mail.</summary>
    public bool CanOpen { get; set; } = true;

    public string? Clipboard { get; private set; }

    public List<string> Opened { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    public bool Copy(string text)
    {
        Clipboard = text;
        return true;
    }

    public bool Open(Uri address)
    {
        // A refused address is not recorded, so the list holds only those that opened.
        if (CanOpen)
            Opened.Add(address.AbsoluteUri);
        return CanOpen;
    }

    public void Notify(string title, string text) => Notifications.Add((title, text));
}
