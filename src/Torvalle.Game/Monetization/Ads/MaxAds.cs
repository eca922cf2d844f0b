namespace Torvalle.Game;

/// <summary>The game's layer over the ad SDK. A unit whose switch is off is null.</summary>
public sealed class MaxAds : Component
{
    private static readonly RunLocal<MaxAds?> instance = new();

    public static MaxAds Instance => instance.Value!;

    public bool RewardedOrInterShowing { get; set; }

    public InterstitialAd? InterstitialAd { get; private set; }

    public BannerAd? BannerAd { get; private set; }

    protected override void OnCreate() => instance.Value ??= this;
}
