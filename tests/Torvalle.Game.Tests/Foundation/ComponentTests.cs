/*
 * Checks the timing and lifetime rules that components share: delays, waits with a time-out,
 * singletons and animation callbacks. Time moves only when a test steps the stage, so calls can be
 * pinned to a frame.
 */
namespace Torvalle.Game.Tests;

public sealed class ComponentTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_delay_waits_a_frame_at_least_and_ends_with_its_owner()
    {
        var (owner, hidden, calls) = (new Manager().Spawn(), new ClipPlayer().Spawn(), new List<string>());
        owner.Delay(0, () => calls.Add("next frame"));
        owner.Delay(0.5f, () => calls.Add("later"));
        owner.Delay(0.2f, () => calls.Add("stopped")).Stop();
        hidden.Delay(0.2f, () => calls.Add("hidden"));
        hidden.SetActive(false);
        Assert.Empty(calls);

        // Half a second is 30 frames here: after 29 the later call is still due, and the next step
        // brings it. The stopped and hidden ones, due at 0.2 seconds, would have come by now.
        stage.Step(29);
        Assert.Equal(["next frame"], calls);
        stage.Step();
        Assert.Equal(["next frame", "later"], calls);
    }

    [Fact]
    public void A_wait_with_a_time_out_calls_back_exactly_once()
    {
        var calls = 0;
        Manager.Instance.WaitUntilOrTimeout(() => true, 10, () => calls++);
        // No step has been taken, so a condition that already holds must call back at once.
        Assert.Equal(1, calls);

        Manager.Instance.WaitUntilOrTimeout(() => false, 1, () => calls++);
        stage.Wait(0.9f);
        Assert.Equal(1, calls);
        // Goes well beyond the one-second limit, so a second call after the time-out would be
        // seen.
        stage.Wait(2);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void The_newest_singleton_counts_until_any_is_destroyed()
    {
        var first = Manager.Instance;
        Assert.Same(first, Manager.Instance);

        var second = new Manager().Spawn();
        Assert.Same(second, Manager.Instance);
        Assert.Contains($"Singleton {typeof(Manager).FullName} duplicated", stage.Logged);

        // The older one is destroyed, not the one Instance returned, and Instance is null even so.
        first.SceneObject.Destroy();
        stage.Step();
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void Only_a_missing_clip_calls_back()
    {
        var (owner, calls) = (Manager.Instance.WithClips(new Clip("pop").Lasting(0.4f)), 0);
        // Tuple items are evaluated from left to right, so calls is read after PlayAnimation
        // returns. A known clip gives its length and no call yet; an unknown one gives 0 and calls
        // back immediately.
        Assert.Equal((0.4f, 0), (owner.PlayAnimation("pop", () => calls++), calls));
        Assert.Equal((0f, 1), (owner.PlayAnimation("spin", () => calls++), calls));
    }

    private sealed class Manager : Singleton<Manager>;
}
