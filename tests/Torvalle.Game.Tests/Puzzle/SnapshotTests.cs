namespace Torvalle.Game.Tests;

public sealed class SnapshotTests
{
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

    [Fact]
    public void Another_level_discards_the_snapshot_but_a_missing_level_only_leads_home()
    {
        using var game = Boards.Open();
        game.Spell("art");
        game.OpenLevel(PuzzleManager.MAX_LEVEL + 1);
        game.Top<MainDialog>();
        Assert.Single(game.Toasts);
        Assert.True(File.Exists(game.PathOf("puzzle.snapshot")));

        game.OpenLevel(2);
        Assert.Empty(game.FilledRows);
        Assert.False(File.Exists(game.PathOf("puzzle.snapshot")));
    }
}
