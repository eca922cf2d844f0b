/*
 * Drives a scroll view by finger and wheel on the test stage and checks where its content comes to
 * rest. The view is 400 units high and its content 1400, so there are 1000 units to scroll. Each
 * test moves the pointer, lets stage time pass and then reads the content's place.
 */
namespace Torvalle.Engine.Tests;

public sealed class ScrollViewTests : StageTest
{
    private readonly ScrollView view;

    public ScrollViewTests() => view = Show(Ui.Scroll(Block(400, 1400)).Sized(400));

    /// <summary>
    /// The view's top edge lies at 200, so this is 0 at the top and 1000 at the end.
    /// </summary>
    private float Scrolled => view.Content.WorldRect.Max.Y - 200;

    [Fact]
    public void A_flick_coasts_on_but_a_finger_that_paused_leaves_the_content_where_it_is()
    {
        Stage.Press(Vector2.Zero);
        Stage.MoveTo(new Vector2(0, 100));
        Stage.Wait(0.3f);
        Stage.Release();
        Stage.Wait(1);
        Assert.Equal(100, Scrolled, 0.01);
        // 100 of 1000 units scrolled leaves 0.9, as 1 stands for the top.
        Assert.Equal(0.9f, view.NormalizedPosition.Y, 0.001);

        Stage.Drag(new(0, 0), new(0, 20), new(0, 40));
        Stage.Wait(0.5f);
        Assert.InRange(Scrolled, 250, 600);

        Stage.Tap(Vector2.Zero);
        var caught = Scrolled;
        Stage.Wait(1);
        Assert.Equal(caught, Scrolled);
    }

    [Fact]
    public void A_pull_past_the_top_meets_resistance_springs_back_and_falls_silent()
    {
        view.Scrolled += _ => Notes.Add("moved");
        Stage.Press(Vector2.Zero);
        Stage.MoveTo(new Vector2(0, -200));
        Assert.InRange(Scrolled, -100, -50);
        Assert.True(view.NormalizedPosition.Y > 1);

        Stage.Release();
        Stage.Wait(1);
        Assert.Equal((0, 1), (Scrolled, view.NormalizedPosition.Y));
        Notes.Clear();
        Stage.Wait(1);
        AssertNotes();
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_the_end_follows_shrinking_content()
    {
        Stage.Scroll(Vector2.Zero, -50);
        Stage.Wait(1);
        Assert.Equal(1000, Scrolled);
        view.Content.Height = 500;
        Stage.Wait(1);
        Assert.Equal(100, Scrolled);
    }

    [Fact]
    public void A_horizontal_view_follows_the_finger_whatever_its_scale()
    {
        // At scale 2 the left edge lies at -200, so moving 160 left gives -360. That is 0.1 of
        // 1600 world units; the vertical 70 has no effect.
        var strip = Show(new ScrollView { Content = Block(1000, 100), IsHorizontal = true }.Spawn().Sized(200, 100).Scaled(2));
        Stage.Press(Vector2.Zero);
        Stage.MoveTo(new Vector2(-160, 70));
        AssertNear(new Vector2(-360, -100), strip.Content.WorldRect.Min);
        Assert.Equal(0.1f, strip.NormalizedPosition.X, 0.001);
    }
}
