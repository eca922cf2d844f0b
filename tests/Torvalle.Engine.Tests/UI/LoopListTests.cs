/*
 * Checks a list that scrolls many items on a few reused objects. Each test gives Init a count and
 * a provider, usually Provide, which the list calls for an item by its index. Tests change
 * expanded or available and then have the list ask again, and InsetOf measures where an item came
 * to rest.
 */
namespace Torvalle.Engine.Tests;

public sealed class LoopListTests : StageTest
{
    private readonly LoopList list;
    /// <summary>
    /// By default no row is expanded, as no index is -1, and the source has no end of its own.
    /// </summary>
    private int expanded = -1, available = int.MaxValue;

    public LoopListTests() => list = Show(Ui.List<Row>("Row", spacing: 10, padding: 20).Sized(400, 600));

    [Fact]
    public void Thousands_of_items_scroll_by_edge_to_edge_on_a_handful_of_objects()
    {
        list.Init(6000, Provide);
        // Far down, a little back up, then further up than the way down, which must stop at the
        // first item.
        foreach (var notches in new[] { -300, 7, 400 })
        {
            Stage.Scroll(Vector2.Zero, notches);
            for (var frame = 0; frame < 70; frame++)
            {
                Stage.Step();
                Assert.All(list.ShownItems.Zip(list.ShownItems.Skip(1)), pair =>
                {
                    Assert.Equal(pair.First.GetComponent<Row>()!.Index + 1, pair.Second.GetComponent<Row>()!.Index);
                    Assert.Equal(pair.First.WorldRect.Min.Y - 10, pair.Second.WorldRect.Max.Y, 0.1);
                });
            }

            // Rows average 100 and a gap of 10, so five or six fill the height of 600, with a few
            // to spare.
            Assert.InRange(list.SceneObject.Children.Count, 5, 10);
        }

        Assert.Equal(20, InsetOf(0), 0.1);
    }

    /// <summary>
    /// Item 5999 is 120 high and ends 20 above the bottom: 600 - 20 - 120 = 460. Two items are too
    /// short to scroll, so the second stays at 20 + 80 + 10 = 110.
    /// </summary>
    [Theory]
    [InlineData(6000, 3000, 250, 250)]
    [InlineData(6000, 0, 250, 20)]
    [InlineData(6000, 5999, 0, 460)]
    [InlineData(2, 1, 0, 110)]
    public void Moving_to_an_item_puts_it_at_the_offset_as_far_as_the_ends_allow(int count, int index, float offset, float inset)
    {
        list.Init(count, Provide);
        list.MoveToItem(index, offset);
        Assert.Equal(inset, InsetOf(index));
        Stage.Wait(1);
        // Asked again after a second, to show that the list does not drift from where it was put.
        Assert.Equal(inset, InsetOf(index));
    }

    [Fact]
    public void An_item_that_grows_pushes_the_later_ones_away_without_scrolling()
    {
        list.Init(100, Provide);
        list.MoveToItem(30, 100);
        expanded = 30;
        list.RefreshShownItems();
        // Item 30 keeps its top at 100, and the next follows at 100 + 300 + 10.
        Assert.Equal((100, 410), (InsetOf(30), InsetOf(31)));

        list.GetShownItem(30)!.Height = 50;
        // A height changed directly, without a refresh, is taken up at the next step.
        Stage.Step();
        Assert.Equal((100, 160), (InsetOf(30), InsetOf(31)));
    }

    [Fact]
    public void The_list_ends_where_its_source_runs_dry()
    {
        available = 0;
        list.Init(102, Provide);
        Stage.Drag(new(0, 0), new(0, 100));
        Stage.Wait(1);
        Assert.Empty(list.ShownItems);

        available = 12;
        list.SetItemCount(14, resetPosition: false);
        Stage.Scroll(Vector2.Zero, -50);
        Stage.Wait(2);
        // The source gives 12 of the 14 items promised, so item 11 becomes the last and rests
        // against the bottom padding.
        Assert.Equal(460, InsetOf(11), 0.01);

        available = 2;
        list.RefreshShownItems();
        Stage.Wait(2);
        // Two rows no longer fill the view, so the list returns to its top.
        Assert.Equal(20, InsetOf(0), 0.01);
    }

    [Fact]
    public void Pages_snap_one_at_a_time_and_say_which_is_nearest()
    {
        var pager = Show(new LoopList { IsHorizontal = true, SnapsToPages = true }.Spawn().Sized(500));
        pager.Templates["Page"] = new Template(() => Block(500, 500));
        pager.Init(5, (pages, _) => pages.NewItem<SceneObject>("Page"));
        pager.NearestChanged += index => Notes.Add($"{index}");
        pager.MoveToItem(4);
        // 160 is less than half a page of 500, yet the drag still turns to the page before.
        Stage.Drag(new(0, 0), new(80, 0), new(160, 0));
        Stage.Wait(1);
        AssertNear(Vector2.Zero, pager.GetShownItem(3)!.WorldPosition);

        pager.SnapTo(pager.NearestIndex - 1);
        Stage.Wait(1);
        AssertNear(Vector2.Zero, Assert.Single(pager.ShownItems).WorldPosition);
        AssertNotes("4", "3", "2");
    }

    /// <summary>
    /// The list is 600 high and centred on the origin, so its top edge is at 300.
    /// </summary>
    private float InsetOf(int index) => 300 - list.GetShownItem(index)!.WorldRect.Max.Y;

    private Row? Provide(LoopList rows, int index)
    {
        if (index >= available)
            return null;

        // Heights go 80, 100, 120 and round again, so that a wrong guess at a row's size would
        // show in the positions.
        var row = rows.NewItem<Row>("Row").Sized(400, index == expanded ? 300 : 80 + index % 3 * 20);
        row.Index = index;
        return row;
    }

    private sealed class Row : Component
    {
        public int Index { get; set; }
    }
}
