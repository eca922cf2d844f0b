namespace Torvalle.Desktop;

/// <summary>Stands in for an ad SDK with labelled placeholders. Nothing is fetched, and nobody is told who watched.</summary>
public sealed class LocalAds : IAdSdk
{
    public event Action? Initialized;

    public LocalFullScreenAds Rewarded { get; } = new(() => new VideoCard());

    public LocalFullScreenAds Interstitial { get; } = new(() => new InterstitialCard());

    public LocalAdViews Banner { get; } = new(AdPlaceholders.Banner, Anchor.Bottom);

    public LocalAdViews MRec { get; } = new(AdPlaceholders.Rectangle, Anchor.Center);

    IFullScreenAds IAdSdk.Rewarded => Rewarded;

    IFullScreenAds IAdSdk.Interstitial => Interstitial;

    IAdViews IAdSdk.Banner => Banner;

    IAdViews IAdSdk.MRec => MRec;

    public void Initialize(string sdkKey) => Initialized?.Invoke();

    public void ShowDebugger() => new AdDebugger(this).Open();
}
