namespace Torvalle.Game;

public sealed partial class GameRuntime
{
    /// <summary>Loads the tables of the player's test group anew.</summary>
    public void LoadTable(Action? onFinish) => StartRoutine(LoadTableFromResources(onFinish));

    /// <summary>A table that is missing, malformed or without its one needed row ends start-up instead.</summary>
    public IEnumerator<Wait> LoadTableFromResources(Action? onFinish) => InitTask.Guard(LoadAndCheckTables(), onFinish);

    /// <summary>
    /// Loads the tables of the player's test group within this frame, for a cloud copy that has brought another group, so
    /// that the screens opened after it show that group's game. The texts, which every group shares, are not read again. A
    /// shipped table that fails here would fail every start.
    /// </summary>
    public void LoadTablesNow()
    {
        try
        {
            TableManager.Instance.LoadTables(
                name => TableFiles.Read(userData.GroupId, name), only: name => name != TableString.TAB_FILE_DATA);
            TableUtil.CheckRows();
        }
        catch (TableException cause)
        {
            Log.Exception(cause);
        }
    }

    private IEnumerator<Wait> LoadAndCheckTables()
    {
        using var steps = TableManager.Instance.LoadTablesSmooth(
            name => TableFiles.Read(userData.GroupId, name), TimeSlice.OneFrame);
        while (steps.MoveNext())
            yield return steps.Current;
        TableUtil.CheckRows();
    }
}
