/*
 * Holds the prize rows of a weighted draw, typed and read once at construction.
 */
using static Torvalle.Game.TableDailyGift._ID;

namespace Torvalle.Game;

/// <summary>The prizes of the daily bonus, drawn by weight.</summary>
public sealed class TableDailyGift() : Table<int, TableDailyGift.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "daily_gift";

    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_TYPE, ID_REWARD_ID, ID_NUM, ID_WEIGHT, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string Type { get; } = row.Text(ID_TYPE);
        public int RewardId { get; } = row.Int(ID_REWARD_ID);
        public int Num { get; } = row.Int(ID_NUM); // coins
        /// <summary>
        /// Counts relative to the sum of the weights in the draw: 1 beside 3 is a chance of one in
        /// four.
        /// </summary>
        public int Weight { get; } = row.Int(ID_WEIGHT);
    }
}
