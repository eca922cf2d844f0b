/*
 * Covers the offers that give coins or spirit for a video or for coins, and the popup that hands
 * over a reward. Tests open an offer by sending its scene event, act on its view and compare the
 * user's totals with the events heard. Several tap twice or close a dialog early, because a reward
 * must be paid exactly once whatever becomes of the dialog that offered it.
 */
namespace Torvalle.Game.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// The group in which the spirit offers are tested.
    /// </summary>
    private const int GroupWithEnergy = 2;

    /// <summary>
    /// Read from the table at each use, so the expected amounts follow the table's values.
    /// </summary>
    private static TableGameConfig.Entry Config => TableUtil.GameConfig;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_coin_offer_pays_once_for_a_whole_video_with_potions_for_a_pet(bool hasPet)
    {
        using var game = Play.Start();
        if (hasPet)
            game.User.AddPet(new PetData { Id = 1, Level = 1 });
        var (coins, reported) = (game.User.Coin, game.Hear((BIEvents.LogCoinGet e) => e.num));
        var potionTips = game.Hear((UIEvents.PlayAddPotionPerform e) => e.addcount);
        var watch = OpenCoinOffer(game).View.rewardAdsBtnView;

        game.Tap(watch);
        // An unfinished video pays nothing and leaves the offer usable, so the same button is
        // tapped again below.
        game.SkipAd();
        Assert.Equal(coins, game.User.Coin);
        game.Tap(watch);
        game.WatchAd();
        game.Wait(2);

        // A single entry shows that the skipped video did not report a gain either.
        Assert.Equal([Config.LevelRvCoin], reported);
        Assert.Equal((coins + Config.LevelRvCoin, hasPet ? Config.RvPotionCount : 0), (game.User.Coin, game.User.Potions));
        // The potion tip appears just for a player with a pet, since others get no potions.
        Assert.Equal(hasPet ? 1 : 0, potionTips.Count);
        Assert.IsType<MainDialog>(game.Dialogs[^1]);
    }

    [Fact]
    public void The_watch_button_waits_ten_seconds_for_a_video()
    {
        using var game = Play.Start();
        var watch = OpenCoinOffer(game).View.rewardAdsBtnView;
        game.Ads.Rewarded.FailsToLoad = true;
        game.Tap(watch);
        // The second tap while waiting must not start a second wait, which would bring a second
        // toast.
        game.Tap(watch);
        game.Wait(9.5f);
        Assert.True(watch.loadingObj.IsActive);
        // 9.5 + 1 = 10.5 seconds, just past the ten-second limit.
        game.Wait(1);
        Assert.StartsWith("No video is ready", Assert.Single(game.Toasts));
        Assert.False(watch.loadingObj.IsActive);

        game.Tap(watch);
        game.Wait(3);
        game.Ads.Rewarded.FailsToLoad = false;
        // The load succeeds three seconds into the new wait, and the video then opens without
        // another tap.
        MaxAds.Instance.RewardedVideo!.Load();
        game.Step();
        Assert.NotNull(game.Ads.Rewarded.Card);
    }

    [Fact]
    public void A_video_pays_even_if_its_offer_was_swept_away_meanwhile()
    {
        using var game = Play.Start();
        var coins = game.User.Coin;
        OpenCoinOffer(game).OnWatchAdsButtonClick();
        // Switching to the main dialog clears the offer away while its video is still running.
        SceneEvents.SwitchToMainDialog.Create().Send();
        game.WatchAd();
        Assert.Equal(coins + Config.LevelRvCoin, game.User.Coin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Spirit_is_credited_before_its_flight_and_the_asking_screen_hears_after_it(bool byVideo)
    {
        using var game = Play.Start(user => user.Spirit = 0, GroupWithEnergy);
        var (coins, closings) = (game.User.Coin, 0);
        var heard = game.Hear((GameEvents.OnGetSpirit e) => (e.from, e.enterGame));
        SceneEvents.OpenRewardedAdToSpiritDialog.Create("elsewhere", true, () => closings++).Send();
        var view = game.Top<RewardedAdToSpiritDialog>().View;

        game.Tap(byVideo ? view.rewardAdsBtnView : view.buyButton);
        // The buy button's spot is tapped a second time, by position, to show that a quick double
        // tap is charged once.
        if (byVideo)
            game.WatchAd();
        else
            game.Tap(view.buyButton.SceneObject.WorldRect.Center);
        Assert.Equal((Config.LightningWatchAdsCount, coins - (byVideo ? 0 : Config.EnergyCoin)),
            (game.User.Spirit, game.User.Coin));
        // The spirit is already credited, but the event is held back until the flight is over, so
        // the asking screen does not go on too early.
        Assert.Empty(heard);

        game.Wait(3);
        Assert.Equal([("elsewhere", true)], heard);
        Assert.Equal((Config.LightningWatchAdsCount, 1), (game.User.Spirit, closings));
    }

    /// <summary>
    /// Group 0 has a shop, while group 3 is sent to the coin offer instead.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(SceneEvents.OpenShopDialog))]
    [InlineData(3, typeof(SceneEvents.OpenRewardedAdToCoinDialog))]
    public void A_player_short_of_coins_is_sent_to_the_shop_if_there_is_one(int group, Type expected)
    {
        using var game = Play.Start(group: group);
        var shops = game.Hear((SceneEvents.OpenShopDialog e) => e.GetType());
        var offers = game.Hear((SceneEvents.OpenRewardedAdToCoinDialog e) => e.GetType());
        game.Runtime.NotEnoughMoney();
        // Both lists are joined, so opening both dialogs or neither would fail as well.
        Assert.Equal([expected], shops.Concat(offers));
    }

    [Fact]
    public void Spirit_cannot_be_bought_with_too_few_coins()
    {
        using var game = Play.Start(user => (user.Spirit, user.Coin) = (0, 1), GroupWithEnergy);
        SceneEvents.OpenRewardedAdToSpiritDialog.Create().Send();
        var offer = game.Top<RewardedAdToSpiritDialog>();
        game.Tap(offer.View.buyButton);
        // Nothing is taken or given, and the offer stays open so that the video can still be
        // chosen.
        Assert.Equal((0, 1, false), (game.User.Spirit, game.User.Coin, offer.IsClosing));
        Assert.Equal(["Not enough coins."], game.Toasts);
    }

    [Fact]
    public void Backing_out_of_a_reward_still_collects_it_once_when_the_popup_has_closed()
    {
        using var game = Play.Start();
        var collected = 0;
        SceneEvents.OpenRewardedAdSuccessDialog.Create(45, () => collected++).Send();
        var popup = game.Top<RewardedAdSuccessDialog>();
        // The position is taken while the popup is open, so the spot can be tapped after it has
        // begun to close.
        var button = popup.View.collectButton.SceneObject.WorldRect.Center;
        game.PressBack();
        game.Tap(button);
        // The popup is closing and the reward is still to come; the late tap must not collect it
        // as well.
        Assert.Equal((true, 0), (popup.IsClosing, collected));

        game.Wait(1);
        Assert.Equal((false, 1), (popup.IsAlive(), collected));
    }

    private static RewardedAdToCoinDialog OpenCoinOffer(Play game)
    {
        SceneEvents.OpenRewardedAdToCoinDialog.Create().Send();
        return game.Top<RewardedAdToCoinDialog>();
    }
}
