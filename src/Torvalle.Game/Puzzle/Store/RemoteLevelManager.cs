using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Torvalle.Game;

/// <summary>Keeps the level parts that the server hands out, and lays their levels over the archive's.</summary>
public sealed partial class RemoteLevelManager : Singleton<RemoteLevelManager>
{
    /// <summary>Part name to the md5 of its stored copy. Only the parts listed here are read.</summary>
    private JsonObject localManifest = [];
    private int groupId;

    public JsonObject AllLevelData { get; private set; } = [];

    public void Init()
    {
        ReadManifest();
        Log.Info($"groupId:{groupId}");
        MergeStoredParts();
    }

    /// <summary>An account sync may have changed the test group, and with it the parts.</summary>
    public void SyncServerLevel()
    {
        ReadManifest();
        LoadAllLevelData();
        CheckUpdate();
    }

    public string GetLocalManifestPath() => FormattableString.Invariant($"/levelmanifest{groupId}.dat");

    public string GetLevelPartPath(string partName) => FormattableString.Invariant($"/{partName}{groupId}.dat");

    public JsonObject GetLocalManifest() => FileUtilEx.ReadJSON(GetLocalManifestPath()) ?? [];

    public JsonObject GetAllRemoteLevels()
    {
        LoadAllLevelData();
        Log.Info($"the all remote level:{JsonTree.Print(AllLevelData)}");
        return AllLevelData;
    }

    /// <summary>Gathers the levels of the stored parts; of two with one number, that of the later part counts.</summary>
    public void LoadAllLevelData()
    {
        AllLevelData = [];
        foreach (var (name, _) in localManifest)
        {
            Log.Info($"load local level part:{name}");
            PuzzleManager.MergeLevels(ReadPart(name)?["data"] as JsonObject, into: AllLevelData);
        }
    }

    /// <summary>A part's name becomes a file name, which must not leave the data folder or be that of another file.</summary>
    [GeneratedRegex(@"\A(?!(?i:levelmanifest|ranks_|friends_))[A-Za-z0-9_-]{1,100}\z", RegexOptions.CultureInvariant)]
    private static partial Regex SafePartName();

    private JsonObject? ReadPart(string name) =>
        SafePartName().IsMatch(name) ? FileUtilEx.ReadJSON(GetLevelPartPath(name)) : null;

    private void ReadManifest()
    {
        groupId = UserData.Current.GroupId;
        localManifest = GetLocalManifest();
    }

    private void MergeStoredParts() => PuzzleManager.Instance.MergeServerLevelPuzzles(GetAllRemoteLevels());
}
