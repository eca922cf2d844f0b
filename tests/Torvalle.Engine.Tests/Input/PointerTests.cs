/*
 * Tests which object a touch reaches and which pointer handlers then run. Blocks are centred on
 * the origin unless moved, so a block 100 wide reaches from -50 to 50. Gestures come from
 * Stage.Drag, Stage.Tap or direct Input calls, and the handlers record what they receive in Notes.
 */
namespace Torvalle.Engine.Tests;

public sealed class PointerTests : StageTest
{
    [Fact]
    public void A_touch_goes_to_the_frontmost_object_that_can_be_seen_there()
    {
        // Added first, yet in front of the later blocks because of its sorting order.
        var raised = Show(Block(100, 100).Blocking().With(new Canvas { SortingOrder = 1 }));
        var back = Show(Block(400, 400).Blocking());
        Show(Block(200, 200).Clipping().With(new HitTester()).As(out var window)
            .Add(Block(300, 300).Blocking().As(out var clipped)));
        Show(Block(400, 400).Blocking().Faded(0));
        Show(Block(400, 400).Blocking().Hidden());

        // At 80 the clipped block is hit; at 120 it is cut off by its window, which ends at 100,
        // so the back block gets the touch. The faded and hidden blocks lie in front but are
        // passed over.
        Assert.Equal([raised, clipped, back, null], new[] { 0, 80, 120, 300 }.Select(x => HitTester.ObjectAt(new Vector2(x, 0))));
        window.GetComponent<HitTester>()!.Enabled = false;
        Assert.Same(back, HitTester.ObjectAt(new Vector2(80, 0)));
    }

    [Fact]
    public void A_button_clicks_only_when_it_is_released_on_itself_while_interactable()
    {
        var button = Show(new Button().Spawn().Sized(100).Add(Block(20, 20).Blocking()));
        button.Clicked += () => Notes.Add("click");
        // The press lands on the inner block and the release outside it, but both are within the
        // button, so it counts as a click.
        Stage.Drag(new(0, 0), new(40, 0));
        AssertNotes("click");

        Stage.Drag(new(0, 0), new(200, 0));
        Stage.Drag(new(200, 0), new(0, 0));
        button.Interactable = false;
        Stage.Tap(button);
        AssertNotes();
    }

    [Fact]
    public void A_drag_takes_over_from_a_press_and_loses_no_move_of_a_frame()
    {
        Show(new Dragged(Notes).Spawn().Sized(400).Add(new Pressed(Notes).Spawn().Sized(200)));
        // Five units are too few to begin a drag, so the press ends in a click.
        Stage.Drag(new(0, 0), new(5, 0));
        AssertNotes("down", "up", "click");

        // All four calls precede a single Step. The pressed child gets its up without a click when
        // the drag takes over, and the release position arrives as a last move to 60.
        Input.PointerDown(Vector2.Zero);
        Input.PointerMove(new Vector2(20, 0));
        Input.PointerMove(new Vector2(40, 0));
        Input.PointerUp(new Vector2(60, 0));
        Stage.Step();
        AssertNotes("down", "up", "begin", "20", "40", "60", "end");
        Assert.True(Input.Touch is { IsNew: true, Phase: TouchPhase.Ended });
        Stage.Step();
        Assert.Null(Input.Touch);
    }

    private sealed class Pressed(List<string> notes) : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => notes.Add("down");

        public void OnPointerUp(PointerEvent pointer) => notes.Add("up");

        public void OnClick(PointerEvent pointer) => notes.Add("click");
    }

    private sealed class Dragged(List<string> notes) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => notes.Add("begin");

        public void OnDrag(PointerEvent pointer) => notes.Add($"{pointer.Position.X}");

        public void OnEndDrag(PointerEvent pointer) => notes.Add("end");
    }
}
