namespace Torvalle.Content.Levels;

/// <summary>The answer grid as the puzzle screen lays it out, before it is scaled to fit.</summary>
internal static class Grid
{
    private const int CellWidth = 200, ColumnGap = 100, MaxWidth = 3300;

    /// <summary>Whether the cells of words of these lengths stay large enough to read.</summary>
    public static bool Fits(IEnumerable<int> wordLengths)
    {
        var rows = wordLengths.Order().ToList();
        var columns = rows.Count switch { <= 5 => 1, <= 10 => 2, _ => 3 };
        var cells = rows.Chunk((rows.Count + columns - 1) / columns).Sum(column => column.Max());
        return cells * CellWidth + (columns - 1) * ColumnGap <= MaxWidth;
    }
}
