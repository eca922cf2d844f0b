/*
 * Checks how the level store loads its archive and how it keeps the snapshot of a level in play.
 * Pack writes an archive into a temporary content folder that the stage reads from, so it has to
 * run before Load, which starts the store and waits for success or a message. The snapshot tests
 * need no archive: they save through the store or write the snapshot file directly, and then ask
 * the store what it would resume.
 */
using System.IO.Compression;
using Torvalle.Game.XOREncryption;

namespace Torvalle.Game.Tests;

public sealed class LevelStoreTests : IDisposable
{
    private const string Map = PuzzleManager.LEVEL_FILE, WordList = PuzzleManager.WORD_LIST_FILE;

    private readonly string content = Directory.CreateTempSubdirectory("torvalle-content-").FullName;
    private readonly Stage stage;

    public LevelStoreTests() => stage = new Stage(options => options with { ContentFolder = content });

    private static PuzzleManager Store => PuzzleManager.Instance;

    public void Dispose()
    {
        Directory.Delete(content, recursive: true);
        stage.Dispose();
    }

    [Fact]
    public void Map_files_are_read_in_order_up_to_the_first_gap_and_daily_puzzles_repeat_every_year()
    {
        // File 2 overrides level 2 of file 1, and file 4 is never reached because there is no file
        // 3, so level 3 is missing. Levels 0 and 6001 are present in file 1 but are not accepted.
        // The word list has Windows line ends, which must not stick to "rat".
        Pack((WordList, "rat\r\ntar"),
            (Map + 1, Levels("one", 0, 1, 2, 6001)), (Map + 2, Levels("two", 2)), (Map + 4, Levels("four", 3)),
            (PuzzleManager.DAILY_CHALLENGE_FILE + 12, Levels("eve", 12311)));

        Assert.Null(Load());

        int[] ids = [0, 1, 2, 3, 6001];
        Assert.Equal(
            [null, "one", "two", null, null], ids.Select(id => Store.GetPuzzleData(PuzzleType.LevelPuzzle, id)?.Letters));
        // The daily key holds no year: 203112311 without its leading 2031 is 12311. The puzzle
        // returned carries the full number that was asked for.
        var daily = Store.GetPuzzleData(PuzzleType.DailyChallenge, 203112311)!;
        Assert.Equal((203112311, "eve"), (daily.Id, daily.Letters));
        Assert.True(Store.IsInWordSet("rat"));
    }

    [Theory]
    [InlineData("no file", "missing or damaged")]
    [InlineData("no word list", WordList)]
    [InlineData("no levels", "no levels")]
    [InlineData("bad levels", Map + "2")]
    public void An_unusable_archive_ends_start_up_with_a_message_that_names_it(string fault, string reason)
    {
        stage.Expect("puzzle.bundle");
        // "no file" matches no branch, so nothing is packed at all. The bad levels sit in the
        // second file, behind a good first one, so the message has to name the file that failed.
        if (fault == "no word list")
            Pack((Map + 1, Levels("one", 1)));
        else if (fault == "no levels")
            Pack((WordList, "rat"));
        else if (fault == "bad levels")
            Pack((WordList, "rat"), (Map + 1, Levels("one", 1)), (Map + 2, "{\"2\":"));

        Assert.Matches($"puzzle.bundle.*{reason}", Load());
    }

    [Fact]
    public void A_snapshot_resumes_only_its_own_level_and_type_until_it_is_cleared()
    {
        // The combo of 3 is a mark: reading it back shows that the saved state was resumed and not
        // a fresh level.
        var level = new PuzzleData(7, JsonTree.ParseObject(Levels("tsar", 7))!["7"]!.AsObject()) { Combo = 3 };
        Store.SaveSnapshot(PuzzleType.LevelPuzzle, level);

        Assert.Equal(3, Store.TryResumeSnapshot(PuzzleType.LevelPuzzle, 7)?.Combo);
        Assert.Null(Store.TryResumeSnapshot(PuzzleType.LevelPuzzle, 8));
        Assert.Null(Store.TryResumeSnapshot(PuzzleType.DailyChallenge, 7));
        Assert.Equal(7, Store.TryGetSnapshotLevelId(PuzzleType.LevelPuzzle));
        Store.ClearSnapshot(PuzzleType.LevelPuzzle, 7);
        Assert.Equal(-1, Store.TryGetSnapshotLevelId(PuzzleType.LevelPuzzle));

        // Without an id the answer must be -1, the same as for no snapshot, and not some default
        // level.
        var nameless = level.ToJSON();
        nameless.Remove("id");
        FileUtilEx.WriteJSON("/puzzle.snapshot", nameless);
        Assert.Equal(-1, Store.TryGetSnapshotLevelId(PuzzleType.LevelPuzzle));
    }

    /// <summary>
    /// Each text has id 1, so a matching id alone must not be enough. The first is cut off, the
    /// second lacks letters and answers, and the third refers to index 4 in a list of one answer.
    /// </summary>
    [Theory]
    [InlineData("{\"id\":1,\"lett")]
    [InlineData("{\"id\":1}")]
    [InlineData("""{"id":1,"letters":"cta","answers":[{"word":"cat","answerIndex":4}]}""")]
    public void A_damaged_snapshot_is_not_taken_for_level_one(string text)
    {
        // Scrambled like a real snapshot, so that it unscrambles properly and only the content is
        // damaged.
        FileUtilEx.WriteString("/puzzle.snapshot", Scramble(text));

        Assert.Null(Store.TryResumeSnapshot(PuzzleType.LevelPuzzle, 1));
    }

    /// <summary>A level file in which every level has those letters, and them as its one answer.</summary>
    internal static string Levels(string letters, params int[] keys) => "{" + string.Join(
        ',', keys.Select(key => $$""" "{{key}}": {"letters": "{{letters}}", "answers": ["{{letters}}:0"]}""")) + "}";

    /// <summary>
    /// XOR with the same key undoes itself, so one call serves for writing and for reading.
    /// </summary>
    private static string Scramble(string text) => EncryptorDecryptor.EncryptDecrypt(text, FileUtilEx.XorKey);

    private void Pack(params (string Name, string Text)[] files)
    {
        // Create mode refuses an existing file, so a test can pack only once.
        using var zip = ZipFile.Open(Path.Join(content, "puzzle.bundle"), ZipArchiveMode.Create);
        foreach (var (name, text) in files)
        {
            // A zip being created allows one open entry at a time; the writer must be disposed
            // before the loop goes on.
            using var writer = new StreamWriter(zip.CreateEntry(name).Open());
            // The word list is stored as plain text, the level files scrambled.
            writer.Write(name == WordList ? text : Scramble(text));
        }
    }

    /// <summary>The message that start-up ended with, or null when the load completed.</summary>
    private string? Load()
    {
        var (isLoaded, failure) = (false, default(string));
        // Attached before Init so that an early failure is not missed. The wait below ends on
        // either outcome; waiting for success alone would turn a failure into a timeout.
        InitTask.onFailEvent += cause => failure = cause.Message;
        Store.Init(0, () => isLoaded = true, null);
        stage.WaitUntil(() => isLoaded || failure is not null);
        return failure;
    }
}
