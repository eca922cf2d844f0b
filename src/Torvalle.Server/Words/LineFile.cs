using System.Text;

namespace Torvalle.Server.Words;

/// <summary>A large ASCII file whose lines are read where they lie, so that none of it stays in memory.</summary>
internal sealed class LineFile(string path) : IDisposable
{
    private readonly FileStream file = File.OpenRead(path);

    public string LineAt(long offset)
    {
        file.Position = offset;
        return ReadLine();
    }

    /// <summary>The lines of a sorted file that begin with the prefix, found by bisection.</summary>
    public List<string> Find(string prefix)
    {
        var (low, high) = (0L, file.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (FirstLineFrom(middle) is { Length: > 0 } probe && string.CompareOrdinal(probe, prefix) < 0)
                low = middle + 1;
            else
                high = middle;
        }

        List<string> lines = [];
        for (var line = FirstLineFrom(low); line.StartsWith(prefix, StringComparison.Ordinal); line = ReadLine())
            lines.Add(line);
        return lines;
    }

    public void Dispose() => file.Dispose();

    private string FirstLineFrom(long offset)
    {
        if (offset == 0)
            return LineAt(0);

        // Reading from the byte before skips the rest of a line that the offset falls into, and no more.
        LineAt(offset - 1);
        return ReadLine();
    }

    private string ReadLine()
    {
        var line = new StringBuilder();
        for (var next = file.ReadByte(); next is not (-1 or '\n'); next = file.ReadByte())
            line.Append((char)next);
        return line.ToString();
    }
}
