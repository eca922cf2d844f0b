namespace Torvalle.Game;

/// <summary>The medium rectangle in the upper half of the level-clear screen.</summary>
public sealed class MRecAd(IAdViews views) : Component
{
    private const float TopMarginPixels = 100;

    private string unitId = "";
    private bool updateAdView;

    /// <summary>The window's size when the rectangle was last placed; null while it is hidden.</summary>
    private Vector2? placedFor;

    /// <summary>Where the SDK has put it.</summary>
    public AdLayout Layout => views.GetLayout(unitId);

    public void InitAndCreate()
    {
        unitId = MaxAds.Instance.AndroidMrceAdId;
        views.Create(unitId);
    }

    /// <summary>Does nothing for a player whose ads are removed.</summary>
    public void Show()
    {
        if (!GameRuntime.Instance.HasAds())
            return;

        views.Show(unitId);
        updateAdView = true;
    }

    public void Hide()
    {
        views.Hide(unitId);
        (updateAdView, placedFor) = (false, null);
    }

    protected override void OnFrame()
    {
        updateAdView |= placedFor is { } size && size != Screen.PixelSize;
        if (!updateAdView || Layout is not { X: not 0, Y: not 0 } layout)
            return;

        FixedPosition(layout);
        (updateAdView, placedFor) = (false, Screen.PixelSize);
    }

    /// <summary>Centres the rectangle between the top margin and the middle of the screen.</summary>
    private void FixedPosition(AdLayout layout)
    {
        // The rectangle is centred, so its two margins and its width span the screen.
        var unitsPerPixel = (2 * layout.X + layout.Width) / Screen.PixelSize.X;
        var top = unitsPerPixel * (Screen.PixelSize.Y - Screen.SafeArea.Max.Y + TopMarginPixels);
        var middle = unitsPerPixel * Screen.PixelSize.Y / 2;
        views.Move(unitId, layout.X, top + (middle - top - layout.Height) / 2);
    }
}
