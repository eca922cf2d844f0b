/*
 * Keeps the player's progress towards a timed removal of ads, and whether a timed or a permanent
 * removal is in force.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

public sealed partial class UserData
{
    [JSD] private int adsCountForRemoveAds;
    [JSD] private DateTime removeAdsEndTime;
    [JSD] private bool removeAdsWithTime, removeAdsForever;

    /// <summary>The ads watched towards the next timed removal.</summary>
    public int AdsCountForRemoveAds { get => adsCountForRemoveAds; set => Store(ref adsCountForRemoveAds, value); }

    /// <summary>By the server's clock.</summary>
    public DateTime RemoveAdsEndTime { get => removeAdsEndTime; set => Store(ref removeAdsEndTime, value); }

    public bool RemoveAdsWithTime { get => removeAdsWithTime; set => Store(ref removeAdsWithTime, value); }

    public bool RemoveAdsForever { get => removeAdsForever; set => Store(ref removeAdsForever, value); }

    /// <summary>
    /// Writes the fields directly, not through Store, and leaves removeAdsEndTime alone, so an old
    /// end time can remain beside a false removeAdsWithTime.
    /// </summary>
    private void ResetAds() => (adsCountForRemoveAds, removeAdsWithTime, removeAdsForever) = (0, false, false);
}
