namespace Torvalle.Game;

/// <summary>The strip at the bottom of the puzzle screens.</summary>
public sealed class BannerAd(IAdViews views) : Component
{
    private string unitId = "";

    public bool Showing { get; private set; }

    public void InitAndCreateBanner()
    {
        unitId = MaxAds.Instance.AndroidBannerAdId;
        views.Create(unitId);
    }

    /// <summary>Does nothing for a player whose ads are removed.</summary>
    public void Show()
    {
        if (!GameRuntime.Instance.HasAds())
            return;

        views.Show(unitId);
        Announce(showing: true);
    }

    public void Hide()
    {
        views.Hide(unitId);
        Announce(showing: false);
    }

    private void Announce(bool showing)
    {
        Showing = showing;
        UIEvents.UpdateBannerState.Create(showing).Send();
    }
}
