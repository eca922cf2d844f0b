/*
 * Tests tweens and sequences on a single scene object that the constructor shows. Stage.Wait
 * advances the time, after which the tests compare positions with values worked out from linear
 * easing. Callbacks write to Notes, and each AssertNotes covers the notes added since the one
 * before.
 */
namespace Torvalle.Engine.Tests;

public sealed class TweenTests : StageTest
{
    private readonly SceneObject target;

    public TweenTests() => target = Show(new SceneObject());

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_by_then()
    {
        target.MoveXTo(200, 1, Ease.Linear).After(0.5f).OnStart(() => Notes.Add("start")).OnComplete(() => Notes.Add("end"));
        Stage.Wait(0.25f);
        // Moved during the delay, the target starts at 100 when the tween begins at 0.5 s. At 1 s
        // it is halfway to 200, at 150; a start value taken at creation would give 100.
        target.X = 100;
        Stage.Wait(0.75f);
        Assert.Equal(150, target.X, 0.01);
        AssertNotes("start");

        Stage.Wait(0.5f);
        Assert.Equal(200, target.X);
        AssertNotes("end");
    }

    [Fact]
    public void A_sequence_appends_joins_waits_and_calls()
    {
        // The fade runs beside the first move, so the wait begins at 1 s and the call comes at 1.5
        // s, frame 90 at 60 frames a second. At 1.75 s the way back is a quarter done: 60 - 15 =
        // 45.
        target.Sequence().Append(target.MoveXTo(60, 1, Ease.Linear)).Join(target.FadeTo(0, 0.5f)).Wait(0.5f)
            .Call(() => Notes.Add($"{Time.FrameCount}")).Append(target.MoveXTo(0, 1, Ease.Linear));
        Stage.Wait(0.5f);
        Assert.Equal((30, 0), (MathF.Round(target.X), target.Alpha));
        Stage.Wait(1.25f);
        Assert.Equal(45, target.X, 0.01);
        AssertNotes("90");
    }

    [Theory]
    [InlineData(false, 50, new[] { "killed" })]
    [InlineData(true, 100, new[] { "call", "complete", "killed" })]
    public void Killing_stops_a_sequence_where_it_is_or_at_its_end(bool complete, float x, string[] calls)
    {
        target.Sequence().Append(target.MoveXTo(100, 1, Ease.Linear)).Call(() => Notes.Add("call"))
            .OnComplete(() => Notes.Add("complete")).OnKill(() => Notes.Add("killed"));
        Stage.Wait(0.5f);
        // Halfway through, a plain kill leaves X at 50. With complete set, X jumps to 100 and the
        // outstanding call and completion run before the kill callback.
        target.KillTweens(complete);
        Stage.Wait(1);
        Assert.Equal(x, target.X, 0.01);
        AssertNotes(calls);
    }

    [Fact]
    public void A_tween_ends_silently_with_its_target()
    {
        var tween = target.ScaleTo(2, 1).OnComplete(() => Notes.Add("complete")).OnKill(() => Notes.Add("killed"));
        target.Destroy();
        Stage.Wait(2);
        // Killing a tween whose target is gone must not run its callbacks, even when completion is
        // asked for.
        tween.Kill(complete: true);
        AssertNotes();
        Assert.Equal(0, Stage.App.Scene.RunningCount);
    }

    [Fact]
    public void Paths_and_jumps_pass_through_their_points()
    {
        var hopper = Show(new SceneObject());
        // The two legs are equally long, so linear easing reaches the middle point at half time,
        // just where the single jump has its peak.
        target.MoveAlong([new(0, 0), new(100, 100), new(200, 0)], 1, Ease.Linear);
        hopper.JumpTo(new Vector2(200, 0), height: 100, jumps: 1, 1);
        foreach (var point in new Vector2[] { new(100, 100), new(200, 0) })
        {
            Stage.Wait(0.5f);
            AssertNear(point, target.Position);
            AssertNear(point, hopper.Position);
        }
    }

    [Fact]
    public void No_easing_jumps_at_either_end() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // An easing that starts or ends with a step would be far from 0 or 1 so close to the ends.
        Assert.Equal(0, ease.Apply(0.001f), 0.01);
        Assert.Equal(1, ease.Apply(0.999f), 0.01);
    });
}
