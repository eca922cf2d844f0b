using System.Globalization;

namespace Torvalle.Game;

/// <summary>One row of a table. A subclass parses all its columns as it is made, so a bad cell fails the load.</summary>
public abstract class TableEntry(TableRow row)
{
    /// <summary>The cells as they were split from the file.</summary>
    public string[] strCol { get; } = row.Cells;
}

/// <summary>The cells of a row, read by the members of its table's column enumeration.</summary>
public readonly record struct TableRow(string[] Cells)
{
    public string Text(Enum column) => Cells[Convert.ToInt32(column)];

    public int Int(Enum column) => int.Parse(Text(column), CultureInfo.InvariantCulture);

    public float Float(Enum column) => float.Parse(Text(column), CultureInfo.InvariantCulture);
}
