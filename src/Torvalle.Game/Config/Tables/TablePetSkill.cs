using static Torvalle.Game.TablePetSkill._ID;

namespace Torvalle.Game;

/// <summary>The coins that an active pet takes off the price of hint 1.</summary>
public sealed class TablePetSkill() : Table<int, TablePetSkill.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "pet_skill";

    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_SKILL_FRESH_VALUE, ID_SKILL_LEVEL_UP_VALUE, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public int SkillFreshValue { get; } = row.Int(ID_SKILL_FRESH_VALUE); // at pet level 1
        public int SkillLevelUpValue { get; } = row.Int(ID_SKILL_LEVEL_UP_VALUE); // for each level above
    }
}
