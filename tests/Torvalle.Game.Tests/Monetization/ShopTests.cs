/*
 * Drives the store screen and checks what it lists, where it opens, how it folds, and which screen
 * or top bar the player is left with. Each test starts its own game with a chosen group or save,
 * opens the store through the rig, and reads the views or the topmost dialog. Purchases go through
 * the same flow as a player's, so the store is fetched again from the top of the dialogs before it
 * is used further.
 */
namespace Torvalle.Game.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData(0, "+5 +2"), InlineData(1, "+5 +2 +1"), InlineData(2, "+10 +5 +2")]
    public void Only_goods_that_the_player_can_use_are_shown(int group, string firstBundleExtras)
    {
        using var game = Play.Start(group: group);
        var shop = game.OpenShop();

        var extras = shop.GetComponentsInChildren<BundleExtras>().First().GetComponentsInChildren<Label>();
        // The labels are joined in tree order, so a missing, extra or misplaced label fails. Group
        // 1 plays without the pet, hence no pet food on sale there.
        Assert.Equal(firstBundleExtras, string.Join(' ', extras.Select(label => label.Text)));
        Assert.Equal(group != 1, shop.BuyButtons.ContainsKey("torvalle.food.6"));
    }

    [Fact]
    public void The_dear_coin_packs_unfold_and_fold_again()
    {
        using var game = Play.Start();
        var shop = game.OpenShop();
        var (section, folded) = (shop.View.coinItems, shop.BuyButtons["torvalle.coins.6500"]);
        shop.View.scroll.ScrollTo(1000);

        Assert.Equal((848, false), (section.SceneObject.Height, game.CanHit(folded)));
        game.Tap(section.moreButton);
        game.Wait(0.3f);
        Assert.Equal((1508, true), (section.SceneObject.Height, game.CanHit(folded)));
        // Unfolding adds 660 to the section's height and pushes the button down, so the list is
        // scrolled on before it is tapped again.
        shop.View.scroll.ScrollTo(1500);
        game.Tap(section.moreButton);
        game.Wait(0.3f);
        Assert.Equal(848, section.SceneObject.Height);
    }

    [Theory]
    [InlineData("food", "torvalle.food.6"), InlineData("potions", "torvalle.potions.120")]
    public void The_store_opens_at_the_goods_that_were_asked_for_and_only_once(string reason, string product)
    {
        using var game = Play.Start();
        var shop = game.OpenShop(reason);

        // Nothing is scrolled here, so the button can be hit only if the store opened at that
        // section.
        Assert.True(game.CanHit(shop.BuyButtons[product]));
        Assert.Same(shop, game.OpenShop());
    }

    [Fact]
    public void Removing_the_ads_takes_the_badges_off_at_once()
    {
        using var game = Play.Start(group: 1);
        var shop = game.OpenShop();
        // The badges are gathered before the purchase, so the very same views are checked
        // afterwards.
        List<SceneObject> badges =
        [
            .. shop.GetComponentsInChildren<ShopBundleItemView>().Select(row => row.removeAds),
            .. shop.GetComponentsInChildren<ShopCoinsItemView>().Select(row => row.removeAds),
        ];
        // Without this count the final check would also pass on badges that had never been shown.
        Assert.Equal(6, badges.Count(badge => badge.IsActive));

        game.Buy("torvalle.coins.3000");
        game.Top<ShopDialog>();

        Assert.DoesNotContain(badges, badge => badge.IsActive);
    }

    /// <summary>
    /// The offer comes if nothing was bought and the player is either no customer yet or out of
    /// coins. So 5000 coins stop it for a customer but not for a newcomer, and a purchase stops it
    /// even at 0 coins.
    /// </summary>
    [Theory]
    [InlineData(false, 5000, false, true), InlineData(true, 0, false, true)]
    [InlineData(true, 5000, false, false), InlineData(false, 0, true, false)]
    public void Leaving_empty_handed_brings_the_coin_offer_except_to_a_customer_with_coins(
        bool isCustomer, int coins, bool buys, bool isOffered)
    {
        using var game = Play.Start(user => (user.HasIAP, user.Coin) = (isCustomer, coins));
        game.OpenShop();
        if (buys)
            game.Buy("torvalle.food.6");

        game.Tap(game.Top<ShopDialog>().View.commonTop.backButton);
        game.Wait(1);

        Assert.IsType(isOffered ? typeof(RewardedAdToCoinDialog) : typeof(MainDialog), game.Dialogs[^1]);
    }

    [Fact]
    public void A_store_that_a_change_of_screen_sweeps_away_leaves_the_top_bar_as_it_was()
    {
        using var game = Play.Start(user => user.Level = 42);
        game.Network.Hold("get_base_game_data");
        // With the local save gone and the cloud request held, the game starts on a fresh save,
        // which leaves time to open the store before the cloud copy arrives.
        game.Restart(() => File.Delete(game.PathOf(GameRuntime.USER_DATA_FILE_NAME)));
        var (before, staleHome) = (CommonTopView.CurrentState, game.Top<MainDialog>());
        game.OpenShop();

        // The cloud copy that arrives now wins, and sends the player home from the store.
        game.Network.Restore("get_base_game_data");
        game.Wait(1);
        Assert.NotSame(staleHome, game.Top<MainDialog>());
        Assert.Equal(before, CommonTopView.CurrentState);

        // An ordinary visit afterwards must restore the same state, which shows that the swept
        // store left nothing behind in it.
        game.Tap(game.OpenShop().View.commonTop.backButton);
        game.Wait(1);
        Assert.Equal(before, CommonTopView.CurrentState);
    }
}
