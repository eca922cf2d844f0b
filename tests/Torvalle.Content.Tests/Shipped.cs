/*
 * Loads the shipped word and level files once into static fields that the tests share.
 * Initializers run in the order they are written, so Folder must stay above the fields that read
 * files, and Map and Daily above All.
 */
namespace Torvalle.Content.Tests;

/// <summary>The committed word and level files, read without the tool's help so that its mistakes cannot hide.</summary>
internal static class Shipped
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    public static readonly HashSet<string> WordList = [.. Lines("words/wordlist.txt")];

    /// <summary>
    /// A word listed twice throws here, which fails the tests that use this class.
    /// </summary>
    public static readonly Dictionary<string, int> Commonness =
        Lines("words/answers.tsv").Select(line => line.Split('\t')).ToDictionary(cells => cells[0], cells => int.Parse(cells[1]));

    public static readonly Puzzle[] Map = Puzzles("levels/map.tsv"), Daily = Puzzles("levels/daily.tsv");
    public static readonly Puzzle[] All = [.. Map, .. Daily];

    public static string[] Lines(string file) => File.ReadAllLines(Path.Combine(Folder, file));

    private static Puzzle[] Puzzles(string file) =>
    [
        .. Lines(file)
            .Select(line => line.Split('\t'))
            .Select(cells => new Puzzle(int.Parse(cells[0]), cells[1], cells[2].Split(' '))),
    ];

    public sealed record Puzzle(int Key, string Letters, string[] Rows)
    {
        /// <summary>
        /// Drops the coin flag, so "cat:1" becomes "cat", and keeps the order of the rows.
        /// </summary>
        public string[] Words { get; } = [.. Rows.Select(row => row.Split(':')[0])];

        public string SortedLetters => string.Concat(Letters.Order());

        public override string ToString() => $"{Key} {Letters}: {string.Join(' ', Rows)}";
    }
}
