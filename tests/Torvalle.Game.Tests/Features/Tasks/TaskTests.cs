/*
 * Checks the tasks from counting to reward: the banners, the red point, collecting along a chain,
 * the reset at midnight and the rows of the task screen. Counters are raised with CountTask or set
 * outright by an event. Banners and RedPoint return lists that go on filling as events arrive, so
 * a test must ask for them before it counts anything. Collect taps a row and waits for it to
 * settle, after which the same row may show the next task of its chain.
 */
using static Torvalle.Game.TaskValueType;

namespace Torvalle.Game.Tests;

public sealed class TaskTests
{
    private static readonly TimeSpan day = TimeSpan.FromDays(1);

    /// <summary>
    /// Ten plays pass the goals of 3, 6 and 10 in one count and so give three banners. Short of a
    /// goal, only some counters show progress: one hint does, two plays do not.
    /// </summary>
    [Theory]
    [InlineData(DailyPlayTimes, 2)]
    [InlineData(DailyPlayTimes, 10, "Clear 3 levels", "Clear 6 levels", "Clear 10 levels")]
    [InlineData(DailyUseHint1Times, 1, "Use 2 letter hints<color=#FF800F>(1/2)</color>")]
    [InlineData(DailyUseHint1Times, 3, "Use 2 letter hints")]
    [InlineData(DailyUseHint2Times, 0)]
    [InlineData(TotalShareTimes, 1, "Share the game from Settings")]
    [InlineData(PurchaseTimes, 1)]
    public void A_count_announces_the_tasks_it_completes_or_else_its_progress(
        TaskValueType type, int value, params string[] expected)
    {
        using var game = Play.Start();
        var banners = Banners(game);
        game.CountTask(type, value);
        Assert.Equal(expected, banners);
    }

    [Fact]
    public void A_task_is_announced_once_and_a_set_counter_shows_no_progress()
    {
        using var game = Play.Start();
        var banners = Banners(game);
        // Setting 1 is silent, 2 completes the task, and going back to 0 and up to 3 passes the
        // goal again without a second banner. The count that follows adds one to the 3, hence 4/5
        // on the next task.
        foreach (var value in (int[])[1, 2, 0, 3])
            TaskEvents.SetTaskValue.Create(isDailyTask: true, DailyUseHint1Times, value).Send();
        Assert.Equal(["Use 2 letter hints"], banners);

        game.CountTask(DailyUseHint1Times);
        Assert.Equal("Use 5 letter hints<color=#FF800F>(4/5)</color>", banners[^1]);
    }

    [Fact]
    public void A_chain_is_collected_task_by_task_and_stays_so_after_a_restart()
    {
        using var game = Play.Start();
        var (coins, redPoint) = (game.User.Coin, RedPoint(game));
        game.CountTask(DailyPlayTimes, 7);
        // Seven plays complete the tasks at 3 and at 6, yet the red point ends at 1, since the
        // chain offers one task at a time.
        Assert.Equal([0, 1], redPoint);

        game.OpenTasks();
        var row = game.TaskRows[0];
        List<string> seen = [];
        // The third tap falls on a task at 7/10 and must pay nothing, so the coins grow by 20 + 30
        // = 50.
        for (var taps = 0; taps < 3; taps++)
        {
            seen.Add($"{row.desText.Text} {row.progressBarText.Text} {row.coinNumText.Text}");
            Collect(game, row);
        }

        Assert.Equal(["Clear 3 levels 3/3 +20", "Clear 6 levels 6/6 +30", "Clear 10 levels 7/10 +50"], seen);
        Assert.Equal((coins + 50, 0), (game.User.Coin, redPoint[^1]));

        game.Restart();
        game.OpenTasks();
        Assert.Equal((coins + 50, "7/10"), (game.User.Coin, game.TaskRows[0].progressBarText.Text));
    }

    [Theory]
    [InlineData(DailyPlayTimes, "1/3")]
    [InlineData(TotalWatchAdsTimes, "0/3")]
    public void Midnight_resets_the_daily_tasks_alone_even_on_the_open_screen(TaskValueType firstCountOfTheDay, string expected)
    {
        using var game = Play.Start();
        game.CountTask(DailyPlayTimes, 4);
        game.CountTask(TotalPlayTimes, 4);
        game.OpenTasks();
        var rows = game.TaskRows.Count;
        Collect(game, game.TaskRows[0]);

        // Skips exactly to the next midnight in UTC: at 22:00 that is two hours.
        game.Skip(game.Clock.UtcNow.Date + day - game.Clock.UtcNow.DateTime);
        game.CountTask(firstCountOfTheDay);
        // The four plays of the day before are gone from the daily row: a new play makes it 1/3,
        // while counting an ad leaves it at 0/3. The row at 4/12 counts plays in total and keeps
        // them.
        Assert.Equal((rows, expected), (game.TaskRows.Count, game.TaskRows[0].progressBarText.Text));
        Assert.Contains(game.TaskRows, row => row.progressBarText.Text == "4/12");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_magic_hint_has_a_task_only_where_there_is_no_pet(int group, bool listed)
    {
        using var game = Play.Start(group: group);
        game.OpenTasks();
        Assert.Equal(listed, game.TaskRows.Exists(row => row.desText.Text == "Use a magic hint"));
    }

    [Fact]
    public void Finished_chains_close_up_and_the_last_takes_the_daily_block_with_it()
    {
        using var game = Play.Start();
        // A count of 100 goes past every goal of these chains, so each tap below collects a
        // finished task.
        foreach (var type in (TaskValueType[])[DailyPlayTimes, DailyUseHint1Times, DailyUseHint2Times, DailyWatchAdsTimes])
            game.CountTask(type, 100);
        var (coins, view) = (game.User.Coin, game.OpenTasks());
        var top = game.TaskRows[0].SceneObject.WorldPosition;

        for (var tasks = 0; tasks < 10; tasks++)
        {
            // When a chain ends, the rows below must move up, so the first row is found in the
            // same place before each of the ten taps.
            Assert.Equal(top, game.TaskRows[0].SceneObject.WorldPosition);
            Collect(game, game.TaskRows[0]);
        }

        Assert.Equal((coins + 335, false), (game.User.Coin, view.dailyTaskListView.SceneObject.IsActive));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.35f)]
    public void A_row_that_is_refilled_in_mid_slide_comes_back_at_rest(float slidFor)
    {
        using var game = Play.Start();
        game.CountTask(DailyPlayTimes, 3);
        game.OpenTasks();
        game.Tap(game.TaskRows[0].collectButton);
        game.Wait(slidFor);

        // This count refills the list while the collected row is still sliding; both waits are
        // shorter than the 0.6 seconds that Collect allows. The row must not keep its sideways
        // offset.
        game.CountTask(TotalPlayTimes);
        game.Step(2);
        Assert.All(game.TaskRows, row => Assert.Equal(0, row.animRoot.SceneObject.X));
    }

    [Fact]
    public void Rows_outlive_the_screen_and_serve_the_next_one()
    {
        using var game = Play.Start();
        var view = game.OpenTasks();
        var rows = game.TaskRows;
        game.Tap(view.closeButton);
        game.Top<MainDialog>();

        game.OpenTasks();
        Assert.Equal(rows, game.TaskRows);
    }

    private static List<string> Banners(Play game) => game.Hear((UIEvents.ShowTaskCompletePrompt e) => e.data.text);

    private static List<int> RedPoint(Play game) => game.Hear((PropertyEvents.TaskRedPointEvent e) => e.count);

    private static void Collect(Play game, BaseTaskItem row)
    {
        game.Tap(row.collectButton);
        // Lets the row's slide finish before the caller reads it or taps again.
        game.Wait(0.6f);
    }
}
