/*
 * Loads one interstitial at a time and shows it on request. InitAndLoad subscribes to the SDK
 * events and starts the first load. CheckShow stores the caller's callbacks and shows the ad; the
 * events then run them and load the next one.
 */
namespace Torvalle.Game;

/// <summary>The ad between screens.</summary>
public sealed class InterstitialAd(IFullScreenAds ads) : FullScreenUnit(ads, MaxAds.InterstitialStartLoadReloadCD)
{
    private Action? onClose, onStart, onPlayFailed;

    public void InitAndLoad()
    {
        Ads.LoadFailed += onInterstitialFailed;
        Ads.DisplayFailed += onInterstitialPlaybackError;
        Ads.Displayed += _ => RunOnce(ref onStart);
        Ads.Hidden += onInterstitialClosed;
        unitId = MaxAds.Instance.AndroidInterstitialAdId;
        Load();
    }

    /// <summary>With no ad ready, or with ads removed, nothing happens and no callback runs.</summary>
    public void CheckShow(Action? onClose = null, Action? onStart = null, Action? onPlayFailed = null)
    {
        if (!Available || !GameRuntime.Instance.HasAds())
            return;

        (this.onClose, this.onStart, this.onPlayFailed) = (onClose, onStart, onPlayFailed);
        ResetReloadCD(MaxAds.InterstitialStartShowReloadCD);
        MaxAds.Instance.RewardedOrInterShowing = true;
        Ads.Show(unitId);
    }

    private void onInterstitialFailed(string unitId, int errorCode)
    {
        Log.Error($"interstitialAd Load Failed, errorCode:{errorCode}");
        // A failed load sets the reload countdown to 5, against the 60 that the constructor hands
        // to the base.
        ResetReloadCD(MaxAds.InterstitialLoadFailedReloadCD);
    }

    private void onInterstitialPlaybackError(string unitId, int errorCode)
    {
        Log.Error($"interstitialAd Play Error, errorCode:{errorCode}");
        Load();
        // The flag drops before onPlayFailed runs, whereas after a normal close it is still true
        // while onClose runs.
        MaxAds.Instance.RewardedOrInterShowing = false;
        RunOnce(ref onPlayFailed);
    }

    private void onInterstitialClosed(string unitId)
    {
        Load();
        RunOnce(ref onClose);
        MaxAds.Instance.RewardedOrInterShowing = false;
    }
}
