/*
 * Turns each row of the booster table into an entry whose number, name and comment are read once,
 * at construction.
 */
using static Torvalle.Game.TableBooster._ID;

namespace Torvalle.Game;

/// <summary>The kinds of booster.</summary>
public sealed class TableBooster() : Table<int, TableBooster.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "booster";

    /// <summary>
    /// Members count up from 0, so a new column goes before MAX_RECORD, at its place in the file.
    /// </summary>
    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_NAME, ID_COMMENT, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string Name { get; } = row.Text(ID_NAME);
        public string Comment { get; } = row.Text(ID_COMMENT);
    }
}
