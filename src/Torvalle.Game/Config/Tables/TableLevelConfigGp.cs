/*
 * Gives the ad permissions of the first levels, one row to a level and one flag to each kind of
 * ad. The flags are ints, read once as the row is built.
 */
using static Torvalle.Game.TableLevelConfigGp._ID;

namespace Torvalle.Game;

/// <summary>The ads that the first levels allow (1) or forbid, keyed by level.</summary>
public sealed class TableLevelConfigGp() : Table<int, TableLevelConfigGp.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "level_config_gp";

    public enum _ID
    {
        INVLAID_INDEX = -1, ID_ID, ID_INSERT_BEFORE_AD, ID_INTERT_AFTER_AD, ID_LEVEL_BANNER_AD, ID_LEVEL_FEED_AD, MAX_RECORD,
    }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public int InsertBeforeAd { get; } = row.Int(ID_INSERT_BEFORE_AD);
        public int IntertAfterAd { get; } = row.Int(ID_INTERT_AFTER_AD);
        public int LevelBannerAd { get; } = row.Int(ID_LEVEL_BANNER_AD);
        /// <summary>
        /// Found only in this table; the iOS one ends with the banner flag.
        /// </summary>
        public int LevelFeedAd { get; } = row.Int(ID_LEVEL_FEED_AD);
    }
}
