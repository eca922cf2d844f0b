namespace Torvalle.Game;

/// <summary>Where the answer cells lie, in unscaled units around the grid's centre.</summary>
public sealed class AnswerGrid
{
    public const float CellSide = 200, RowGap = 40, ColumnGap = 100;

    private readonly List<(float Left, float Y)> rows = [];

    /// <summary>A lone column centres its rows; several align theirs to the left.</summary>
    public AnswerGrid(PuzzleModel model)
    {
        var columns = model.GetLayout(out var tallest);
        Size = new Vector2(
            CellSide * columns.Sum(column => column.LongestWord) + ColumnGap * (columns.Count - 1),
            CellSide * tallest + RowGap * (tallest - 1));

        var left = -Size.X / 2;
        foreach (var (rowCount, longestWord) in columns)
        {
            for (var k = 0; k < rowCount; k++)
            {
                var indent = columns.Count == 1 ? (longestWord - model.GetMapData()[rows.Count].Count) * CellSide / 2 : 0;
                rows.Add((left + indent, (Size.Y - CellSide) / 2 - k * (CellSide + RowGap)));
            }

            left += longestWord * CellSide + ColumnGap;
        }
    }

    public Vector2 Size { get; }

    public Vector2 PositionOf(LetterModel cell) =>
        new(rows[cell.AnswerIndex].Left + (cell.LetterIndex + 0.5f) * CellSide, rows[cell.AnswerIndex].Y);

    /// <summary>The grid shrinks to fit, but is never enlarged.</summary>
    public float ScaleToFit(Vector2 room) => Math.Min(1, Math.Min(room.X / Size.X, room.Y / Size.Y));
}
