/*
 * Checks the countdown label: its text formats, when its callback runs, and how it behaves when
 * restarted, stopped, hidden or left running. Timers get their end as a UTC moment and write to
 * one shared label, while game.Wait moves the clock on.
 */
namespace Torvalle.Game.Tests;

public sealed class ExpirationTimerTests : IDisposable
{
    private readonly Play game = Play.Start();
    private readonly Label label = Ui.Label("", new TextStyle(30, Color.White));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(93_784, true, "26:03:04")]
    [InlineData(93_784, false, "1563:04")]
    [InlineData(0.5, false, "00:00")]
    [InlineData(-5, true, "00:00:00")]
    public void A_timer_shows_the_time_left_at_once(double seconds, bool showHour, string text)
    {
        var completed = false;
        // No wait follows, so an end already past must call back within Init itself.
        Timer().Init(Time.UtcNow.AddSeconds(seconds), () => completed = true, showHour);
        Assert.Equal((text, seconds <= 0), (label.Text, completed));
    }

    [Fact]
    public void Only_a_timer_s_latest_run_completes_and_game_time_does_not_slow_it()
    {
        var (timer, ends) = (Timer(), new List<string>());
        // Stops game time, so only a timer that follows the UTC clock can finish.
        Time.Scale = 0;
        timer.Init(Time.UtcNow.AddSeconds(1), () => ends.Add("replaced"));
        timer.Init(Time.UtcNow.AddSeconds(2), () => ends.Add("due"));
        game.Wait(3);
        timer.Init(Time.UtcNow.AddSeconds(2), () => ends.Add("stopped"));
        timer.StopTiming();
        game.Wait(3);
        Assert.Equal(["due"], ends);
        // Stopping leaves the text as the last Init wrote it.
        Assert.Equal("00:00:02", label.Text);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_timer_that_ran_out_while_hidden_completes_when_shown_unless_it_was_stopped(bool stopped, int expected)
    {
        var (timer, ends) = (Timer(), 0);
        timer.Init(Time.UtcNow.AddSeconds(1), () => ends++);
        if (stopped)
            timer.StopTiming();
        timer.SetActive(false);
        // The end passes while the timer is inactive, so the callback has to come from showing it
        // again.
        game.Wait(2);
        timer.SetActive(true);
        game.Wait(1);
        Assert.Equal(expected, ends);
    }

    [Fact]
    public void A_timer_allocates_nothing_while_its_text_stays_the_same()
    {
        UIManager.Instance.ClearAllDialogs();
        // The stretches run from about 10.69 s left down to 10.24 s at the latest, so the whole
        // second shown stays 10 throughout.
        Timer().Init(Time.UtcNow.AddSeconds(10.99), null);
        game.Wait(0.3f);

        // A reply from the server that lands meanwhile, as on a loaded machine it may, is work of its own: of three
        // stretches of 0.15 s, one must allocate nothing, and a timer that allocates fails every one.
        var allocated = new List<long>();
        for (var stretch = 0; stretch < 3 && !allocated.Contains(0); stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(0.15f);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Contains(0, allocated);
    }

    private ExpirationTimer Timer() => new ExpirationTimer { timeText = label }.Spawn();
}
