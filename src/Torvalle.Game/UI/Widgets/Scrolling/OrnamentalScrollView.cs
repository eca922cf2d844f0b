namespace Torvalle.Game;

/// <summary>A scroll view that slides an ornament in by as much as it is pulled past an end.</summary>
public sealed class OrnamentalScrollView : ScrollView
{
    private OrnamentalScrollViewData data = null!;
    private bool isTopOrnamentShowing, isBottomOrnamentShowing;

    public void InitOrnaments(OrnamentalScrollViewData? data)
    {
        if (data is null)
            return;

        this.data = data;
        HideByTransform(data.topOrnamentTrans);
        HideByTransform(data.bottomOrnamentTrans);
        if (data is { topOrnamentEnabled: true, topOrnamentTrans: not null })
            Scrolled += UpdateTopOrnament;
        if (data is { bottomOrnamentEnabled: true, bottomOrnamentTrans: not null })
            Scrolled += UpdateBottomOrnament;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitOrnaments(this.GetComponent<OrnamentalScrollViewData>());
    }

    private static void ShowByTransform(SceneObject? trans) => trans?.SetActive(true);

    private static void HideByTransform(SceneObject? trans) => trans?.SetActive(false);

    /// <summary>At a ratio of 1 the ornament lies just above the top edge, at 0 wholly inside.</summary>
    private static void SetTopOffset(SceneObject trans, float ratio) => trans.SetTopInset(-trans.Height * ratio, trans.Height);

    /// <summary>At a ratio of 0 the ornament lies just below the bottom edge, at 1 wholly inside.</summary>
    private static void SetBottomOffset(SceneObject trans, float ratio) =>
        trans.SetBottomInset((ratio - 1) * trans.Height, trans.Height);

    private static void UpdateOrnament(
        SceneObject ornament, ref bool isShowing, bool isPulled, Action<SceneObject, float> setOffset, float ratio)
    {
        if (isPulled)
        {
            ShowByTransform(ornament);
            setOffset(ornament, ratio);
        }
        else if (isShowing)
        {
            setOffset(ornament, 0);
            HideByTransform(ornament);
        }

        isShowing = isPulled;
    }

    private void UpdateTopOrnament(Vector2 pos) =>
        UpdateOrnament(data.topOrnamentTrans!, ref isTopOrnamentShowing, pos.Y > 1,
            SetTopOffset, 1 - ShareShown(data.topOrnamentTrans!, pos.Y - 1));

    private void UpdateBottomOrnament(Vector2 pos) =>
        UpdateOrnament(data.bottomOrnamentTrans!, ref isBottomOrnamentShowing, pos.Y < 0,
            SetBottomOffset, ShareShown(data.bottomOrnamentTrans!, -pos.Y));

    /// <summary>How much of the ornament a pull, given as a fraction of the scrolling range, uncovers.</summary>
    private float ShareShown(SceneObject ornament, float pull) => Math.Min(1, pull * NormalizingLength / ornament.Height);
}
