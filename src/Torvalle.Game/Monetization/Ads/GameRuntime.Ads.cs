namespace Torvalle.Game;

// Where ads may show, and whether the game sells anything.
public sealed partial class GameRuntime
{
    /// <summary>True also before the ad logic exists to answer.</summary>
    public bool HasAds()
    {
        var hasAds = true;
        AdsEvents.HasAds.Create(answer => hasAds = answer).Send();
        return hasAds;
    }

    /// <summary>A removal that was bought is for good, whatever <paramref name="forever"/> says.</summary>
    public void RemoveAds(bool forever = true)
    {
        var hadAds = HasAds();
        AdsEvents.RemoveAdsForever.Create().Send();
        CheckAndSetInterstitialAdState();
        MaxAds.Instance.BannerAd?.Hide();
        MaxAds.Instance.MRecAd?.Hide();
        if (!hadAds)
            return;

        GameEvents.RemoveAds.Create().Send();
        Toast.Show("TID_CODE_ADS_REMOVED");
    }

    /// <summary>Asking is enough: it makes the ad logic end a timed removal that has run out.</summary>
    public void CheckAndSetInterstitialAdState() => AdsEvents.HasAds.Create(null).Send();

    public bool HasIntertAfterAd(int level) => AdRulesOf(level) is null or { IntertAfterAd: 1 };

    public bool HasBannerAd(int level) => AdRulesOf(level) is null or { LevelBannerAd: 1 };

    public bool HasMRecAd(int level) => AdRulesOf(level) is null or { LevelFeedAd: 1 };

    public bool HasIap() => TableUtil.GameConfig.GpOrangeOpen == 1;

    public bool IsIapMode() => true;

    /// <summary>Offers coins: in the shop if there is one, else for a video.</summary>
    public void NotEnoughMoney()
    {
        if (HasIap())
            SceneEvents.OpenShopDialog.Create("").Send();
        else
            SceneEvents.OpenRewardedAdToCoinDialog.Create().Send();
    }

    /// <summary>Null for a level that allows every kind of ad.</summary>
    private static TableLevelConfigGp.Entry? AdRulesOf(int level) =>
        level > ProjectConfig.ADS_CONFIG_LIMIT_LEVEL ? null : TableManager.Instance.GetLevelConfigGpByID(level);
}
