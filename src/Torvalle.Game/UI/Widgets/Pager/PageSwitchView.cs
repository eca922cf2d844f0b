namespace Torvalle.Game;

/// <summary>A horizontal pager, turned by arrows or by swipes on its object, with a row of dots.</summary>
public sealed class PageSwitchView : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    private const float ITEM_DELTA_X = 40, dragLimit = 100, MoveSeconds = 0.3f;

    /// <summary>The window, and within it the strip that holds the pages.</summary>
    public SceneObject maskTrans = null!, content = null!;

    /// <summary>The size of a page, the margin around it in the window, and the gap to the next.</summary>
    public Vector2 pageSize, pagePending, pageSpace;
    public PageView[] pages = [];

    /// <summary>The template of a <see cref="PageSwitchItem"/>; its copies go under <see cref="itemRoot"/>.</summary>
    public Template itemTemp = null!;
    public SceneObject itemRoot = null!;
    public Button leftBtn = null!, rightBtn = null!;

    private readonly List<PageSwitchItem> items = [];
    private bool isTweening, isTouchValid;
    private Tween? tween;
    private int curIndex, pointerId;
    private Vector2 startPos;

    private float PageStep => pageSize.X + pageSpace.X;

    /// <summary>Jumps to the page, or to the nearest that there is.</summary>
    public void ShowPage(int index)
    {
        curIndex = Math.Clamp(index, 0, pages.Length - 1);
        isTweening = false;
        KillTween(ref tween);
        UpdatePages();
        UpdatePageSwitchItems();
        PlayCurrentPageAnim();
        content.LocalPosition = new Vector2(-PageStep * curIndex, 0);
    }

    public void ShowNext() => TurnTo(curIndex + 1);

    public void ShowPrev() => TurnTo(curIndex - 1);

    public void OnPointerDown(PointerEvent pointer)
    {
        LogTouch(pointer);
        BeginTouch(pointer);
    }

    /// <summary>A press on an arrow goes to the arrow, so a swipe from there is first heard of here.</summary>
    public void OnBeginDrag(PointerEvent pointer) => BeginTouch(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        LogTouch(pointer);
        var swipe = SceneObject.ToLocal(pointer.Position).X - startPos.X;
        if (pointer.PointerId != pointerId || !isTouchValid || Math.Abs(swipe) <= dragLimit)
            return;

        isTouchValid = false;
        TurnTo(curIndex - Math.Sign(swipe));
    }

    protected override void OnStart()
    {
        InitMask();
        InitPageViews();
        InitPageSwitchItems();
        ShowPage(0);
        leftBtn.Clicked += () => OnArrow(ShowPrev);
        rightBtn.Clicked += () => OnArrow(ShowNext);
    }

    protected override void OnDestroyed() => KillTween(ref tween);

    private static void OnArrow(Action turn)
    {
        Sfx.Click();
        turn();
    }

    private static void KillTween(ref Tween? t) => GameUtils.SafeKillTween(ref t);

    private static void ShowArrow(Button arrow, bool show)
    {
        arrow.SetActive(show);
        if (show)
            return;

        // Stopped where it stands, the release clip would leave the arrow squashed.
        if (arrow.GetComponent<ClipPlayer>() is { Current: { } clip } player)
            player.Sample(clip.Name, 1);
        arrow.SceneObject.Scale = 1;
    }

    private void BeginTouch(PointerEvent pointer) =>
        (pointerId, startPos, isTouchValid) = (pointer.PointerId, SceneObject.ToLocal(pointer.PressPosition), true);

    private void LogTouch(PointerEvent pointer) => Log.Info($"Pager pointer {pointer.PointerId}, touch valid: {isTouchValid}");

    private void InitMask() => maskTrans.Size = pageSize + 2 * pagePending;

    private void InitPageViews()
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i].SceneObject.X = PageStep * i;
        content.LocalPosition = Vector2.Zero;
    }

    private void InitPageSwitchItems()
    {
        for (var i = 0; i < pages.Length; i++)
        {
            var item = itemTemp.Instantiate<PageSwitchItem>(itemRoot);
            item.SetActive(true);
            item.SceneObject.LocalPosition = new Vector2(ITEM_DELTA_X * (i - (pages.Length - 1) / 2f), 0);
            items.Add(item);
        }
    }

    private void TurnTo(int index)
    {
        if (isTweening || index < 0 || index >= pages.Length)
            return;

        curIndex = index;
        MoveToCurrentPos();
    }

    private void MoveToCurrentPos()
    {
        isTweening = true;
        UpdatePages();
        UpdatePageSwitchItems();
        KillTween(ref tween);
        tween = content.MoveXTo(-PageStep * curIndex, MoveSeconds).OnComplete(() =>
        {
            PlayCurrentPageAnim();
            (isTweening, tween) = (false, null);
        });
    }

    private void UpdatePages()
    {
        foreach (var page in pages)
            page.StopAnim();
    }

    private void UpdatePageSwitchItems()
    {
        for (var i = 0; i < items.Count; i++)
            items[i].SetState(i == curIndex ? PageSwitchItem.State.On : PageSwitchItem.State.Off);
        ShowArrow(leftBtn, curIndex > 0);
        ShowArrow(rightBtn, curIndex == 0 || curIndex != items.Count - 1);
    }

    private void PlayCurrentPageAnim() => pages[curIndex].PlayAnim();
}
