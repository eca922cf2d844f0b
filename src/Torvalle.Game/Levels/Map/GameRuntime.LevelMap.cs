/*
 * Keeps the level map, which is empty until GenerateLevelMapModel builds a new one from the table.
 */
namespace Torvalle.Game;

public sealed partial class GameRuntime
{
    private LevelMapModel levelMapModel = new();

    public LevelMapModel GetLevelMapModel() => levelMapModel;

    public void GenerateLevelMapModel() => levelMapModel = new LevelMapModel(TableManager.Instance.GetLevelMap().entries);
}
