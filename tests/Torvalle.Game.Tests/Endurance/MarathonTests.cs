/*
 * Plays puzzles to the end through the letter wheel, in a short run and in long runs split over
 * parallel games. ClearLevels starts one game and goes from each level straight into the next,
 * while ClearDays opens every daily puzzle by its id. Both hand each puzzle to Clear, which lets
 * the Walker pass the screens in between and spells answers until none is left open. Every
 * parallel group has its own game and its own seeded walker.
 */
namespace Torvalle.Game.Tests;

/// <summary>Every shipped puzzle can be cleared through the wheel, and each level leads on to the next.</summary>
public sealed class MarathonTests
{
    private const int Groups = 4, LastLevel = PuzzleManager.MAX_LEVEL;

    /// <summary>A year that has all 366 days' puzzles.</summary>
    private static readonly DateTime leapYear = new(2024, 1, 1);

    [Fact]
    public void The_last_levels_and_the_puzzles_around_a_leap_day_are_cleared()
    {
        // Twelve levels starting at LastLevel - 11 end exactly on LastLevel.
        ClearLevels(group: 3, first: LastLevel - 11, count: 12);
        ClearDays(group: 2, first: new DateTime(2024, 2, 28), count: 3);
    }

    /// <summary>
    /// With 6000 levels the four games take 1500 each and start at 1, 1501, 3001 and 4501. The
    /// division is whole only while the number of levels is a multiple of Groups.
    /// </summary>
    [LongFact]
    public void All_6000_levels_are_cleared() => Parallel.For(0, Groups, group =>
        ClearLevels(group, first: 1 + group * LastLevel / Groups, count: LastLevel / Groups));

    /// <summary>
    /// Three games of 122 days, starting at days 0, 122 and 244, make 366 days with two puzzles
    /// each.
    /// </summary>
    [LongFact]
    public void All_732_daily_puzzles_are_cleared() => Parallel.For(0, 3, group =>
        ClearDays(group, first: leapYear.AddDays(group * 122), count: 122));

    private static void ClearLevels(int group, int first, int count)
    {
        using var game = Play.Start(new PlayOptions { Group = group, Settings = Play.AllAds, User = Play.AtLevel(first) });
        var walker = new Walker(game, new Random(first));
        game.Tap(game.Top<MainDialog>().View.playButton);
        foreach (var level in Enumerable.Range(first, count))
        {
            Clear(game, walker, level);
            Assert.Equal(level, game.User.MaxClearLevel);
        }

        walker.GoHome();
        // The levels are checked again after a restart, so progress that was held only in memory
        // fails here.
        game.Restart();
        Assert.All(Enumerable.Range(first, count), level => Assert.True(game.User.HasPassedLevel(level)));
    }

    private static void ClearDays(int group, DateTime first, int count)
    {
        using var game = Play.Start(new PlayOptions { Group = group, Settings = Play.AllAds, User = Play.AtLevel(100) });
        var walker = new Walker(game, new Random(group));
        foreach (var day in Enumerable.Range(0, count).Select(days => first.AddDays(days)))
        {
            foreach (var am in new[] { true, false })
            {
                var id = GameUtils.GetDailyIdByDateWithAM(day.Year, day.Month, day.Day, am);
                game.OpenDailyPuzzle(id);
                Clear(game, walker, id);
                walker.GoOnUntil(() => walker.Top is DailyChallengeDialog && UIManager.Instance.IsTopReady, "the calendar");
                var stars = game.User.GetDailyChallengeStarCount(GameUtils.GetDailyIdByDate(day), am);
                // The id stands on both sides only so that a failure names its puzzle.
                Assert.Equal((id, DailyChallengeRecord.MaxStars), (id, stars));
            }
        }
    }

    /// <summary>Gets past whatever lies before the puzzle and spells its answers, following any collectible.</summary>
    private static void Clear(Play game, Walker walker, int level)
    {
        walker.GoOnUntil(IsInPlay, $"puzzle {level}");
        var screen = game.Puzzle;
        var model = screen.model;
        // The next answer is looked up afresh each round, because filling a row can move the
        // hunt's cell. While there is such a cell its answer goes first; otherwise the first open
        // row does, and null ends the loop.
        while (NextAnswer() is { } answer)
        {
            walker.GoOnUntil(IsInPlay, $"puzzle {level}");
            game.Spell(answer.Word);
            Assert.True(model.IsAnswerFilled(answer), $"\"{answer.Word}\" did not fill its row of puzzle {level}.");
        }

        walker.GoOnUntil(() => screen.state == BaseGameDialog.State.CLEAR, $"the result of puzzle {level}");

        bool IsInPlay() => walker.Top is BaseGameDialog top && top.level == level && UIManager.Instance.IsTopReady;

        AnswerData? NextAnswer() => screen is DailyChallengeGameDialog { Hunt.Cell: { } cell }
            ? model.PuzzleData.Answers[cell.AnswerIndex]
            : model.PuzzleData.Answers.Find(answer => !model.IsAnswerFilled(answer));
    }
}
