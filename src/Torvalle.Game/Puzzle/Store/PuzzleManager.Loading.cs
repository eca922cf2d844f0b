/*
 * Loads the puzzle archive into the manager's word set and its two level tables, spread over
 * frames. Init first takes the stored snapshots into keeping, then starts Load under
 * InitTask.Guard together with the completion callback. Load opens the bundle, reads the word
 * list, merges the numbered level and daily files into fresh tables, and swaps both tables in
 * together before it unloads the bundle.
 */
using System.Text;
using System.Text.Json.Nodes;
using Torvalle.Game.Nimbrel;
using Torvalle.Game.XOREncryption;

namespace Torvalle.Game;

public sealed partial class PuzzleManager
{
    public const string LEVEL_FILE = "torvalle_levels", DAILY_CHALLENGE_FILE = "torvalle_daily_levels";
    public const string WORD_LIST_FILE = "wordlist";

    private const string BundleName = "puzzle.bundle";
    private const int DailyFiles = 12;
    /// <summary>
    /// The 12 daily files add 0.24, so progress ends at 1 with 25 level files: 0.01 + 0.75 + 0.24.
    /// </summary>
    private const float OpeningProgress = 0.01f, LevelFileProgress = 0.03f, DailyFileProgress = 0.02f;

    private Asset? bundle;

    public int groupId { get; private set; }

    /// <summary>Loads the archive, a file to a frame. One that is missing or damaged ends start-up with a message.</summary>
    public void Init(int groupId, Action? onCompleted, Action<float>? onProgress)
    {
        this.groupId = groupId;
        KeepSnapshots();
        StartRoutine(InitTask.Guard(Load(onProgress), onCompleted));
    }

    private static IOException Unusable(string reason) => new($"Cannot load the level archive {BundleName}: {reason}.");

    private IEnumerator<Wait> Load(Action<float>? onProgress)
    {
        var opening = Asset.Loader.Instance.LoadBundledAssetsAsync(BundleName, (_, asset) => bundle = asset);
        while (opening.MoveNext())
            yield return opening.Current;

        var progress = OpeningProgress;
        onProgress?.Invoke(progress);
        var archive = bundle ?? throw Unusable("the file is missing or damaged");
        wordSet = new WordSet(archive.Load<string>(WORD_LIST_FILE) ?? throw Unusable($"{WORD_LIST_FILE} is missing or damaged"));
        yield return Wait.NextFrame;

        // A reload happens during play, so the old levels stay until all the new ones are in.
        JsonObject levels = [], dailies = [];
        // The files must be numbered from 1 without a gap, since the first missing number ends the
        // loop.
        for (var number = 1; TryMergeFile(archive, LEVEL_FILE + number, levels); number++)
        {
            onProgress?.Invoke(progress += LevelFileProgress);
            yield return Wait.NextFrame;
        }

        if (levels.Count == 0)
            throw Unusable("it holds no levels");

        for (var month = 1; month <= DailyFiles; month++)
        {
            // The result is ignored, so a missing month is passed over, while a damaged file still
            // throws.
            TryMergeFile(archive, DAILY_CHALLENGE_FILE + month, dailies);
            onProgress?.Invoke(progress += DailyFileProgress);
            yield return Wait.NextFrame;
        }

        (levelPuzzles, dailyPuzzles) = (levels, dailies);
        Asset.Loader.Instance.Unload(archive, unloadAllLoadedObjects: true);
        bundle = null;
    }

    /// <summary>False when there is no such file. Levels are not looked into, and so stay compact text until played.</summary>
    private static bool TryMergeFile(Asset archive, string name, JsonObject into)
    {
        if (!archive.HasAssetName(name))
            return false;

        var bytes = EncryptorDecryptor.EncryptDecryptBytes(archive.Load<byte[]>(name) ?? [], FileUtilEx.XorKey);
        // A JSON node can have only one parent, so each level is cloned before it joins the other
        // table. A key that comes again takes the later file's level.
        foreach (var (key, level) in JsonTree.ParseObject(Encoding.UTF8.GetString(bytes)) ?? throw Unusable($"{name} is damaged"))
            into[key] = level?.DeepClone();
        return true;
    }
}
