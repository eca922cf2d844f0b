using System.Globalization;
using System.Text.Json.Nodes;

namespace Torvalle.Game;

/// <summary>Holds every level and the bonus words, and keeps the snapshots of levels in progress.</summary>
public sealed partial class PuzzleManager : Singleton<PuzzleManager>
{
    public const int MAX_LEVEL = 6000;

    /// <summary>A half-day id is its year times this, plus the key of its puzzle: the daily puzzles repeat every year.</summary>
    private const int DailyKeysPerYear = 100_000;

    private const string SnapshotExtension = ".snapshot";

    private JsonObject? levelPuzzles, dailyPuzzles;
    private WordSet? wordSet;

    public int GetMaxLevel() => MAX_LEVEL;

    /// <summary>A fresh record of that level, or null when there is no such level.</summary>
    public PuzzleData? GetPuzzleData(PuzzleType type, int id)
    {
        if (!Enum.IsDefined(type))
            Log.Error($"Unsupported puzzle type {type}");

        var level = type switch
        {
            PuzzleType.LevelPuzzle when id is >= 1 and <= MAX_LEVEL => Find(levelPuzzles, id),
            PuzzleType.DailyChallenge => Find(dailyPuzzles, id % DailyKeysPerYear),
            _ => null,
        };
        return level is not null && PuzzleData.IsLevel(level) ? new PuzzleData(id, level) : null;
    }

    public string? GetLevelLetters(int level) => Find(levelPuzzles, level)?["letters"].TextValue;

    public bool IsInWordSet(string word) => wordSet?.HasWord(word) == true;

    /// <summary>Puts these levels in place of the map levels of the same numbers. A malformed one is skipped.</summary>
    public void MergeServerLevelPuzzles(JsonObject? levels)
    {
        if (levelPuzzles is not null)
            MergeLevels(levels, levelPuzzles);
    }

    public void MergeDailyLevelPuzzles(JsonObject? levels) => MergeLevels(levels, dailyPuzzles ??= []);

    /// <summary>The level as it was left, or null when its snapshot is missing or unreadable.</summary>
    public PuzzleData? TryResumeSnapshot(PuzzleType puzzleType, int level) =>
        ReadSnapshot(puzzleType, level) is { Id: not PuzzleData.NoId } data && data.Id == level ? data : null;

    /// <summary>Each puzzle has a snapshot of its own, so that playing one leaves the others as they were left.</summary>
    /// <remarks>It is written off the frame, ahead of the player's data that the same frame changes.</remarks>
    public void SaveSnapshot(PuzzleType puzzleType, PuzzleData data) => data.SaveLater(SnapshotPath(puzzleType, data.Id));

    /// <summary>Deleted after the saves asked for before, so never ahead of the save that records the puzzle's end.</summary>
    public void ClearSnapshot(PuzzleType puzzleType, int level) => FileUtilEx.Discard(SnapshotPath(puzzleType, level));

    /// <summary>The level of the snapshot of this type written last, or <see cref="PuzzleData.NoId"/> when there is none.</summary>
    public int TryGetSnapshotLevelId(PuzzleType puzzleType) => SnapshotIds(puzzleType)
        .OrderByDescending(id => Storage.LastWritten(SnapshotPath(puzzleType, id)))
        .Select(id => TryResumeSnapshot(puzzleType, id)?.Id).FirstOrDefault(id => id is not null) ?? PuzzleData.NoId;

    /// <summary>Deletes the snapshots of this type whose puzzles can no longer be opened.</summary>
    public void PruneSnapshots(PuzzleType puzzleType, Func<int, bool> canOpen)
    {
        foreach (var id in SnapshotIds(puzzleType).Where(id => !canOpen(id)))
            ClearSnapshot(puzzleType, id);
    }

    /// <summary>Copies levels by their keys, skipping any that is malformed.</summary>
    internal static void MergeLevels(JsonObject? levels, JsonObject into)
    {
        foreach (var (key, level) in levels ?? [])
        {
            if (PuzzleData.IsLevel(level))
                into[key] = level!.DeepClone();
            else
                Log.Warning($"Level {key} is malformed and was skipped");
        }
    }

    private static PuzzleData ReadSnapshot(PuzzleType puzzleType, int level)
    {
        AdoptSingleSnapshot(puzzleType);
        return new(FileUtilEx.ReadJSON(SnapshotPath(puzzleType, level)));
    }

    /// <summary>
    /// Saves of earlier versions hold one snapshot of each type, in a file of the type's name: it becomes the snapshot of
    /// the puzzle that it records, in the same write as its deletion, and a newer snapshot of that puzzle wins.
    /// </summary>
    private static void AdoptSingleSnapshot(PuzzleType puzzleType)
    {
        var single = $"/{SnapshotStem(puzzleType)}{SnapshotExtension}";
        if (FileUtilEx.ReadJSON(single) is not { } json)
            return;

        var id = json.ContainsKey("id") ? new PuzzleData(json).Id : PuzzleData.NoId;
        if (id != PuzzleData.NoId && !Storage.Exists(SnapshotPath(puzzleType, id)))
            FileUtilEx.SaveJSON(SnapshotPath(puzzleType, id), json);
        FileUtilEx.Discard(single);
    }

    /// <summary>
    /// Gives the run each snapshot on the disk to keep, so that a data folder deleted while the game runs gets again the
    /// puzzles that this run has not opened. One that cannot be read now is dealt with as its puzzle opens.
    /// </summary>
    private static void KeepSnapshots()
    {
        foreach (var puzzleType in Enum.GetValues<PuzzleType>())
        {
            foreach (var id in SnapshotIds(puzzleType))
            {
                try
                {
                    Storage.ReadKept(SnapshotPath(puzzleType, id));
                }
                catch (Exception exception) when (Storage.IsFailure(exception))
                {
                }
            }
        }
    }

    private static IEnumerable<int> SnapshotIds(PuzzleType puzzleType)
    {
        AdoptSingleSnapshot(puzzleType);
        var prefix = $"{SnapshotStem(puzzleType)}-";
        foreach (var name in NamesInDataFolder($"{prefix}*{SnapshotExtension}"))
        {
            if (int.TryParse(name[prefix.Length..^SnapshotExtension.Length], CultureInfo.InvariantCulture, out var id))
                yield return id;
        }
    }

    /// <summary>None when the folder cannot be read: the snapshots are then only left longer than need be.</summary>
    private static List<string> NamesInDataFolder(string pattern)
    {
        try
        {
            return Storage.Names(pattern);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Error($"Failed to list the snapshots: {exception.Message}");
            return [];
        }
    }

    private static string SnapshotPath(PuzzleType puzzleType, int id) =>
        $"/{SnapshotStem(puzzleType)}-{id.ToString(CultureInfo.InvariantCulture)}{SnapshotExtension}";

    private static string SnapshotStem(PuzzleType puzzleType) => puzzleType switch
    {
        PuzzleType.LevelPuzzle => "puzzle",
        PuzzleType.DailyChallenge => "daily",
        _ => "tmp",
    };

    private static JsonObject? Find(JsonObject? levels, int key) =>
        levels?[key.ToString(CultureInfo.InvariantCulture)] as JsonObject;
}
