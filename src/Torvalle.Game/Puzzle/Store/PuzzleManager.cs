using System.Globalization;
using System.Text.Json.Nodes;

namespace Torvalle.Game;

/// <summary>Holds every level and the bonus words, and keeps the snapshots of levels in progress.</summary>
public sealed partial class PuzzleManager : Singleton<PuzzleManager>
{
    public const int MAX_LEVEL = 6000;

    /// <summary>A half-day id is its year times this, plus the key of its puzzle: the daily puzzles repeat every year.</summary>
    private const int DailyKeysPerYear = 100_000;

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

    /// <summary>The level as it was left, or null when the snapshot is missing, unreadable or of another level.</summary>
    public PuzzleData? TryResumeSnapshot(PuzzleType puzzleType, int level) =>
        ReadSnapshot(puzzleType) is { Id: not PuzzleData.NoId } data && data.Id == level ? data : null;

    public void SaveSnapshot(PuzzleType puzzleType, PuzzleData data) => data.SaveToFile(SnapshotPath(puzzleType));

    public void ClearSnapshot(PuzzleType puzzleType) => FileUtilEx.DelFile(SnapshotPath(puzzleType));

    /// <summary><see cref="PuzzleData.NoId"/> when there is no level to resume, or the snapshot names none.</summary>
    public int TryGetSnapshotLevelId(PuzzleType puzzleType) =>
        FileUtilEx.ReadJSON(SnapshotPath(puzzleType)) is { } json && json.ContainsKey("id") ? new PuzzleData(json).Id : PuzzleData.NoId;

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

    private static PuzzleData ReadSnapshot(PuzzleType puzzleType) => new(FileUtilEx.ReadJSON(SnapshotPath(puzzleType)));

    private static string SnapshotPath(PuzzleType puzzleType) => puzzleType switch
    {
        PuzzleType.LevelPuzzle => "/puzzle.snapshot",
        PuzzleType.DailyChallenge => "/daily.snapshot",
        _ => "/tmp.snapshot",
    };

    private static JsonObject? Find(JsonObject? levels, int key) =>
        levels?[key.ToString(CultureInfo.InvariantCulture)] as JsonObject;
}
