/*
 * Pairs a row number with a level, both read once as the row is built; the level has a column of
 * its own, separate from Id.
 */
using static Torvalle.Game.TableCoinReward._ID;

namespace Torvalle.Game;

/// <summary>Levels marked for a coin reward.</summary>
public sealed class TableCoinReward() : Table<int, TableCoinReward.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "coin_reward";

    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_LV, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public int Lv { get; } = row.Int(ID_LV);
    }
}
