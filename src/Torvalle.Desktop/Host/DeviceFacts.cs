using System.Text;

namespace Torvalle.Desktop;

internal static class DeviceFacts
{
    /// <summary>The files kept so far in this run, by name, so that a data folder made afresh is given them again.</summary>
    /// <remarks>The file, not this, is what counts: a key deleted on purpose makes a new one.</remarks>
    private static readonly RunLocal<Dictionary<string, string>> kept = new(() =>
    {
        App.Current.Saves.FolderMade += () =>
        {
            foreach (var (name, text) in kept!.Value)
                Storage.Save(name, Encoding.UTF8.GetBytes(text), ownerOnly: true);
        };
        return [];
    });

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

    /// <summary>The text of an owner-only file, which starts as the proposed text. Null when it cannot be read.</summary>
    public static string? Keep(string fileName, string proposed)
    {
        try
        {
            if (Storage.Read(fileName) is { Length: > 0 } bytes)
                return kept.Value[fileName] = Encoding.UTF8.GetString(bytes).Trim();

            // Off the frame, and retried while the disk fails; a read meanwhile finds it waiting.
            Storage.Save(fileName, Encoding.UTF8.GetBytes(proposed), ownerOnly: true);
            return kept.Value[fileName] = proposed;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Error($"{fileName} cannot be kept: {exception.Message}");
            return null;
        }
    }

    private static string[] Split(string locale) => locale.ToLowerInvariant().Split('-', '_');
}
