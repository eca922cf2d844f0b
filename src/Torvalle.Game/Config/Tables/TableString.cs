using static Torvalle.Game.TableString._ID;

namespace Torvalle.Game;

/// <summary>Every text in every language.</summary>
public sealed class TableString() : Table<string, TableString.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(Unescaped(row)))
{
    public const string TAB_FILE_DATA = "string";

    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_NAME, ID_EN, ID_CHS, ID_CH, ID_JP, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public string Id { get; } = row.Text(ID_ID);
        public string Name { get; } = row.Text(ID_NAME);
        public string En { get; } = row.Text(ID_EN);
        public string Chs { get; } = row.Text(ID_CHS);
        public string Ch { get; } = row.Text(ID_CH);
        public string Jp { get; } = row.Text(ID_JP);
    }

    /// <summary>
    /// The file writes a line break as a doubled backslash and n, and a quote behind a backslash. Every load undoes that, so
    /// that a table loaded anew reads as the first one did.
    /// </summary>
    private static TableRow Unescaped(TableRow row)
    {
        foreach (ref var cell in row.Cells.AsSpan((int)ID_EN))
            cell = cell.Replace(@"\\n", "\n").Replace("\\\"", "\"");
        return row;
    }
}
