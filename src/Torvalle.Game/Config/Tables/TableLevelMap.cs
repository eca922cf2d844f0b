/*
 * Divides the levels into map sections, each row giving a range of levels with its section,
 * chapter and type.
 */
using static Torvalle.Game.TableLevelMap._ID;

namespace Torvalle.Game;

/// <summary>The map's sections, in order.</summary>
public sealed class TableLevelMap() : Table<int, TableLevelMap.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "level_map";

    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_START, ID_END, ID_SECTION, ID_CHAPTER, ID_TYPE, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public int Start { get; } = row.Int(ID_START);
        /// <summary>
        /// With Start 11 and End 20, level 20 still belongs to the section, which has End - Start +
        /// 1 = 10 levels.
        /// </summary>
        public int End { get; } = row.Int(ID_END); // inclusive
        public int Section { get; } = row.Int(ID_SECTION);
        public int Chapter { get; } = row.Int(ID_CHAPTER);
        public int Type { get; } = row.Int(ID_TYPE); // 1 pays coins
    }
}
