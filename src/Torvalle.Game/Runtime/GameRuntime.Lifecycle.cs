namespace Torvalle.Game;

// Going to the background and coming back.
public sealed partial class GameRuntime
{
    /// <summary>
    /// A pause has been going on since <see cref="pausedAt"/>, on the machine's steady clock, which a change of the date does
    /// not move. One that an ad caused does not count.
    /// </summary>
    private bool pause;
    private long pausedAt;

    public void OnApplicationBack() => TAManager.Instance.LogAppEnd(
        UIManager.Instance.GetTop()?.DialogName ?? "", userData.MaxLevel, (float)(Time.UtcNow - loadingEndTime).TotalSeconds);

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
            (pause, pausedAt) = (true, Time.Clock.GetTimestamp());
        TimeTracker.TimeEnd(TimeTag.APP_DURATION);
        if (!loadingComplete)
            return;

        userData.MarkDirty();
        UserData.ForceSave();
        FlushUserProps();
    }

    private void EnterForeground()
    {
        TimeTracker.TimeStart(TimeTag.APP_DURATION);
        if (!pause)
            return;

        pause = false;
        var seconds = (long)Time.Clock.GetElapsedTime(pausedAt).TotalSeconds;
        Log.Info($"pause time :{seconds}");
        if (loadingComplete && seconds >= TableUtil.GameConfig.ChangePageRvTime)
            MaxAds.Instance.InterstitialAd?.CheckShow();
    }
}
