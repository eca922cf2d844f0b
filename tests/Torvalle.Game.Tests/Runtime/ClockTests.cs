/*
 * Holds the runtime to two clocks: the server's, taken from the reply to the time call, and the
 * device's, which the tests move through game.Clock. The tests feed in replies, clock jumps,
 * restarts and pauses, then compare the runtime's readings, the saved counters and the requests
 * sent. A jump of the device's date leaves the server's time alone, while time spent minimised
 * counts in it.
 */
namespace Torvalle.Game.Tests;

public sealed class ClockTests
{
    private const string TimeCall = "get_current_time";

    /// <summary>
    /// Null makes the request itself fail; the other three arrive but give no usable time: a word,
    /// not-a-number, and a value far beyond what a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("soon")]
    [InlineData("NaN")]
    [InlineData("1e300")]
    public void The_time_is_asked_for_until_it_can_be_read_and_then_no_more(string? reply)
    {
        using var game = Play.Start(new PlayOptions
        {
            Prepare = game => game.Network.Rewrite(TimeCall, _ => reply ?? throw new HttpRequestException()),
        });
        game.Wait(21);
        Assert.False(game.Runtime.IsRealServerTime());

        game.Network.Reply(TimeCall, "2000000000.9");
        game.WaitUntil(game.Runtime.IsRealServerTime);
        // The fraction is cut off, not rounded: 2000000000.9 gives second 2000000000.
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(2_000_000_000), game.Runtime.GetServerTimeUTC());
        game.Wait(41);
        // Two requests failed and the third was answered; 41 more seconds add none.
        Assert.Equal(3, game.Network.Sent(TimeCall).Count);
    }

    [Theory]
    [InlineData(BuildMode.Release, 0)]
    [InlineData(BuildMode.Debug, 1)]
    public void The_devices_date_moves_one_clock_and_a_debug_offset_both(BuildMode mode, int offsetDays)
    {
        using var game = Play.Start(new PlayOptions { Mode = mode });
        var (server, device) = (game.Runtime.GetServerTimeUTC(), game.Runtime.GetUtcNow());
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Runtime.AddDebugDay(1);

        // In Debug the server's clock gains 1 day and the device's 3 + 1 = 4; in Release the added
        // day counts for nothing, which leaves 0 and 3.
        Assert.Equal(server.AddDays(offsetDays), game.Runtime.GetServerTimeUTC());
        Assert.Equal(device.AddDays(3 + offsetDays), game.Runtime.GetUtcNow());
    }

    [Fact]
    public void The_servers_clock_runs_on_while_the_window_is_minimised()
    {
        using var game = Play.Start();
        var before = game.Runtime.GetServerTimeUTC();
        game.Minimize(TimeSpan.FromHours(2));

        Assert.Equal(before.AddHours(2), game.Runtime.GetServerTimeUTC(), TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void Daily_counters_end_at_local_midnight()
    {
        const TaskValueType Counter = TaskValueType.DailyUseHintTimes;
        // Twelve hours ahead, so that local midnight is far from UTC's. It falls between 119 and
        // 121 minutes after the start, and the two restarts look from either side of it.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(12), null, null);
        using var game = Play.Start(new PlayOptions { Prepare = game => game.Clock.Zone = zone });
        game.User.SetTaskValue(isDailyTask: true, Counter, 2);

        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(119)));
        Assert.Equal(2, game.User.GetTaskValue(isDailyTask: true, Counter));
        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(2)));
        Assert.Equal(0, game.User.GetTaskValue(isDailyTask: true, Counter));
    }

    [Fact]
    public void Going_to_the_background_saves_uploads_and_reports_the_player()
    {
        var analytics = new RecordingAnalytics();
        using var game = Play.Start(new PlayOptions { Services = services => services with { EventAnalytics = analytics } });
        game.User.Coin = 321;
        // The test steps no frame after changing the coins, so the save, the upload and the report
        // must come from the pause.
        game.App.SetPaused(true);

        Assert.Equal(321, FileUtilEx.ReadJSON(GameRuntime.USER_DATA_FILE_NAME)!["coin"].IntValue);
        Assert.Equal(321, game.Network.Sent("update_base_game_data")[^1]["base_geme_data"]!["coin"].IntValue);
        Assert.Equal((321, "Flush"), (analytics.UserProperties["coin"], analytics.Calls[^1]));

        game.Clock.Advance(TimeSpan.FromSeconds(125));
        game.App.SetPaused(false);
        Assert.Contains("pause time :125", game.Logged);
    }
}
