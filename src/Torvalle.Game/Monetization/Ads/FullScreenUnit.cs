namespace Torvalle.Game;

/// <summary>What the rewarded video and the interstitial share: a timer that keeps an ad loaded.</summary>
/// <param name="startLoadCD">How long a load may go unanswered before it is asked for again.</param>
public abstract class FullScreenUnit(IFullScreenAds ads, float startLoadCD) : Component
{
    protected string unitId = "";

    private Routine? reload;

    public bool Available => Ads.IsReady(unitId);

    protected IFullScreenAds Ads => ads;

    /// <summary>The timer is set first, so that a failure reported at once can shorten it.</summary>
    public void Load()
    {
        ResetReloadCD(startLoadCD);
        Ads.Load(unitId);
    }

    public virtual void ResetReloadCD(float time)
    {
        reload?.Stop();
        reload = StartRoutine(Reload(time));
    }

    /// <summary>The callback is cleared before it runs, so it may ask for the next ad.</summary>
    protected static void RunOnce(ref Action? callback)
    {
        var once = callback;
        callback = null;
        once?.Invoke();
    }

    protected virtual void OnReload() => Load();

    private IEnumerator<Wait> Reload(float time)
    {
        do
            yield return Wait.Seconds(time);
        while (Available);
        OnReload();
    }
}
