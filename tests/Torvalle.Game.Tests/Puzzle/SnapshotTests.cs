/*
 * Checks that a puzzle left unfinished comes back as it was, whether the game was restarted,
 * crashed or moved on to another puzzle. The tests play some words or hints, interrupt the game,
 * open the puzzle again and compare the board, the coins or the stored data. Snapshots are files
 * in the game's folder, so some tests rename them or look for them there. Levels and daily puzzles
 * follow the same rules, and Open picks the right way in for each.
 */
namespace Torvalle.Game.Tests;

public sealed class SnapshotTests
{
    /// <summary>
    /// The digits are year, month and day, followed by 1 or 2 for the half of the day.
    /// </summary>
    private const int Morning = 202603111, Afternoon = 202603112;

    [Fact]
    public void A_level_left_half_done_resumes_after_a_restart()
    {
        using var game = Play.Level(letters: "tsar", answers: ["art", "rat", "star"]);
        game.Spell("art");
        game.Restart();
        game.Tap(game.Top<MainDialog>().View.playButton);
        game.Top<LevelGameDialog>();
        Assert.Equal(["art"], game.FilledRows);
    }

    /// <summary>
    /// The first crash comes right after the tap on the hint button, so the five letters must
    /// already be stored while the wand is still at work. The second comes straight after resuming,
    /// which must not lose or add anything either.
    /// </summary>
    [Fact]
    public void Words_and_hints_survive_a_crash_during_the_wand_and_another_straight_after_resuming()
    {
        using var game = Boards.Open();
        game.Spell("art", "tea");
        game.Tap(game.Board.hint3Button);
        var (saved, hinted) = (game.Puzzle.model.PuzzleData.Dump(), game.HintedCells.Count);

        for (var crashes = 0; crashes < 2; crashes++)
        {
            game.Crash();
            game.OpenLevel(1);
            Assert.Equal(saved, game.Puzzle.model.PuzzleData.Dump());
        }

        Assert.Equal((5, 5), (hinted, game.HintedCells.Count));
        Assert.StartsWith("ART", game.Shown);
        Assert.Equal("+" + game.Puzzle.model.PuzzleData.Combo, game.Find<ComboPointsView>().comboText.Text);
    }

    /// <summary>
    /// After both words the stored snapshot still holds one spell step, so the completed board was
    /// not written over it. Handing the full board to SaveSnapshot then makes no difference: the
    /// level opens empty, and the older snapshot with one word does not return either.
    /// </summary>
    [Fact]
    public void A_full_board_is_never_written_and_never_resumed()
    {
        using var game = Boards.Open(answers: ["art", "rat"]);
        game.Spell("art", "rat");
        game.Minimize(TimeSpan.Zero);
        Assert.Single(PuzzleManager.Instance.TryResumeSnapshot(PuzzleType.LevelPuzzle, 1)!.SpellSteps);

        var full = game.Puzzle.model.PuzzleData;
        game.Crash();
        PuzzleManager.Instance.SaveSnapshot(PuzzleType.LevelPuzzle, full);
        game.OpenLevel(1);
        Assert.Empty(game.FilledRows);
    }

    /// <summary>
    /// The four letters of star bring 10 coins each, 40 in total. The level is opened again before
    /// they land, with or without a crash, and solving it must neither lose that sum nor pay it
    /// twice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_are_paid_once_when_the_screen_goes_before_their_letters_land(bool byCrash)
    {
        using var game = Boards.Open(answers: ["art", "star:1"]);
        var coins = game.User.Coin;
        game.Spell("star");
        if (byCrash)
            game.Crash();
        game.OpenLevel(1);
        game.SolveLevel();
        Assert.Equal(coins + 40, game.User.Coin);
    }

    /// <summary>A level on the map with one replayed before it, and the two halves of a day.</summary>
    public static TheoryData<PuzzleType, int, int> TwoOfAType => new()
    {
        { PuzzleType.LevelPuzzle, 3, 1 },
        { PuzzleType.DailyChallenge, Morning, Afternoon },
    };

    [Theory]
    [MemberData(nameof(TwoOfAType))]
    public void A_puzzle_keeps_its_words_and_bought_letters_while_another_of_its_type_is_played(
        PuzzleType type, int first, int second)
    {
        using var game = Play.Start(Play.AtLevel(3), Boards.Plain);
        // Both levels get the same board, so a snapshot that leaked from one to the other would
        // show up as a filled row.
        game.ReplaceLevel(1, Boards.Letters, Boards.Answers);
        game.ReplaceLevel(3, Boards.Letters, Boards.Answers);
        Open(game, type, first);
        game.Spell(game.Puzzle.model.PuzzleData.Answers[0].Word);
        game.Choose(1, 0);
        game.Wait(1);
        // The coins are compared as well as the board, because the letter chosen in row 1 was
        // bought and must not be charged or refunded on return.
        var left = (game.Shown, game.User.Coin);

        Open(game, type, second);
        Assert.Empty(game.FilledRows);
        game.Spell(game.Puzzle.model.PuzzleData.Answers[0].Word);
        game.Crash();
        Open(game, type, first);
        Assert.Equal(left, (game.Shown, game.User.Coin));
        Assert.Single(game.FilledRows);

        Open(game, type, second);
        Assert.Single(game.FilledRows);
    }

    /// <summary>
    /// A snapshot may also lie in one file shared by its type, and then its content decides which
    /// puzzle it belongs to.
    /// </summary>
    [Theory]
    [InlineData(PuzzleType.LevelPuzzle, 3, "puzzle")]
    [InlineData(PuzzleType.DailyChallenge, Morning, "daily")]
    public void A_snapshot_in_the_single_file_of_its_type_resumes_the_puzzle_that_it_records(PuzzleType type, int id, string file)
    {
        using var game = Play.Start(Play.AtLevel(3), Boards.Plain);
        game.ReplaceLevel(3, Boards.Letters, Boards.Answers);
        Open(game, type, id);
        game.Spell(game.Puzzle.model.PuzzleData.Answers[0].Word);
        game.Wait(1);
        var shown = game.Shown;
        game.Restart(() =>
        {
            // Runs while the game is down. File.Move does not overwrite, so the test fails if
            // there is more than one snapshot.
            foreach (var snapshot in Directory.GetFiles(game.PathOf(""), "*.snapshot"))
                File.Move(snapshot, game.PathOf($"{file}.snapshot"));
        });

        // Another puzzle of the type is opened first. It must not take over the shared file's
        // board, nor cause it to be lost.
        Open(game, type, id == Morning ? Afternoon : 1);
        Open(game, type, id);
        game.Wait(1);
        Assert.Equal(shown, game.Shown);
    }

    /// <summary>
    /// With a puzzle of 11 March opened, the snapshot of 31 January is deleted while that of 1
    /// February stays, so the cut lies at the start of the previous month.
    /// </summary>
    [Fact]
    public void Days_that_the_calendar_can_no_longer_open_lose_their_snapshots_when_a_daily_puzzle_starts()
    {
        using var game = Play.Start();
        int[] days = [202601311, 202602012, Morning];
        foreach (var day in days)
        {
            game.OpenDailyPuzzle(day);
            game.Spell(game.Puzzle.model.PuzzleData.Answers[0].Word);
        }

        game.OpenDailyPuzzle(Afternoon);
        Assert.Equal(
            [false, true, true], days.Select(day => File.Exists(game.PathOf($"daily-{day}.snapshot"))));
    }

    /// <summary>
    /// The level after MAX_LEVEL does not exist. Asking for it shows one message and the home
    /// screen, and level 1 can still be resumed.
    /// </summary>
    [Fact]
    public void A_missing_level_only_leads_home_and_keeps_the_snapshot()
    {
        using var game = Boards.Open();
        game.Spell("art");
        game.OpenLevel(PuzzleManager.MAX_LEVEL + 1);
        game.Top<MainDialog>();
        Assert.Single(game.Toasts);

        game.OpenLevel(1);
        Assert.Equal(["art"], game.FilledRows);
    }

    private static void Open(Play game, PuzzleType type, int id)
    {
        if (type == PuzzleType.LevelPuzzle)
            game.OpenLevel(id);
        else
            game.OpenDailyPuzzle(id);
    }
}
