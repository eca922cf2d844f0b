/*
 * Checks the sizes and places that groups and sliders give their children, measured from the
 * screen's centre with y upwards. Changes show at once, except that a destroyed child leaves its
 * grid after a step.
 */
namespace Torvalle.Engine.Tests;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void Nested_groups_follow_every_change_of_their_children_at_once()
    {
        var column = Show(Ui.Column(10,
            Ui.Row(20, Block(100, 40).As(out var left), Block(60, 80).As(out var right)), Block(50, 30).As(out var last)));
        // The row is 100 + 20 + 60 wide and 80 high; the column adds the gap of 10 and last's 30.
        Assert.Equal(new Vector2(180, 120), column.Size);
        Assert.Equal([new(-40, 20), new(60, 20), new(0, -45)], new[] { left, right, last }.Select(it => it.WorldPosition));

        right.IsActive = false;
        left.Height = 60;
        Assert.Equal(new Vector2(100, 100), column.Size);
        last.IgnoresLayout = true;
        // An ignored child takes its gap with it: only the row's 60 is left.
        Assert.Equal(new Vector2(100, 60), column.Size);
    }

    [Fact]
    public void A_grid_centres_its_last_row_and_closes_the_gap_of_a_destroyed_child()
    {
        var grid = Show(Ui.Grid(2, 10, Block(50, 50), Block(50, 50), Block(50, 50)));
        Assert.Equal(new Vector2(0, -30), grid.Children[2].WorldPosition);
        grid.Children[0].Destroy();
        Stage.Step();
        Assert.Equal(new Vector2(110, 50), grid.Size);
    }

    /// <summary>
    /// A hundredth of 200 would be 2, but the bar stays at least as long as its height, 20; a value
    /// of 7 stops at the full length.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100)]
    [InlineData(0.01f, 20)]
    [InlineData(7, 200)]
    public void A_slider_s_bar_grows_from_the_left_and_keeps_its_round_ends(float value, float length)
    {
        var slider = Show(Ui.Slider(new SceneObject().As(out var bar)).Sized(200, 20));
        Assert.Equal(0, bar.Width);
        slider.Value = value;
        Assert.Equal(new Rect(new(-100, -10), new(length - 100, 10)), bar.WorldRect);
    }
}
