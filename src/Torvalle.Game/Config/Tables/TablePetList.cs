/*
 * Describes the pets by name, pictures, skill texts, unlock level and feeding figures, read once
 * as each row is built. TableUtil.Pet takes row 1 and throws when it is absent, and
 * TableUtil.CheckRows makes the same check up front.
 */
using static Torvalle.Game.TablePetList._ID;

namespace Torvalle.Game;

/// <summary>The pets. Row 1 is the one on offer.</summary>
public sealed class TablePetList() : Table<int, TablePetList.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "pet_list";

    public enum _ID
    {
        /// <summary>
        /// The skills are not symmetric: skill 2 has an id and a Tid column, skill 1 only a Tid.
        /// </summary>
        INVLAID_INDEX = -1, ID_ID, ID_PET_NAME, ID_PET_PIC_HUNGRY, ID_PET_PIC_FULL, ID_PET_PIC_SHADOW, ID_SKILL2_ID,
        ID_SKILL1_TID, ID_SKILL2_TID, ID_PET_UNLOCK_LEVEL, ID_PET_FRESH_TIME, ID_PET_FRESH_FOOD, MAX_RECORD,
    }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string PetName { get; } = row.Text(ID_PET_NAME);
        public string PetPicHungry { get; } = row.Text(ID_PET_PIC_HUNGRY);
        public string PetPicFull { get; } = row.Text(ID_PET_PIC_FULL);
        public string PetPicShadow { get; } = row.Text(ID_PET_PIC_SHADOW);
        public int Skill2Id { get; } = row.Int(ID_SKILL2_ID);
        public string Skill1Tid { get; } = row.Text(ID_SKILL1_TID);
        public string Skill2Tid { get; } = row.Text(ID_SKILL2_TID); // key of the discount line
        public int PetUnlockLevel { get; } = row.Int(ID_PET_UNLOCK_LEVEL);
        /// <summary>
        /// PetRvActiveTime in the game config is in seconds, so 60 here equals 3600 there.
        /// </summary>
        public int PetFreshTime { get; } = row.Int(ID_PET_FRESH_TIME); // minutes awake after a meal
        public int PetFreshFood { get; } = row.Int(ID_PET_FRESH_FOOD); // meals given at adoption
    }
}
