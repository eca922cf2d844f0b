/*
 * Ends the game at chosen moments between the last word and the result's screen and checks in the
 * next run that the level, the coins and the combo points were credited once. The tests solve a
 * board and note the coins, EndAt moves on to the moment and ends the run, and the assertions read
 * what the new run loaded. When the coins are noted matters, because the expected sum contains
 * only what is credited after that point.
 */
namespace Torvalle.Game.Tests;

public sealed class PendingResultTests
{
    /// <summary>
    /// Morning is Today with a 1 added at the end: the date names the day, the longer number one
    /// puzzle of it.
    /// </summary>
    private const int Today = 20260311, Morning = 202603111;

    /// <summary>Every stage from the last word to the result's screen, each ended by a crash and by closing the window.</summary>
    public static IEnumerable<object[]> Endings =>
        from moment in new[] { "spelled", "landed", "coins fly", "coins saved", "handed over" }
        from byCrash in new[] { true, false }
        select new object[] { moment, byCrash };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_solved_level_is_cleared_and_paid_once_however_the_game_ends(string moment, bool byCrash)
    {
        using var game = Boards.Open(answers: ["art", "star:1"]);
        // Noted before the spelling, so both the letters' coins and the bonus words' coins belong
        // to the expected gain.
        var coins = game.User.Coin;
        game.Spell("tea", "sea", "art", "star");
        EndAt(game, moment, byCrash);

        Assert.Equal(
            (2, 2, 1, true), (game.User.Level, game.User.MaxLevel, game.User.MaxClearLevel, game.User.HasPassedLevel(1)));
        // The four letters of "star" bring 10 each, which makes 40; "tea" and "sea" are the two
        // bonus words.
        Assert.Equal(coins + 40 + 2 * TableUtil.GameConfig.LevelExtraCoin, game.User.Coin);
        // The points are 1 for "art" and 2 for "star"; bonus words add none.
        Assert.Equal((3, 1), (ComboCountUp.Total, game.User.GetStatisticsCount("level_clear_times")));
        // A leftover snapshot would let the solved level be resumed.
        Assert.False(File.Exists(game.PathOf("puzzle-1.snapshot")));
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_solved_daily_puzzle_keeps_its_stars_and_is_paid_once_however_the_game_ends(string moment, bool byCrash)
    {
        using var game = Play.Start();
        var model = game.OpenDailyPuzzle(Morning).model;
        model.AddExtraWord("bonus");
        // Collects the elements up to the maximum, which earns the three stars. It can fill
        // answers on the way, so the next line spells only those still open.
        game.FollowElement(game.Hunt.GetMaxElementCount());
        game.Spell([.. model.PuzzleData.Answers.Where(answer => !model.IsAnswerFilled(answer)).Select(answer => answer.Word)]);
        // Noted after the spelling, so only the coin reward of the one bonus word is still due.
        var coins = game.User.Coin;
        EndAt(game, moment, byCrash);

        Assert.Equal((3, model.PuzzleData.Combo), (game.User.GetDailyChallengeStarCount(Today, am: true), ComboCountUp.Total));
        Assert.Equal(coins + TableUtil.GameConfig.LevelExtraCoin, game.User.Coin);
        Assert.False(File.Exists(game.PathOf($"daily-{Morning}.snapshot")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_last_hint_that_ends_a_section_or_chapter_earns_its_reward_across_a_crash(bool endsChapter)
    {
        using var game = Play.Start(group: Boards.Plain);
        game.Runtime.GetLevelMapModel().GetLevelPosition(1, out var chapter, out var section);
        var level = endsChapter ? chapter!.GetLevelEnd() : section!.GetLevelEnd();
        Play.AtLevel(level)(game.User);
        // Marks the rating as done, which keeps that prompt out of this test.
        game.User.IsAlreadyRateUs = true;
        game.ReplaceLevel(level, Boards.Letters, ["art"]);
        game.OpenLevel(level);
        // One wand opens the whole of the single answer, so the level ends by a hint and not by a
        // word.
        game.Tap(game.Board.hint3Button);
        // Read after the tap, when the hint is already paid for; the difference after the crash is
        // the reward alone.
        var coins = game.User.Coin;
        game.Crash();

        var reward = endsChapter ? TableUtil.GameConfig.ChapterCoin : TableUtil.GameConfig.SectionCoin;
        Assert.Equal((level + 1, coins + reward), (game.User.Level, game.User.Coin));
    }

    /// <summary>Crashes once more afterwards, which would show anything that is settled twice.</summary>
    private static void EndAt(Play game, string moment, bool byCrash)
    {
        var screen = game.Puzzle;
        // "spelled" passes through without waiting. "coins fly" and "coins saved" both wait until
        // the pending result has no extra coins left, and differ only in the forced save that
        // follows.
        if (moment == "landed")
            game.Wait(1.2f);
        else if (moment == "handed over")
            game.WaitUntil(() => screen.state == BaseGameDialog.State.CLEAR);
        else if (moment != "spelled")
            game.WaitUntil(() => game.User.PendingResult!.extraCoins == 0);
        if (moment == "coins saved")
            UserData.ForceSave();
        // Proves that the run really stands at the named moment; otherwise a change in timing
        // could make several cases test the same thing.
        Assert.Equal(moment == "handed over" ? BaseGameDialog.State.CLEAR : BaseGameDialog.State.FINISH, screen.state);

        if (byCrash)
            game.Crash();
        else
            game.Restart();
        game.Crash();
    }
}
