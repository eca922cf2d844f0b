/*
 * Checks the widgets that handle touches: a mask that lifts objects, a single-touch handler, a
 * pager and a list with ornaments at its ends. Each test places its widget on a bare stage, plays
 * presses, moves and waits, and then checks positions or the shared heard list, to which callbacks
 * add in order. The pager tests share the builder Pager, whose pages report each showing to that
 * list.
 */
namespace Torvalle.Game.Tests;

public sealed class TouchWidgetTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_mask_lets_touches_reach_only_what_it_lifts_and_puts_that_back()
    {
        // The board is scaled by 2, so a cell lifted out of it keeps its place on the screen only
        // if the change of parent makes up for that scale.
        var board = Ui.Group(new Button().Spawn().Sized(50).At(100, 0).As(out var cell),
            new Button().Spawn().Sized(50).As(out var other)).Scaled(2);
        var node = Ui.Layer();
        var mask = Ui.Layer(node).Blocking().Hidden().Attach(new AreaMask { highLightNode = node });
        Screen.Root.Add(board, mask);
        var place = cell.SceneObject.WorldRect;

        mask.Show();
        mask.BringObjectToFront(cell.SceneObject);
        // Lifting twice is on purpose: the second call must not take the highlight node for the
        // parent to return to.
        mask.BringObjectToFront(cell.SceneObject);
        stage.Step();
        Assert.Equal((true, false, place), (stage.CanHit(cell), stage.CanHit(other), cell.SceneObject.WorldRect));

        mask.Hide();
        Assert.Equal((board, true, place), (cell.SceneObject.Parent, stage.CanHit(other), cell.SceneObject.WorldRect));
    }

    [Fact]
    public void Only_touches_that_begin_on_the_handler_s_own_object_count_however_quick()
    {
        var handler = new SingleTouchHandler().Spawn().Sized(200).Add(new SceneObject().Sized(20).Blocking());
        handler.OnTouchBegan += at => heard.Add($"began {at.X}");
        handler.OnTouchMoved += (at, from) => heard.Add($"moved {from.X}-{at.X}");
        handler.OnTouchEnded += (at, from) => heard.Add($"ended {from.X}-{at.X}");
        Screen.Root.Add(handler);

        // This drag begins on the blocking child in the middle and the next one outside the
        // handler, so neither counts. The third begins on the handler and is followed even beyond
        // its edge.
        stage.Drag(new(0, 0), new(50, 0));
        stage.Drag(new(300, 0), new(50, 0));
        stage.Drag(new(50, 0), new(300, 0));
        // Down and up both come before the next step, and the touch must still be reported, with
        // no move between.
        Input.PointerDown(new Vector2(60, 0));
        Input.PointerUp(new Vector2(60, 0));
        stage.Step();
        Assert.Equal(["began 50", "moved 50-300", "ended 50-300", "began 60", "ended 60-60"], heard);
    }

    [Fact]
    public void A_swipe_turns_one_page_and_arrows_wait_for_the_strip()
    {
        var pager = Pager();
        Assert.Equal([-40, 0, 40], pager.itemRoot.Children.Select(dot => dot.X));
        Assert.False(pager.leftBtn.IsActiveAndEnabled);

        stage.Press(new Vector2(200, 0));
        stage.MoveTo(new Vector2(80, 0));
        stage.Wait(0.5f);
        // The finger travels 400 units in all, with a pause on the way, and still turns a single
        // page.
        stage.MoveTo(new Vector2(-200, 0));
        stage.Release();
        stage.Wait(0.5f);
        Assert.Equal(Vector2.Zero, pager.pages[1].SceneObject.WorldPosition);

        stage.Tap(pager.leftBtn);
        // Tapped while the strip is still sliding back, so it must do nothing; otherwise "show 1"
        // would be heard again.
        stage.Tap(pager.rightBtn);
        stage.Wait(0.5f);
        // Beyond the last index, 2, so it stops there; a page's step is 600 + 40, which puts the
        // content at -2 * 640 = -1280.
        pager.ShowPage(5);
        Assert.Equal(["show 0", "show 1", "show 0", "show 2"], heard);
        Assert.Equal((-1280, false), (pager.content.X, pager.rightBtn.IsActiveAndEnabled));
        Assert.Equal([false, false, true], pager.GetComponentsInChildren<PageSwitchItem>().Select(dot => dot.onGo.IsActive));
        Assert.Contains("click", stage.Sound.Played);
    }

    [Fact]
    public void A_swipe_from_an_arrow_is_measured_from_there_and_not_from_an_earlier_tap()
    {
        var pager = Pager();
        pager.ShowPage(1);
        stage.Tap(Vector2.Zero);
        // A drag of 20 is too short to turn the page. Measured from the earlier tap at 0 it would
        // be 280 to the right, enough to turn back.
        stage.Drag(new(300, -300), new(280, -300));
        stage.Wait(0.5f);
        Assert.Equal(-640, pager.content.X);

        stage.Drag(new(300, -300), new(180, -300));
        stage.Wait(0.5f);
        Assert.Equal(-1280, pager.content.X);
    }

    [Fact]
    public void An_arrow_hidden_by_its_own_click_comes_back_unsquashed()
    {
        var pager = Pager();
        pager.ShowPage(1);
        // Going to the last page hides this arrow while it is still squashed by the press;
        // returning to page 0 must show it at full size.
        stage.Tap(pager.rightBtn);
        pager.ShowPage(0);
        stage.Wait(0.5f);
        Assert.Equal(Vector2.One, pager.rightBtn.Face.ScaleXY);
    }

    [Theory]
    [InlineData(3000, -1, 0)]
    [InlineData(3000, 1, 0)]
    [InlineData(500, -1, 0)]
    [InlineData(1300, -1, 200)]
    public void An_ornament_slides_in_as_far_as_the_list_is_pulled(float contentHeight, int direction, float inset)
    {
        var (top, bottom) = (new SceneObject().Sized(100), new SceneObject().Sized(100));
        var list = Ui.Layer(top, bottom).Fill(inset)
            .With(new OrnamentalScrollViewData { topOrnamentTrans = top, bottomOrnamentTrans = bottom })
            .Attach(new OrnamentalScrollView { Content = new SceneObject().Sized(720, contentHeight) });
        Screen.Root.Add(list);
        // Starts at the end that is about to be pulled, so the whole drag goes beyond the content:
        // down at the top, up at the bottom.
        list.ScrollTo(direction < 0 ? 0 : contentHeight);

        stage.Press(Vector2.Zero);
        stage.MoveTo(new Vector2(0, 80 * direction));
        var (ornament, content) = (direction < 0 ? top : bottom, list.Content.WorldRect);
        Assert.Equal((direction < 0, direction > 0), (top.IsActive, bottom.IsActive));
        // The ornament is 100 high, so its middle lies 50 beyond the content's edge when the two
        // touch.
        Assert.Equal(direction < 0 ? content.Max.Y + 50 : content.Min.Y - 50, ornament.WorldRect.Center.Y, 0.1);

        stage.Release();
        stage.Wait(1);
        Assert.False(ornament.IsActive);
    }

    /// <summary>
    /// Builds a pager of three pages by hand and steps once, so "show 0" is already in the list on
    /// return. The right arrow is made pressable because a test reads the scale of its Face.
    /// </summary>
    private PageSwitchView Pager()
    {
        GameSettings.Instance.Init();
        AudioManager.Instance.Init();
        var pager = new PageSwitchView
        {
            pageSize = new Vector2(600, 400),
            pageSpace = new Vector2(40, 0),
            pages = [.. Enumerable.Range(0, 3).Select(Page)],
            maskTrans = new SceneObject().Clipping(),
            content = new SceneObject(),
            itemTemp = new Template(() => new PageSwitchItem { onGo = new SceneObject(), offGo = new SceneObject() }.Spawn()),
            itemRoot = new SceneObject(),
            leftBtn = new Button().Spawn().Sized(64).At(-300, -300),
            rightBtn = Kit.Pressable(Kit.Gap(64)).At(300, -300),
        };
        Screen.Root.Add(pager.Spawn().Fill()
            .Add(pager.maskTrans.Add(pager.content.Add(pager.pages)), pager.itemRoot, pager.leftBtn, pager.rightBtn));
        stage.Step();
        return pager;
    }

    private PageView Page(int index) => new PageView().Spawn().With(new Listener(() => heard.Add($"show {index}")));

    private sealed class Listener(Action shown) : BasePageListener
    {
        public override void OnShow() => shown();
    }
}
