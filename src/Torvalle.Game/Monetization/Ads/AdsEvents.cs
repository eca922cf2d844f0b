namespace Torvalle.Game.AdsEvents;

/// <summary>Are ads on? Answered before the send returns.</summary>
public sealed class HasAds : GameEventBase<HasAds>
{
    public Action<bool>? onResult;

    public static HasAds Create(Action<bool>? onResult) => Fill(onResult, (e, v) => e.onResult = v);
}

/// <summary>Checks again whether a timed removal has run out.</summary>
public sealed class RefreshAdsState : GameEventBase<RefreshAdsState>;

public sealed class RemoveAdsForever : GameEventBase<RemoveAdsForever>;

/// <summary>Starts or extends the timed removal.</summary>
public sealed class AddRemoveAdsDuration : GameEventBase<AddRemoveAdsDuration>
{
    public float seconds;

    public static AddRemoveAdsDuration Create(float seconds) => Fill(seconds, (e, v) => e.seconds = v);
}

/// <summary>Counts one more ad towards a timed removal.</summary>
public sealed class AddAdsCountForRemoveAds : GameEventBase<AddAdsCountForRemoveAds>;
