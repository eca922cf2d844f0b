namespace Torvalle.Content;

internal static class TextFile
{
    /// <summary>The words of each line of a hand-written file, without its blank lines and # comments.</summary>
    public static IEnumerable<string[]> ReadRows(string path) => File.ReadLines(path)
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(words => words.Length > 0);

    /// <summary>Ends lines with \n on every system, so that generated files are the same everywhere.</summary>
    public static void WriteLines(string path, IEnumerable<string> lines) =>
        File.WriteAllText(path, string.Concat(lines.Select(line => line + '\n')));
}
