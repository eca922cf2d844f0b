/*
 * Tests the life of scene objects: the order of component hooks, destruction at the end of a
 * frame, and placement under parents and windows. Probe writes the name of each hook to Notes, so
 * the tests can compare whole sequences. Changes such as Destroy take full effect only when the
 * stage steps, which is why many checks come after Stage.Step.
 */
namespace Torvalle.Engine.Tests;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void Hooks_run_in_order_and_only_while_the_object_is_active()
    {
        // Hidden before its first frame, the probe is created but gets neither a start nor a
        // frame.
        var parent = Show(Ui.Group(new Probe(Notes).Spawn()).Hidden());
        Stage.Step();
        AssertNotes("create", "inactive");

        parent.IsActive = true;
        Stage.Step(2);
        // The start hook waits for the first active frame and does not repeat in the second.
        AssertNotes("active", "start", "frame", "late", "frame", "late");

        Stage.App.SetPaused(true);
        // A repeated pause must not reach the components twice.
        Stage.App.SetPaused(true);
        Stage.App.SetPaused(false);
        AssertNotes("pause", "resume");
    }

    [Fact]
    public void Quitting_pauses_before_it_destroys()
    {
        // The newest stage becomes the current one, so Show puts the probe there and disposing it
        // ends the probe. No frame was stepped, hence no start note.
        var other = new Stage();
        Show(new Probe(Notes).Spawn());
        other.Dispose();
        AssertNotes("create", "pause", "quit", "destroyed");
    }

    [Fact]
    public void Destruction_comes_once_at_the_end_of_the_frame_and_spares_a_child_that_is_handed_back()
    {
        var (kept, lost) = (new SceneObject(), new SceneObject());
        // Farewell runs inside OnDestroyed, while the children can still be moved, so kept escapes
        // to the root and lost goes down with its parent.
        var probe = Show(new Probe(Notes) { Farewell = () => kept.SetParent(Screen.Root) }.Spawn().Add(kept, lost));
        probe.SceneObject.Destroy();
        probe.SceneObject.Destroy();
        // Destroy only marks the object; it lives through the rest of the frame and still gets its
        // start and frame hooks.
        Assert.True(probe.IsAlive());

        Stage.Step(2);
        AssertNotes("create", "start", "frame", "late", "destroyed");
        Assert.False(probe.IsAlive() || lost.IsAlive());
        Assert.Equal([kept], Screen.Root.Children);
    }

    [Fact]
    public void A_late_callback_can_neither_revive_a_destroyed_object_nor_leave_a_child_on_it()
    {
        var gone = Show(new SceneObject());
        gone.Destroy();
        Stage.Step();

        gone.BringToFront();
        // Neither call may bring the object back under the root.
        gone.SetParent(Screen.Root);
        // Something created on a destroyed parent must not linger, so it is gone after the next
        // step.
        var orphan = new Template(() => new SceneObject()).Instantiate(gone);
        Stage.Step();
        Assert.Empty(Screen.Root.Children);
        Assert.False(orphan.IsAlive());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        Stage.Expect("burnt");
        // The failing component comes first on the same object, so the probe's notes show that
        // later components still run.
        Show(new Failing().Spawn().With(new Probe(Notes)));
        Stage.Step();
        AssertNotes("create", "start", "frame", "late");
        Assert.Contains("burnt", Assert.Single(Stage.Logged));
    }

    [Fact]
    public void Anchored_and_stretched_children_follow_the_window()
    {
        var corner = Show(Block(100, 50).Dock(Anchor.TopRight, -10, -20));
        var inset = Show(new SceneObject().FillX(10, 30).FillY(100, 0));
        // The width stays 720 units, so this window is 720 by 1600, from (-360, -800) to (360,
        // 800). The corner block ends at (360 - 10, 800 - 20) = (350, 780).
        Screen.Resize(360, 800);
        Assert.Equal(new Rect(new(250, 730), new(350, 780)), corner.WorldRect);
        Assert.Equal(new Rect(new(-350, -700), new(330, 800)), inset.WorldRect);
    }

    [Fact]
    public void A_new_parent_can_leave_an_object_where_it_appears()
    {
        var child = Block(40, 20).At(Anchor.Top, 5, 5).Rotated(10);
        Show(Block(200, 200).At(100, 50).Scaled(2).Rotated(30).Add(child));
        // A corner is compared rather than the centre, so a wrong rotation or scale would show as
        // well as a wrong position.
        var before = child.ToWorld(child.Rect.Max);

        child.SetParent(Show(Block(50, 50).At(-80, 0).Scaled(0.5f).Rotated(-70)), keepWorldPlacement: true);
        AssertNear(before, child.ToWorld(child.Rect.Max));
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("burnt");
    }

    private sealed class Probe(List<string> notes) : Component
    {
        /// <summary>
        /// Lets a test act at the moment of destruction; it may be left null.
        /// </summary>
        public Action? Farewell { get; init; }

        protected override void OnCreate() => notes.Add("create");

        protected override void OnStart() => notes.Add("start");

        protected override void OnFrame() => notes.Add("frame");

        protected override void OnLateFrame() => notes.Add("late");

        protected override void OnActiveChanged(bool active) => notes.Add(active ? "active" : "inactive");

        protected override void OnPause(bool paused) => notes.Add(paused ? "pause" : "resume");

        protected override void OnQuit() => notes.Add("quit");

        protected override void OnDestroyed()
        {
            notes.Add("destroyed");
            Farewell?.Invoke();
        }
    }
}
