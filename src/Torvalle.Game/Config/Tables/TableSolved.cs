/*
 * Pairs a ratio with a step in each row, read once at construction.
 */
using static Torvalle.Game.TableSolved._ID;

namespace Torvalle.Game;

/// <summary>Solve ratios and their steps.</summary>
public sealed class TableSolved() : Table<int, TableSolved.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "solved";

    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_RATIO, ID_STEP, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        /// <summary>
        /// Kept as text, like Step, so a caller has to parse it before doing arithmetic.
        /// </summary>
        public string Ratio { get; } = row.Text(ID_RATIO);
        public string Step { get; } = row.Text(ID_STEP);
    }
}
