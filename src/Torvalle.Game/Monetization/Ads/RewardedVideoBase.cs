/*
 * Loads a rewarded video, shows it on request and settles at its close whether it pays. CheckShow
 * clears completed, stores the callbacks and shows the video; the reward event sets completed, and
 * the close event reads it, runs the callbacks and loads the next video. InitAndLoad must come
 * first, as it subscribes to those events and sets the unit. Availability is reported apart from
 * this, through the callback of SetAvailableEvent: true after a load, false after a show.
 */
namespace Torvalle.Game;

/// <summary>The video that the player asks for. It pays as it closes, and only if the SDK granted the reward before.</summary>
public abstract class RewardedVideoBase(IFullScreenAds ads) : FullScreenUnit(ads, MaxAds.RewardedVideoStartLoadReLoadCD)
{
    private Action? onRewardedCompleted, onStart, onClose, onShowFailed;
    private Action<bool>? onRewardedAvailable;
    private bool completed;

    public void InitAndLoad()
    {
        Ads.Loaded += onRewardedVideoLoadSuccess;
        Ads.LoadFailed += onRewardedVideoLoadFailure;
        Ads.DisplayFailed += onRewardedVideoPlaybackError;
        Ads.Displayed += onRewardedVideoStarted;
        Ads.Hidden += onRewardedVideoClosed;
        Ads.RewardReceived += onRewardedVideoCompleted;
        unitId = MaxAds.Instance.AndroidRewardedVideoId;
        Load();
    }

    /// <summary>
    /// Holds a single callback: a second call replaces the first, and null ends the reports.
    /// Nothing is reported at registration, only at the next load or show.
    /// </summary>
    public void SetAvailableEvent(Action<bool>? callback) => onRewardedAvailable = callback;

    /// <summary>With no video ready, only <paramref name="onShowFailed"/> runs, at once.</summary>
    public void CheckShow(Action? onCompleted, Action? onStart = null, Action? onClose = null, Action? onShowFailed = null)
    {
        if (!Available)
        {
            onShowFailed?.Invoke();
            return;
        }

        // A reward that came after its video had closed must not pay for this one.
        completed = false;
        (onRewardedCompleted, this.onStart, this.onClose, this.onShowFailed) = (onCompleted, onStart, onClose, onShowFailed);
        MaxAds.Instance.RewardedOrInterShowing = true;
        Ads.Show(unitId);
        onRewardedAvailable?.Invoke(false);
    }

    public override void ResetReloadCD(float time)
    {
        Log.Info($"onRewardedVideo reset reload cd time:{time}");
        base.ResetReloadCD(time);
    }

    protected override void OnReload()
    {
        Log.Info("onRewardedVideo do reload");
        base.OnReload();
    }

    protected virtual void onRewardedVideoStarted(string unitId) => RunOnce(ref onStart);

    protected virtual void onRewardedVideoClosed(string unitId)
    {
        Log.Info(completed ? "onRewarded complete close" : "onRewarded  no complete close");
        if (completed)
        {
            // Cleared before the callback runs, so one granted reward pays once even if the close
            // event came again.
            completed = false;
            Log.Info(onRewardedCompleted is null ? "onRewarded completed is null" : "onRewarded do complete");
            RunOnce(ref onRewardedCompleted);
        }

        // Runs with or without a reward, and after onRewardedCompleted when there was one.
        RunOnce(ref onClose);
        Load();
        MaxAds.Instance.RewardedOrInterShowing = false;
    }

    private void onRewardedVideoLoadSuccess(string unitId) => onRewardedAvailable?.Invoke(true);

    private void onRewardedVideoLoadFailure(string unitId, int errorCode)
    {
        Log.Error($"Rewarded Ads Load Failed, errorCode:{errorCode}");
        ResetReloadCD(MaxAds.RewardedVideoLoadFailedReloadCD);
    }

    private void onRewardedVideoCompleted(string unitId)
    {
        Log.Info("onRewarded complete");
        completed = true;
    }

    private void onRewardedVideoPlaybackError(string unitId, int errorCode)
    {
        Log.Error($"rewarded Play Failed, error code:{errorCode}");
        Load();
        // Of the callbacks that tell how the video ended, only this one runs after a playback
        // error.
        RunOnce(ref onShowFailed);
        MaxAds.Instance.RewardedOrInterShowing = false;
    }
}

public sealed class RewardedVideo(IFullScreenAds ads) : RewardedVideoBase(ads);
