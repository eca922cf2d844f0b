using static Torvalle.Game.TableBgm._ID;

namespace Torvalle.Game;

/// <summary>The music playlist.</summary>
public sealed class TableBgm() : Table<int, TableBgm.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "bgm";

    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_FILENAME, ID_CIRCLE_TIME, ID_INIT_WEIGHT, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string Filename { get; } = row.Text(ID_FILENAME);
        public int CircleTime { get; } = row.Int(ID_CIRCLE_TIME); // plays in a row
        public int InitWeight { get; } = row.Int(ID_INIT_WEIGHT); // in the draw of the first track
    }
}
