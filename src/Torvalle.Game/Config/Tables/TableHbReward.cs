/*
 * Holds cash milestones by level, with a reward and a total that each come in three columns: an
 * origin value read as a float and two whole numbers. The row is read once, when the entry is
 * built.
 */
using static Torvalle.Game.TableHbReward._ID;

namespace Torvalle.Game;

/// <summary>Cash milestones, in the shape in which the server sends them. Whole amounts are cents.</summary>
public sealed class TableHbReward() : Table<int, TableHbReward.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "hb_reward";

    public enum _ID
    {
        INVLAID_INDEX = -1, ID_ID, ID_LV, ID_REWARD_ORIGIN, ID_REWARD, ID_REWARD_ADJUST, ID_TOTAL_ORIGIN, ID_TOTAL,
        ID_TOTAL_ADJUST, MAX_RECORD,
    }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public int Lv { get; } = row.Int(ID_LV);
        /// <summary>
        /// Keeps its fraction, so the rule that whole amounts are cents covers Reward and
        /// RewardAdjust but not this value.
        /// </summary>
        public float RewardOrigin { get; } = row.Float(ID_REWARD_ORIGIN);
        /// <summary>
        /// In cents, so 250 stands for 2.50.
        /// </summary>
        public int Reward { get; } = row.Int(ID_REWARD);
        public int RewardAdjust { get; } = row.Int(ID_REWARD_ADJUST);
        public float TotalOrigin { get; } = row.Float(ID_TOTAL_ORIGIN);
        public int Total { get; } = row.Int(ID_TOTAL);
        public int TotalAdjust { get; } = row.Int(ID_TOTAL_ADJUST);
    }
}
