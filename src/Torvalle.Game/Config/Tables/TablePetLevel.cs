using static Torvalle.Game.TablePetLevel._ID;

namespace Torvalle.Game;

/// <summary>The potions that take a pet from each level to the next, keyed by level.</summary>
public sealed class TablePetLevel() : Table<int, TablePetLevel.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "pet_level";

    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_LEVEL, ID_LEVEL_EXP, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public int Level { get; } = row.Int(ID_LEVEL);
        public int LevelExp { get; } = row.Int(ID_LEVEL_EXP);
    }
}
