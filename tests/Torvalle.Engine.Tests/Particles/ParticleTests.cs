/*
 * Tests particle emitters by their particle counts and by the regions and pixels that are redrawn.
 * The tests share the Sparks settings, whose half-second lifetime determines how many particles
 * live at a time and when an emitter falls silent.
 */
namespace Torvalle.Engine.Tests;

public sealed class ParticleTests : StageTest
{
    private static readonly ParticleSettings Sparks = new("effects/sparkle") { Lifetime = 0.5f, Size = 20 };

    [Fact]
    public void A_burst_redraws_only_around_its_particles_and_leaves_nothing_behind()
    {
        var emitter = Show(Ui.Particles(Sparks with { Burst = 30, Speed = 100 }));
        // Draws the first full frame now, so that the next Render reports only what the particles
        // change.
        Stage.Render();
        emitter.Play();
        Stage.Wait(0.25f);
        // In 0.25 s at speed 100 a particle travels 25 each way, so with its size of 20 the burst
        // is about 70 wide.
        Assert.InRange(Assert.Single(Stage.Render()).Width, 60, 82);
        Assert.Contains(Stage.Pixels.Pixels, pixel => pixel.Red > 200);

        Stage.Wait(0.3f);
        Stage.Render();
        Assert.False(emitter.IsPlaying);
        Assert.DoesNotContain(Stage.Pixels.Pixels, pixel => pixel.Red > 0);
        Stage.Step();
        Assert.Empty(Stage.Render());
    }

    [Fact]
    public void A_flow_runs_while_it_is_shown_and_dies_out_when_stopped()
    {
        var emitter = Show(Ui.Particles(Sparks with { Rate = 40 }, autoPlay: true));
        Stage.Wait(1);
        // 40 a second living 0.5 s make about 20 at a time.
        Assert.InRange(emitter.ParticleCount, 19, 21);
        emitter.Hidden().SetActive(true);
        Stage.Wait(0.25f);
        emitter.Stop();
        // Hiding discards the old particles, so only the 0.25 s since then counts, about 10.
        Assert.InRange(emitter.ParticleCount, 9, 10);
        Stage.Wait(0.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(true, 360)]
    [InlineData(false, 560)]
    public void Only_a_trail_stays_behind_when_its_emitter_moves(bool trails, int pixelX)
    {
        var emitter = Show(Ui.Particles(Sparks with { Burst = 1, Trails = trails }));
        emitter.Play();
        // The particle is born at pixel 360, the middle of the 720 wide screen. A trail stays
        // there; otherwise it moves with the emitter to 560.
        emitter.At(200, 0);
        Stage.Step();
        Stage.Render();
        Assert.True(Stage.Pixels.GetPixel(pixelX, 640).Red > 200);
    }
}
