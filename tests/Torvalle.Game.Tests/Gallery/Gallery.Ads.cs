using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Rewarded_Ad_To_Coin_Dialog")]
    private static Play CoinOffer(PlayOptions options) => Popup<RewardedAdToCoinDialog>(options, OpenRewardedAdToCoinDialog.Create);

    [Picture("Rewarded_Ad_To_Coin_Dialog.waiting")]
    private static Play CoinOfferWithNoVideo(PlayOptions options)
    {
        var game = CoinOffer(options);
        // Set once the dialog is open and before the tap, so that the tap finds no video to show
        // and the dialog has to wait.
        game.Ads.Rewarded.FailsToLoad = true;
        game.Tap(game.Top<RewardedAdToCoinDialog>().View.rewardAdsBtnView);
        game.Wait(1);
        return game;
    }

    [Picture("Rewarded_Ad_To_Spirit_Dialog")]
    private static Play SpiritOffer(PlayOptions options) =>
        Popup<RewardedAdToSpiritDialog>(options with { Group = 2 }, OpenRewardedAdToSpiritDialog.Create);

    [Picture("Rewarded_Ad_Success_Dialog")]
    private static Play VideoReward(PlayOptions options) =>
        Popup<RewardedAdSuccessDialog>(options, () => OpenRewardedAdSuccessDialog.Create(45, null));

    [Picture("Remove_Ads_Dialog")]
    private static Play RemoveAdsOffer(PlayOptions options) =>
        Popup<RemoveAdsDialog>(options with { User = user => user.AdsCountForRemoveAds = 3 }, OpenRemoveAdsDialog.Create);

    /// <summary>
    /// The same video as in FinishedVideo, seen after 1.5 seconds instead of 5, before the reward
    /// is earned.
    /// </summary>
    [Picture("Ad_Stand_In.video", Covered = true)]
    private static Play RunningVideo(PlayOptions options) => After(1.5f, options, () => MaxAds.Instance.ShowVideo(null));

    [Picture("Ad_Stand_In.earned", Covered = true)]
    private static Play FinishedVideo(PlayOptions options) => After(5, options, () => MaxAds.Instance.ShowVideo(null));

    [Picture("Ad_Stand_In.interstitial", Covered = true)]
    private static Play Interstitial(PlayOptions options) =>
        After(1, options with { Settings = Play.AllAds }, () => MaxAds.Instance.InterstitialAd!.CheckShow());

    [Picture("Ad_Stand_In.banner")]
    private static Play Banner(PlayOptions options)
    {
        const int Level = 31;
        // The player is put at this level before it is opened, so that it is one the player has
        // reached.
        var game = Play.Start(options with { Settings = Play.AllAds, Group = 1, User = Play.AtLevel(Level) });
        game.OpenLevel(Level);
        game.Wait(1);
        return game;
    }

    [Picture("Ad_Stand_In.rectangle")]
    private static Play Rectangle(PlayOptions options)
    {
        // Goes on from the banner's board: solving the level brings up an ad, which has to be
        // skipped before the picture is taken.
        var game = Banner(options);
        game.SolveLevel();
        game.SkipAd();
        game.Wait(1);
        return game;
    }

    [Picture("Ad_Stand_In.debugger", Covered = true)]
    private static Play AdDebugScreen(PlayOptions options) => After(0.1f, options, () => MaxAds.Instance.ShowDebugger());

    [Picture("Test_Banner_Ad_Layer", Covered = true)]
    private static Play TestBanner(PlayOptions options) => After(0.1f, options, TestBannerAdLayer.ShowBannerAd);

    [Picture("Test_Interstitial_Ad_Layer", Covered = true)]
    private static Play TestInterstitial(PlayOptions options) => After(1, options, () => TestInterstitialAdLayer.ShowInsterstitialAd(null));
}
