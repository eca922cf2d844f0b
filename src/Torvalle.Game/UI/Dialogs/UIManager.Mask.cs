namespace Torvalle.Game;

// The black mask dims all that lies under the topmost dialog that wants it. A screen by itself is never dimmed.
public sealed partial class UIManager
{
    public const float ORIGIN_MASK_OPACITY = 0;

    private const float MaskFadeSeconds = 0.2f;

    private Canvas blackMask = null!;
    private Solid blackMaskImage = null!;
    private float blackMaskOpacity;
    private bool blackMaskVisible;

    /// <summary>Where the mask belongs; null when no popup is up.</summary>
    private int? MaskOrder
    {
        get
        {
            var order = dialogs.FindLast(dialog => !dialog.IsIgnoreBlackBG)?.SortingOrder - ORDER_GAP / 2;
            return order > ORDER_BASE_NORMAL ? order : null;
        }
    }

    public void UpBlackMask()
    {
        if (MaskOrder is not { } order)
        {
            blackMask.SetActive(blackMaskVisible = false);
            return;
        }

        blackMask.SortingOrder = order;
        if (blackMaskVisible)
            return;

        FadeMask(0, blackMaskOpacity, MaskFadeSeconds);
        blackMask.SetActive(blackMaskVisible = true);
    }

    public void DownBlackMask(float duration)
    {
        if (!blackMaskVisible)
            return;

        if (MaskOrder is { } order)
        {
            blackMask.SortingOrder = order;
            return;
        }

        blackMaskVisible = false;
        FadeMask(blackMaskOpacity, 0, duration).OnComplete(() => blackMask.SetActive(false));
    }

    private Tween FadeMask(float from, float to, float duration)
    {
        blackMaskImage.KillTweens(complete: true);
        return blackMaskImage.Faded(from).FadeTo(to, duration);
    }
}
