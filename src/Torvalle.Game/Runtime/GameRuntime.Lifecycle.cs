namespace Torvalle.Game;

// Going to the background and coming back.
public sealed partial class GameRuntime
{
    /// <summary>When the pause began; null in the foreground, and for a pause that an ad caused.</summary>
    private DateTime? pauseStartTime;

    public void OnApplicationBack() => TAManager.Instance.LogAppEnd(
        UIManager.Instance.GetTop(0)?.DialogName ?? "", userData.MaxLevel, (float)(Time.UtcNow - loadingEndTime).TotalSeconds);

    public void OnApplicationFront() => loadingEndTime = Time.UtcNow;

    protected override void OnPause(bool pauseStatus)
    {
        if (pauseStatus)
            EnterBackground();
        else
            EnterForeground();
    }

    private void EnterBackground()
    {
        if (!MaxAds.Instance.RewardedOrInterShowing)
            pauseStartTime = Time.UtcNow;
        TimeTracker.TimeEnd(TimeTag.APP_DURATION);
        if (!IsLoadingComplete)
            return;

        userData.MarkDirty();
        UserData.ForceSave();
        FlushUserProps();
    }

    private void EnterForeground()
    {
        TimeTracker.TimeStart(TimeTag.APP_DURATION);
        if (pauseStartTime is not { } start)
            return;

        pauseStartTime = null;
        var seconds = (long)(Time.UtcNow - start).TotalSeconds;
        Log.Info($"pause time :{seconds}");
        if (IsLoadingComplete && seconds >= TableUtil.GameConfig.ChangePageRvTime)
            MaxAds.Instance.InterstitialAd?.CheckShow();
    }
}
