using static Torvalle.Game.TableBoosterEnergy._ID;

namespace Torvalle.Game;

/// <summary>The sizes of the free-hint meters. A hint's first row that applies wins.</summary>
public sealed class TableBoosterEnergy() : Table<int, TableBoosterEnergy.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "booster_energy";

    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_BOOSTER, ID_ENERGY_LIMIT, ID_ENERGY_COUNT, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string Booster { get; } = row.Text(ID_BOOSTER);
        public int EnergyLimit { get; } = row.Int(ID_ENERGY_LIMIT); // applies below this many free hints; -1 always
        public string EnergyCount { get; } = row.Text(ID_ENERGY_COUNT); // paid uses that fill the meter
    }
}
