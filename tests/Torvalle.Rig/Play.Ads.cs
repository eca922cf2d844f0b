using Torvalle.Desktop;
using Torvalle.Game;

namespace Torvalle.Rig;

public sealed partial class Play
{
    /// <summary>For <see cref="PlayOptions.Settings"/>: all four kinds of ad switched on.</summary>
    public static readonly ProjectSettings AllAds = new() { UseInterstitialAd = true, UseBannerAd = true, UseMrecAd = true };

    /// <summary>This run's ad stand-in, which can be told to fail.</summary>
    public LocalAds Ads
    {
        get
        {
            App.MakeCurrent();
            return (LocalAds)GameServices.Current.Ads!;
        }
    }

    private AdCard? FullScreenAd => Ads.Rewarded.Card ?? Ads.Interstitial.Card;

    /// <summary>Waits for a rewarded video, sits through it and collects.</summary>
    public void WatchAd()
    {
        WaitUntil(() => Ads.Rewarded.Card is VideoCard { collectButton.Interactable: true });
        Tap(((VideoCard)Ads.Rewarded.Card!).collectButton);
    }

    /// <summary>Waits for a rewarded video or an interstitial, and closes it before it has earned anything.</summary>
    public void SkipAd()
    {
        WaitUntil(() => FullScreenAd is not null);
        Wait(0.5f);
        Tap(FullScreenAd!.closeButton);
    }
}
