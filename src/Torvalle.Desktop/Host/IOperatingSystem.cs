namespace Torvalle.Desktop;

/// <summary>All that the native host asks of the machine.</summary>
public interface IOperatingSystem
{
    /// <summary>The user's language and region, such as "en-GB" or "zh-Hant"; empty when there is none.</summary>
    string Locale { get; }

    /// <summary>Returns whether the text is now on the clipboard.</summary>
    bool Copy(string text);

    /// <summary>Hands a web or mail address to its program, and returns whether there is one to hand it to.</summary>
    bool Open(Uri address);

    /// <summary>Does nothing on a desktop with no notifier.</summary>
    void Notify(string title, string text);
}
