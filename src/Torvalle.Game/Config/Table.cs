using System.Globalization;

namespace Torvalle.Game;

/// <summary>
/// Read-only rows parsed from tab-separated text, keyed by their first cell. There is no header, comment or quoting,
/// and nothing is trimmed.
/// </summary>
/// <param name="maxRecord">The last member of the table's column enumeration, whose value is the number of columns.</param>
public abstract class Table<TKey, TEntry>(string file, Enum maxRecord, Func<TableRow, TEntry> load) : TableInterface
    where TKey : IParsable<TKey>
    where TEntry : TableEntry
{
    private readonly List<TEntry> _entries = [];
    private readonly Dictionary<TKey, TEntry> _entryByID = [];

    /// <summary>The rows in file order.</summary>
    public IReadOnlyList<TEntry> entries => _entries;

    public string GetInstanceFile() => file;

    public TEntry? GetEntryByID(TKey id) => _entryByID.GetValueOrDefault(id);

    public void LoadTable(string content)
    {
        _entries.Clear();
        _entryByID.Clear();
        foreach (var line in content.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var cells = line.Split('\t');
            if (cells[0] == "")
                throw TableException.ErrorReader("Read File {0} as key is Empty Fail!!!", file);

            if (cells.Length != Convert.ToInt32(maxRecord))
            {
                throw TableException.ErrorReader(
                    "Load {0}, {1} error as CodeSize:{2} not Equal DataSize:{3}", cells[0], file, maxRecord, cells.Length);
            }

            var entry = load(new TableRow(cells));
            _entryByID.Add(TKey.Parse(cells[0], CultureInfo.InvariantCulture), entry);
            _entries.Add(entry);
        }
    }
}
