/*
 * Reads the avatar table into typed rows with an int key, fetching each cell once, by column
 * position, when its row is built.
 */
using static Torvalle.Game.TableAvatar._ID;

namespace Torvalle.Game;

/// <summary>The profile pictures.</summary>
public sealed class TableAvatar() : Table<int, TableAvatar.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "avatar";

    /// <summary>
    /// Counting starts at 0 with ID_ID, so MAX_RECORD comes out as 4, the number of columns.
    /// </summary>
    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_AVATAR, ID_GENDER, ID_ORDER, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string Avatar { get; } = row.Text(ID_AVATAR);
        public int Gender { get; } = row.Int(ID_GENDER);
        public int Order { get; } = row.Int(ID_ORDER); // offered only above 0
    }
}
