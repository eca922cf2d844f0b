namespace Torvalle.Game;

public sealed partial class GameRuntime
{
    /// <summary>Loads the tables of the player's test group anew.</summary>
    public void LoadTable(Action? onFinish) => StartRoutine(LoadTableFromResources(onFinish));

    /// <summary>A table that is missing, malformed or without its one needed row ends start-up instead.</summary>
    public IEnumerator<Wait> LoadTableFromResources(Action? onFinish) => InitTask.Guard(LoadAndCheckTables(), onFinish);

    private IEnumerator<Wait> LoadAndCheckTables()
    {
        using var steps = TableManager.Instance.LoadTablesSmooth(
            name => TableFiles.Read(userData.GroupId, name), TimeSlice.OneFrame);
        while (steps.MoveNext())
            yield return steps.Current;
        TableUtil.CheckRows();
    }
}
