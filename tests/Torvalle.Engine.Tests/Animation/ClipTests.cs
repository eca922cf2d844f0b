/*
 * Tests clip playback on the object of one ClipPlayer, which the constructor shows on the stage.
 * Turning builds clips that rotate it evenly from 0 to 60 degrees in one second, so the angle
 * tells how far a clip has come.
 */
namespace Torvalle.Engine.Tests;

public sealed class ClipTests : StageTest
{
    private readonly ClipPlayer player;

    public ClipTests() => player = Show(new ClipPlayer().Spawn());

    private float Turn => player.SceneObject.Rotation;

    [Fact]
    public void A_clip_plays_at_any_speed_in_either_direction_and_can_be_sampled()
    {
        player.Add([Turning("turn")]);
        // Negative speed starts at the end, at 60 degrees. Play returns the real duration, 1 s / 2
        // = 0.5 s, so 0.25 s later the angle is 30.
        Assert.Equal(0.5f, player.Play("turn", speed: -2));
        Assert.Equal(60, Turn);
        Stage.Wait(0.25f);
        Assert.Equal(30, Turn, 0.01);
        Stage.Wait(1);
        Assert.Equal((0, null), (Turn, player.Current));

        // Sampling sets the pose at 0.25 s, 15 degrees, without starting playback.
        player.Sample("turn", 0.25f);
        Stage.Wait(1);
        Assert.Equal(15, Turn);
    }

    [Fact]
    public void A_queued_loop_follows_and_every_cue_fires_once_a_round()
    {
        player.Add([Turning("in").Cue(1, () => Notes.Add("in")), Turning("idle").Cue(0, () => Notes.Add("idle")).Looping()]);
        player.Play();
        player.PlayQueued("idle");
        // The first clip ends at 1 s, then the loop's rounds begin at 1, 2 and 3 s, giving three
        // idle notes.
        Stage.Wait(3.5f);
        AssertNotes("in", "idle", "idle", "idle");
    }

    [Fact]
    public void An_automatic_clip_starts_anew_whenever_its_object_is_shown()
    {
        player.PlayAutomatically(Turning("spin"));
        Stage.Wait(0.5f);
        // Hiding and showing restarts the clip, so the angle is 15 and not 45.
        player.Hidden().SetActive(true);
        Stage.Wait(0.25f);
        Assert.Equal(15, Turn, 0.01);
    }

    private Clip Turning(string name) => new Clip(name).Rotate(player, (0, 0), (1, 60, Ease.Linear));
}
