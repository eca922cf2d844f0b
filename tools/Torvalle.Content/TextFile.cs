namespace Torvalle.Content;

internal static class TextFile
{
    /// <summary>The words of a hand-written file, without its # comment lines.</summary>
    public static IEnumerable<string> ReadWords(string path) => File.ReadLines(path)
        .Where(line => !line.StartsWith('#'))
        .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Ends lines with \n on every system, so that generated files are the same everywhere.</summary>
    public static void WriteLines(string path, IEnumerable<string> lines) =>
        File.WriteAllText(path, string.Concat(lines.Select(line => line + '\n')));
}
