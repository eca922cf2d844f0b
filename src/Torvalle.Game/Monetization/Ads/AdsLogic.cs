namespace Torvalle.Game;

/// <summary>Owns the removal of ads: for good, or until a time on the server's clock.</summary>
public sealed class AdsLogic : LogicBase
{
    /// <summary>So many ads earn a day without any.</summary>
    public const int AdsPerRemoval = 5;

    private const float SecondsPerRemoval = TimeSpan.SecondsPerDay;

    private static UserData User => UserData.Current;

    /// <summary>Whether the running removal was timed, in this run, from the device's clock standing in for the server's.</summary>
    private bool isTimedOnStandIn;

    private static DateTime Now => GameRuntime.Instance.GetServerTimeUTC();

    protected override void registerEvents()
    {
        Listen<GameEvents.ServerTimeKnown>(OnServerTimeKnown);
        Listen<AdsEvents.RefreshAdsState>(RefreshAdsState);
        Listen<AdsEvents.HasAds>(OnHasAds);
        Listen<AdsEvents.RemoveAdsForever>(() => Change(() => User.RemoveAdsForever = true));
        Listen<AdsEvents.AddRemoveAdsDuration>(e => Change(() => AddRemoveAdsDuration(e.seconds)));
        Listen<AdsEvents.AddAdsCountForRemoveAds>(() => Change(CountAd));
        RefreshAdsState();
    }

    /// <summary>Ends a timed removal that has run out, and says whether it did.</summary>
    private static bool CheckRemoveAdsExpiration(UserData userData)
    {
        if (!userData.RemoveAdsWithTime || Now < userData.RemoveAdsEndTime)
            return false;

        userData.RemoveAdsWithTime = false;
        return true;
    }

    private static void RefreshAdsState()
    {
        if (CheckRemoveAdsExpiration(User))
            UIEvents.RefreshRemoveAdsUI.Create().Send();
    }

    private static void OnHasAds(AdsEvents.HasAds query)
    {
        if (!User.RemoveAdsForever)
            RefreshAdsState();
        query.onResult?.Invoke(!User.RemoveAdsForever && !User.RemoveAdsWithTime);
    }

    private void AddRemoveAdsDuration(float seconds)
    {
        CheckRemoveAdsExpiration(User);
        if (!User.RemoveAdsWithTime)
            isTimedOnStandIn = !GameRuntime.Instance.IsRealServerTime();
        User.RemoveAdsEndTime = (User.RemoveAdsWithTime ? User.RemoveAdsEndTime : Now).AddSeconds(seconds);
        User.RemoveAdsWithTime = true;
    }

    /// <summary>A removal timed from the stand-in moves with it, so that it lasts as long on the server's clock.</summary>
    private void OnServerTimeKnown(GameEvents.ServerTimeKnown e)
    {
        if (isTimedOnStandIn && User.RemoveAdsWithTime)
            User.RemoveAdsEndTime += e.correction;
        isTimedOnStandIn = false;
        RefreshAdsState();
    }

    private void CountAd()
    {
        if (++User.AdsCountForRemoveAds < AdsPerRemoval)
            return;

        User.AdsCountForRemoveAds = 0;
        AddRemoveAdsDuration(SecondsPerRemoval);
    }

    private static void Change(Action change)
    {
        change();
        UIEvents.RefreshRemoveAdsUI.Create().Send();
    }
}
