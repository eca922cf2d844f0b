namespace Torvalle.Content.Levels;

/// <summary>One line of a level file. Each answer is the word, a colon and its coin mark.</summary>
public sealed record Level(int Key, string Letters, string[] Answers)
{
    public static IEnumerable<Level> ReadAll(string path) => File.ReadLines(path).Select(Parse);

    public override string ToString() => $"{Key}\t{Letters}\t{string.Join(' ', Answers)}";

    private static Level Parse(string line) => line.Split('\t') is [var key, var letters, var answers]
        ? new Level(int.Parse(key), letters, answers.Split(' '))
        : throw new FormatException($"Not a level: {line}");
}
