/*
 * Describes star boxes as typed rows: the stars to collect, and a reward given as a type, an id
 * and a count. A row is read once, when its entry is built.
 */
using static Torvalle.Game.TableDailyChallenge._ID;

namespace Torvalle.Game;

/// <summary>The month's star boxes, in order.</summary>
public sealed class TableDailyChallenge() : Table<int, TableDailyChallenge.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "daily_challenge";

    public enum _ID
    {
        /// <summary>
        /// The order here is the column order: ID_COLLECT_STAR is 2, so CollectStar reads the third
        /// cell.
        /// </summary>
        INVLAID_INDEX = -1, ID_ID, ID_NAME, ID_COLLECT_STAR, ID_REWARD_TYPE, ID_REWARD_ID, ID_REWARD_COUNT, MAX_RECORD,
    }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string Name { get; } = row.Text(ID_NAME);
        public int CollectStar { get; } = row.Int(ID_COLLECT_STAR);
        public string RewardType { get; } = row.Text(ID_REWARD_TYPE);
        public int RewardId { get; } = row.Int(ID_REWARD_ID);
        public int RewardCount { get; } = row.Int(ID_REWARD_COUNT); // coins
    }
}
