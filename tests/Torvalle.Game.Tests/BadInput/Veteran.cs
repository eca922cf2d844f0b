/*
 * Plays one rich game in the constructor and keeps its files, its server database and the time at
 * which it ended. Start then opens further games from that state, passing the files through a
 * function that may damage them. Each started game works on a copy of the database, so games don't
 * disturb one another or the state they start from. The databases and the level part share one
 * temporary folder, which Dispose deletes, so the started games must be finished by then.
 */
using Torvalle.Server;

namespace Torvalle.Game.Tests;

/// <summary>The files and the server of a player who has used everything, from which any number of games can be started.</summary>
internal sealed class Veteran : IDisposable
{
    /// <summary>
    /// The underscores only group the digits: the value is the int 202603101.
    /// </summary>
    public const int DailyPuzzle = 2026_03_10_1;

    private const int Level = 300;
    private const string Database = "server.db", Picture = "https://pictures.test/a.png";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvalle-veteran-");
    private readonly int group;
    private readonly DateTimeOffset leftAt;

    public Veteran(int group)
    {
        this.group = group;
        // Must exist before the first game starts, since the server's options name this folder for
        // level parts. Three braces mark an inserted value, so the JSON's own braces stay as they
        // are and the key becomes "300".
        File.WriteAllText(
            Path.Join(folder.FullName, "extra.json"),
            $$$"""{"{{{Level}}}":{"letters":"tsar","answers":["art:0","rat:1","star:0"]}}""");

        using var game = Play.Start(Options(Database) with { User = Play.AtLevel(Level) });
        using (var friend = game.Join())
        {
            friend.Connect("Beatrice");
            friend.EarnPoints(2040);
        }

        game.Connect("Ann");
        game.GivePet(level: 3, progress: 1);
        game.User.AddPotions(5);
        game.User.AddBooster(Enum.GetValues<BoosterType>()[^1], 2);
        game.User.SetDailyChallengeStarCount(2026_03_09, am: true, 2);
        game.User.SetMonthRewardedState(2026_03, 0, rewarded: true);
        game.User.SetTaskRecordState(isDailyTask: false, taskId: 1, Enum.GetValues<TaskRecord.State>()[^1]);
        game.EarnPoints(1386);
        Tour.UseServer(game);
        Tour.VisitScreens(game);

        game.OpenDailyPuzzle(DailyPuzzle);
        game.FollowElement(1);
        game.OpenLevel(Level);
        // Leaves the level half done: a hint on the first letter of "star", "art" found, and
        // "tar", which the letters allow but which is no answer.
        game.Puzzle.model.PuzzleData.AddHintStep(answerIndex: 2, letterIndex: 0);
        game.Spell("art", "tar");
        // Only odd groups leave a result pending, so both cases occur across the groups.
        if (group % 2 == 1)
            game.User.PendingResult = new() { puzzleType = PuzzleType.DailyChallenge, level = DailyPuzzle, combo = 3, stars = 2 };
        game.Minimize(TimeSpan.FromMinutes(2));

        // Read after the time in the background, so that the clock matches the files collected
        // next.
        leftAt = game.Clock.UtcNow;
        // Sorted by ordinal, because the order of GetFiles isn't guaranteed and random damage
        // drawn file by file must be repeatable.
        Files = Directory.GetFiles(game.DataFolder).Where(path => Path.GetExtension(path) is not (".jsonl" or ".log"))
            .Order(StringComparer.Ordinal).Select(path => (Path.GetFileName(path), File.ReadAllBytes(path))).ToList();
    }

    public IReadOnlyList<(string Name, byte[] Bytes)> Files { get; }

    /// <summary>A game with its own copy of the server and of the files, before its first frame.</summary>
    public Play Start(int number, Func<string, byte[], byte[]> changeFile)
    {
        var database = $"{number}-{Database}";
        File.Copy(Path.Join(folder.FullName, Database), Path.Join(folder.FullName, database));
        return Play.Start(Options(database) with
        {
            WaitForHome = false,
            DailyBonus = true,
            Prepare = game =>
            {
                // Without this, the time since the player left would depend on the clock that a
                // new game starts with.
                game.Clock.UtcNow = leftAt;
                foreach (var (name, bytes) in Files)
                    File.WriteAllBytes(game.PathOf(name), changeFile(name, bytes));
            },
        });
    }

    public void Dispose() => folder.Delete(recursive: true);

    private PlayOptions Options(string database) => new()
    {
        Group = group,
        Server = server => server with
        {
            DatabasePath = Path.Join(folder.FullName, database),
            LevelPartsFolder = folder.FullName,
            Offers = [new Offer("Pebbles", Picture, Picture, "https://store.test/pebbles", 150)],
        },
    };
}
