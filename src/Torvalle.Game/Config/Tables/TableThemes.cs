/*
 * Lists the picker's themes as typed rows with two name columns, an order number and a preview
 * sprite, read once at construction.
 */
using static Torvalle.Game.TableThemes._ID;

namespace Torvalle.Game;

/// <summary>The board themes of the picker.</summary>
public sealed class TableThemes() : Table<int, TableThemes.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "themes";

    /// <summary>
    /// ID_NAME_CH comes before ID_ORDER, so Order reads the fourth cell, at position 3.
    /// </summary>
    public enum _ID { INVLAID_INDEX = -1, ID_ID, ID_NAME, ID_NAME_CH, ID_ORDER, ID_THEMES, MAX_RECORD }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string Name { get; } = row.Text(ID_NAME);
        public string NameCh { get; } = row.Text(ID_NAME_CH);
        public int Order { get; } = row.Int(ID_ORDER);
        public string Themes { get; } = row.Text(ID_THEMES); // name of the preview sprite
    }
}
