using System.Text;

namespace Torvalle.Desktop;

internal static class DeviceFacts
{
    /// <summary>The host's code for a locale's language. Chinese has two: "zhs" is simplified, "zh" traditional.</summary>
    public static string LanguageOf(string locale) => Split(locale) switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh",
        ["zh", ..] => "zhs",
        var parts => parts[0],
    };

    /// <summary>Empty when the locale names no country.</summary>
    public static string CountryOf(string locale) =>
        Split(locale).Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";

    /// <summary>
    /// The text of an owner-only file, which starts as the proposed text. Null when it cannot be read. A data folder made
    /// afresh in the run is given it again; the file, not the run's copy, is what counts, so that a key deleted on purpose
    /// between runs makes a new one.
    /// </summary>
    public static string? Keep(string fileName, string proposed)
    {
        try
        {
            if (Storage.ReadKept(fileName) is { Length: > 0 } bytes)
                return Encoding.UTF8.GetString(bytes).Trim();

            // Off the frame, and retried while the disk fails; a read meanwhile finds it waiting.
            Storage.Save(fileName, Encoding.UTF8.GetBytes(proposed), ownerOnly: true);
            return proposed;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Error($"{fileName} cannot be kept: {exception.Message}");
            return null;
        }
    }

    private static string[] Split(string locale) => locale.ToLowerInvariant().Split('-', '_');
}
