/*
 * Holds the ad flags that apply on iOS, read once as each row is built and looked up by level.
 */
using static Torvalle.Game.TableLevelConfigIos._ID;

namespace Torvalle.Game;

/// <summary>The iOS counterpart of <see cref="TableLevelConfigGp"/>.</summary>
public sealed class TableLevelConfigIos() : Table<int, TableLevelConfigIos.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "level_config_ios";

    /// <summary>
    /// There is no feed column, so MAX_RECORD is 4 here and 5 in TableLevelConfigGp.
    /// </summary>
    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_INSERT_BEFORE_AD, ID_INTERT_AFTER_AD, ID_LEVEL_BANNER_AD, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public int InsertBeforeAd { get; } = row.Int(ID_INSERT_BEFORE_AD);
        public int IntertAfterAd { get; } = row.Int(ID_INTERT_AFTER_AD);
        public int LevelBannerAd { get; } = row.Int(ID_LEVEL_BANNER_AD);
    }
}
