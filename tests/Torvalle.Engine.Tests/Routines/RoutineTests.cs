/*
 * Tests when routines resume and what ends them. The routines come from Steps, which yields the
 * given waits one after another and notes the frame number after each, so the notes show exactly
 * when a wait ended. They run on one owner component that the constructor shows.
 */
namespace Torvalle.Engine.Tests;

public sealed class RoutineTests : StageTest
{
    private readonly Component owner;

    public RoutineTests() => owner = Show(new Canvas().Spawn());

    [Fact]
    public void Every_kind_of_wait_ends_in_the_right_frame()
    {
        // At half speed, 0.5 scaled seconds take 60 frames, from 2 to 62, while 0.5 real seconds
        // take 30, up to 92.
        Time.Scale = 0.5f;
        owner.StartRoutine(Steps(
            () => Wait.EndOfFrame,
            () => Wait.NextFrame,
            () => Wait.Seconds(0.5f),
            () => Wait.RealSeconds(0.5f),
            () => Wait.Until(() => Time.FrameCount == 100),
            () => Wait.For(Steps(() => Wait.NextFrame)),
            () => Wait.For(owner.StartRoutine(Steps(() => Wait.RealSeconds(0.1f))))));
        Stage.Wait(2);
        // The nested steps and their waiter both go on in frame 101. A routine started separately
        // ends at 107, and its waiter follows one frame later.
        AssertNotes("1", "2", "62", "92", "100", "101", "101", "107", "108");
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("blink")]
    [InlineData("destroy")]
    public void A_routine_that_is_cut_off_never_goes_on(string how)
    {
        var routine = owner.StartRoutine(Steps(() => Wait.Seconds(0.1f)));
        Action cut = how switch
        {
            "stop" => routine.Stop,
            "stop all" => owner.StopAllRoutines,
            "blink" => () => owner.Hidden().SetActive(true),
            _ => owner.SceneObject.Destroy,
        };
        cut();
        Stage.Wait(1);
        AssertNotes();
        Assert.Equal(0, Stage.App.Scene.RunningCount);
    }

    [Fact]
    public void A_failing_routine_ends_alone()
    {
        Stage.Expect("burnt");
        // The exception comes from the condition while the routine is waiting, not from the
        // routine's own body.
        var failing = owner.StartRoutine(Steps(() => Wait.Until(() => throw new InvalidOperationException("burnt"))));
        owner.StartRoutine(Steps(() => Wait.NextFrame));
        Stage.Step(3);
        Assert.False(failing.IsRunning);
        Assert.Single(Stage.Logged);
        AssertNotes("1");
    }

    private IEnumerator<Wait> Steps(params Func<Wait>[] waits)
    {
        foreach (var wait in waits)
        {
            // Each wait is created only when its turn comes, so its time counts from there.
            yield return wait();
            Notes.Add($"{Time.FrameCount}");
        }
    }
}
