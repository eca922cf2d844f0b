namespace Torvalle.Game;

/// <summary>
/// Holds the configuration tables, empty until loaded. A load that fails throws a <see cref="TableException"/>.
/// </summary>
public sealed partial class TableManager
{
    private static readonly RunLocal<TableManager> _instance = new(() => new TableManager());

    private readonly OrderedDictionary<string, TableInterface> _tableDict = [];

    private TableManager()
    {
        foreach (var table in CreateTables())
            _tableDict.Add(table.GetInstanceFile(), table);
    }

    public static TableManager Instance => _instance.Value;

    /// <summary>
    /// Loads every table, giving the frame back between two once <paramref name="interval"/> seconds are spent.
    /// </summary>
    /// <param name="loadFunc">Gives the text of a table by its file name, or null when it is missing.</param>
    public IEnumerator<Wait> LoadTablesSmooth(Func<string, string?> loadFunc, float interval)
    {
        var slice = new TimeSlice(interval);
        foreach (var name in _tableDict.Keys)
        {
            Load(name, loadFunc);
            if (slice.IsSpent())
                yield return Wait.NextFrame;
        }
    }

    /// <param name="only">Picks the tables to load by file name; all of them when left out.</param>
    public void LoadTables(Func<string, string?> loadFunc, Func<string, bool>? only = null)
    {
        foreach (var name in _tableDict.Keys.Where(only ?? (_ => true)))
            Load(name, loadFunc);
    }

    /// <summary>A table that the archive lacks is logged and keeps its rows.</summary>
    public void LoadTables(string namePrefix, AssetArchive bundle)
    {
        foreach (var name in _tableDict.Keys)
        {
            var asset = $"{namePrefix}{name}.txt";
            if (bundle.LoadText(asset) is { } content)
                LoadOneTable(name, content);
            else
                Log.Error($"Table not found: {asset}");
        }
    }

    /// <summary>A name that is no table's is ignored.</summary>
    public void LoadOneTable(string name, string content)
    {
        if (_tableDict.ContainsKey(name))
            Load(name, _ => content);
    }

    private void Load(string name, Func<string, string?> loadFunc)
    {
        try
        {
            _tableDict[name].LoadTable(loadFunc(name) ?? throw new FileNotFoundException("The file is missing."));
        }
        catch (Exception cause)
            when (cause is FormatException or OverflowException or ArgumentException || Storage.IsFailure(cause))
        {
            throw new TableException($"Cannot load the table {name}.tsv: {cause.Message}", cause);
        }
    }

    private T Get<T>(string name) where T : TableInterface => (T)_tableDict[name];
}
