/*
 * Supplies ready-made player names, each with a gender and an icon number, read once when the row
 * is built.
 */
using static Torvalle.Game.TableNickname._ID;

namespace Torvalle.Game;

/// <summary>Stock player names.</summary>
public sealed class TableNickname() : Table<int, TableNickname.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "nickname";

    /// <summary>
    /// ID_ICON is 3, so Icon reads the fourth cell.
    /// </summary>
    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_NICKNAME, ID_GENDER, ID_ICON, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string Nickname { get; } = row.Text(ID_NICKNAME);
        public int Gender { get; } = row.Int(ID_GENDER);
        public int Icon { get; } = row.Int(ID_ICON);
    }
}
