/*
 * Checks the coin and spirit counters in the top bar, and that spirit recovers at its normal pace
 * when clocks disagree. The player group decides whether spirit exists at all, so tests pick it at
 * start. The recovery tests take spirit below the cap, let one recovery time pass and expect
 * exactly one spirit back.
 */
namespace Torvalle.Game.Tests;

public sealed class CounterTests
{
    private const int PlainGroup = 0, EnergyGroup = 2;

    [Fact]
    public void The_newest_living_counter_is_current_and_spirit_has_none_outside_energy_mode()
    {
        using var game = Play.Start(group: PlainGroup);
        var (lower, upper) = (AddBar(), AddBar());
        Assert.Same(upper.moneyView, GameMoneyView.Current);
        Assert.Null(GameSpiritView.Current);

        // Destroying the newer bar must hand the role back to the older one; the step lets the
        // removal take effect.
        upper.SceneObject.Destroy();
        game.Step();
        Assert.Same(lower.moneyView, GameMoneyView.Current);
    }

    [Fact]
    public void The_spirit_counter_counts_down_to_a_refill_and_then_says_that_it_is_full()
    {
        using var game = Play.Start(group: EnergyGroup);
        var (counter, config) = (AddBar().spiritView!, TableUtil.GameConfig);
        game.User.Spirit = config.LightningRecoverlimitCount - 1;
        // The refresh sees spirit below the cap and starts the countdown, which the label shows
        // after the wait.
        game.Runtime.RefreshSpirit();
        game.Wait(1);
        Assert.Matches(@"^\d\d:\d\d$", counter.timerText.Text);

        game.Skip(TimeSpan.FromSeconds(config.LightningRecoverTime));
        game.Wait(1);
        Assert.Equal(($"{config.LightningRecoverlimitCount}", "Full"), (counter.spiritText.Text, counter.timerText.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Spirit_comes_back_at_its_pace_after_the_clock_is_put_back(bool byCrash)
    {
        using var game = Play.Start(group: EnergyGroup);
        var config = TableUtil.GameConfig;
        game.User.Spirit = config.LightningRecoverlimitCount - 2;
        game.Runtime.RefreshSpirit();
        game.Wait(1);
        // Putting the clock back a day leaves the saved timer start in the future. Recovery must
        // not wait for the clock to catch up.
        Action putBack = () => game.Clock.UtcNow -= TimeSpan.FromDays(1);
        if (byCrash)
            game.Crash(putBack);
        else
            game.Restart(putBack);

        game.Skip(TimeSpan.FromSeconds(config.LightningRecoverTime));
        game.Wait(1);
        // Two were missing and one recovery time has passed, so exactly one is back.
        Assert.Equal(config.LightningRecoverlimitCount - 1, game.User.Spirit);
    }

    [Fact]
    public void Spirit_comes_back_at_its_pace_on_a_server_whose_clock_is_behind_the_devices()
    {
        using var game = Play.Start(group: EnergyGroup);
        var config = TableUtil.GameConfig;
        // Playing a level spends one spirit, which starts the timer on the first server's time.
        game.Tap(game.Top<MainDialog>().View.playButton);
        game.WaitUntil(() => game.User.Spirit == config.LightningRecoverlimitCount - 1);
        game.Wait(2);

        // The player moves to a shared server that keeps its clock an hour behind.
        game.Restart(() => game.Network.Rewrite("get_current_time", now => $"{long.Parse(now) - 3600}"));
        // Until the server has answered, the runtime isn't yet using the slower clock this test is
        // about.
        game.WaitUntil(game.Runtime.IsRealServerTime);
        game.Skip(TimeSpan.FromSeconds(config.LightningRecoverTime));
        game.Wait(1);
        Assert.Equal(config.LightningRecoverlimitCount, game.User.Spirit);
    }

    private static CommonTopView AddBar() => new CommonTopView(CommonTopView.STATE_MAIN).Spawn();
}
