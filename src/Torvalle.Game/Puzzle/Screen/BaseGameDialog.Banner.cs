namespace Torvalle.Game;

// Making room for the banner ad, where banners are used.
public abstract partial class BaseGameDialog
{
    private const float BannerHeight = 100, BannerDelay = 0.5f, CrampedWheelShift = -15;

    /// <summary>What the layout was last told of the banner; null where banners are not used.</summary>
    private bool? hasBannerRoom;

    public override void OnLoseTop() => MaxAds.Instance.BannerAd?.Hide();

    public override void OnBecomeTop() => CheckShowBannerAd();

    /// <summary>The place to show the banner, if this screen has one.</summary>
    protected virtual void CheckShowBannerAd() { }

    private void InitBanner()
    {
        if (MaxAds.Instance.BannerAd is not { } banner)
            return;

        OnBannerStateChange(banner.Showing);

        // The room is kept when the banner goes, so that the board does not jump behind every popup.
        Listen<UIEvents.UpdateBannerState>(e =>
        {
            if (e.showing)
                OnBannerStateChange(showing: true);
        });
        this.Delay(BannerDelay, () =>
        {
            if (UIManager.Instance.GetTop() == this)
                CheckShowBannerAd();
            OnBannerStateChange(banner.Showing);
        });
    }

    private void OnBannerStateChange(bool showing)
    {
        hasBannerRoom = showing;
        var (canvasHeight, designHeight) = (UIManager.Instance.GetCanvasSize().Y, Screen.DesignSize.Y);
        var bottom = Math.Max(showing ? BannerHeight : 0, (canvasHeight - designHeight) / 2);
        SceneObject.StretchY(bottom, 0);
        var shortfall = designHeight - (canvasHeight - bottom);
        AdaptUIForBanner(shortfall > 0, shortfall);

        var background = View.themeView.backgroundSlot;
        background.Size = UIManager.Instance.GetScreenSize() + new Vector2(0, 2 * ThemeView.BackgroundBleed);
        background.WorldPosition = UIManager.Instance.SceneObject.WorldPosition;
    }

    private void AdaptUIForBanner(bool adapt, float shortfall)
    {
        View.targetAreaTrans.Y = View.linkAreaTrans.Y = adapt ? -shortfall / 2 : 0;
        View.selectAreaTrans.Y = adapt ? CrampedWheelShift : shortfall / 2;

        // Not before the next frame: a resize of the window reaches the badge's layer after this screen.
        this.Delay(0, () => UIEvents.PlaceComboPoints.Create(View.comboBadgeSpot.WorldPosition).Send());
    }
}
