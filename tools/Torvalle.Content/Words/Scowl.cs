using System.Text;

namespace Torvalle.Content.Words;

/// <summary>The installed SCOWL dictionary. Its files are graded by size: the larger, the more obscure the words.</summary>
internal static class Scowl
{
    private const string Folder = "/usr/share/dict/scowl";

    public static readonly string[] American = ["english", "american"];
    public static readonly string[] AllSpellings = [.. American, "british", "british_z", "variant_1", "british_variant_1"];

    /// <summary>The plain words up to a size; names, abbreviations and contractions are in other files.</summary>
    public static HashSet<string> Words(string[] spellings, int maxSize) =>
    [
        .. spellings
            .SelectMany(spelling => Directory.EnumerateFiles(Folder, $"{spelling}-words.*"))
            .Where(file => int.Parse(Path.GetExtension(file)[1..]) <= maxSize)
            .SelectMany(File.ReadLines)
            .Select(WithoutAccents),
    ];

    private static string WithoutAccents(string word) =>
        string.Concat(word.Normalize(NormalizationForm.FormD).Where(char.IsAscii));
}
