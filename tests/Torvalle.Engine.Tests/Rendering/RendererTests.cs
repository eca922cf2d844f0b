/*
 * Tests that the renderer redraws only what changed and still gets the right picture. Stage.Render
 * returns the regions it drew, and Stage.Pixels holds the result. Two tests use SampleScene for a
 * broad mix of content, and RegionsDrawnIn steps and renders several frames while adding up their
 * regions.
 */
namespace Torvalle.Engine.Tests;

public sealed class RendererTests : StageTest
{
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(487, 1001)]
    public void Redrawing_what_changed_gives_the_same_pixels_as_redrawing_everything(int width, int height)
    {
        // The twin redraws everything and paints with four cores, so the comparison covers divided
        // painting as well.
        using var twin = new Stage(options => options with { PaintingCores = 4 });
        foreach (var stage in new[] { Stage, twin })
        {
            // Screen and the scene work on the current app, so each stage has to be made current
            // before its scene is built.
            stage.App.MakeCurrent();
            Screen.Resize(width, height);
            new SampleScene().Animate();
        }

        var partialFrames = 0;
        for (var frame = 0; frame < 100; frame++)
        {
            twin.Step();
            twin.Render(everything: true);
            Stage.Step();
            if (Stage.Render() is [var region, ..] && region.Height < height)
                partialFrames++;

            // Pixels take four bytes, so this is the index of the first differing pixel: at width
            // 720, 1450 means (10, 2).
            var same = Stage.Pixels.GetPixelSpan().CommonPrefixLength(twin.Pixels.GetPixelSpan()) / 4;
            Assert.True(same == width * height, $"Frame {frame} differs at ({same % width}, {same / width}).");
        }

        // Without a minimum, a renderer that redraws everything would pass unnoticed.
        Assert.InRange(partialFrames, 60, 100);
    }

    [Fact]
    public void A_still_frame_draws_nothing_and_allocates_nothing()
    {
        new SampleScene().Animate();
        RegionsDrawnIn(frames: 50);
        Stage.Screenshot("engine-sample");
        // Lets the remaining motion finish, since the confetti starts 0.6 s in and lives for up to
        // 0.9 s.
        RegionsDrawnIn(frames: 100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var regions = RegionsDrawnIn(frames: 60);
        Assert.Equal((0, 0), (regions, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    [Fact]
    public void A_thing_that_stops_growing_is_drawn_as_sharply_as_one_that_never_moved()
    {
        var (grown, still) = (Show(Ui.Label("Tea", Plain).At(-180, 0)), Show(Ui.Label("Tea", Plain).At(180, 0).Scaled(1.2f)));
        grown.ScaleTo(still.SceneObject.Scale, 0.2f);
        RegionsDrawnIn(frames: 20);
        // Each row of 720 pixels gives two chunks, one for each label, whose centres lie in the
        // middle of their halves.
        var halves = Stage.Pixels.Pixels.Chunk(360).ToList();
        Assert.All(halves.Chunk(2), row => Assert.True(row[0].SequenceEqual(row[1])));
    }

    [Fact]
    public void Strips_that_meet_in_a_corner_do_not_redraw_the_screen_between_them()
    {
        var style = new BoxStyle(Color.White, 0);
        var strips = Show(Ui.Layer(Ui.Box(style).Sized(40, 1280).At(-340, 0), Ui.Box(style).Sized(720, 40).At(0, 620)));
        RegionsDrawnIn(frames: 2);
        strips.Alpha = 0.5f;
        // The sum is 80,000 pixels, with the shared corner counted in both strips. One region
        // around both would cover the whole 921,600.
        Assert.Equal(40 * (1280 + 720), Stage.Render().Sum(region => region.Width * region.Height));
    }

    private int RegionsDrawnIn(int frames)
    {
        var regions = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            Stage.Step();
            regions += Stage.Render().Count;
        }

        return regions;
    }
}
