/*
 * Covers the pet from adoption to its effect on hint prices: feeding with food or a video, raising
 * its level with potions, and the ways to the shop and into a level. Most tests start a game, give
 * the player a pet, open its screen and tap there, then compare the view with the user data. Many
 * end with a restart or a crash, so that only what was saved counts. Time is skipped rather than
 * waited for when a meal has to wear off.
 */
namespace Torvalle.Game.Tests;

public sealed class PetTests
{
    /// <summary>
    /// How long one feeding lasts: a meal when paid with food, a snack when paid with a video.
    /// </summary>
    private static readonly TimeSpan meal = TimeSpan.FromHours(12), snack = TimeSpan.FromHours(1);

    [Fact]
    public void An_adopted_puppy_is_full_until_its_meal_wears_off_and_is_then_fed_again()
    {
        using var game = Play.Start();
        SceneEvents.OpenNewPetDialog.Create().Send();
        game.Tap(game.Top<NewPetDialog>().View.meetbutton);
        var view = game.Top<PetDetailDialog>().View;
        game.Tap(view.feedButton);
        Assert.Equal(["Your puppy is still full!"], game.Toasts);
        // Tapping feed on a full puppy costs nothing: all five of its first meals are still there.
        Assert.Equal((true, 5, 20), (view.petUse.IsActive, game.User.Petfood, game.User.Potions));

        game.Skip(meal);
        game.Wait(0.2f);
        Assert.Equal((true, false), (view.petUnUse.IsActive, view.timerTransform.IsActive));

        game.Tap(view.feedButton);
        // One food is gone and a whole meal starts again. The countdown is read just after the
        // tap, hence a second short of twelve hours.
        Assert.Equal((true, "4", "11:59:59"), (view.petUse.IsActive, view.foodCountText.Text, Countdown(game, view)));

        game.Restart();
        Assert.Equal((true, 4), (game.Runtime.IsPetActivie(), game.User.Petfood));
    }

    [Fact]
    public void A_video_feeds_the_puppy_and_a_meal_adds_to_what_is_left_of_it()
    {
        using var game = Play.Start();
        game.GivePet(fed: false);
        var view = game.OpenPet();
        game.WaitUntil(() => view.adsButton.Interactable);
        game.Tap(view.adsButton);
        // A video that is broken off gives neither potions nor a meal, and the button comes back
        // for another try.
        game.SkipAd();
        game.WaitUntil(() => view.adsButton.Interactable);
        Assert.Equal((false, 0), (game.Runtime.IsPetActivie(), game.User.Potions));

        game.Tap(view.adsButton);
        game.WatchAd();
        game.WaitUntil(() => game.User.Potions == 5);
        Assert.Equal((true, false, "00:59:59"), (view.petUse.IsActive, view.adsButton.Interactable, Countdown(game, view)));
        // Two videos were started but only the one watched to the end counts.
        Assert.Equal(1, game.User.GetTaskValue(isDailyTask: true, TaskValueType.DailyWatchAdsTimes));
        Assert.Equal(1, game.User.GetTaskValue(isDailyTask: false, TaskValueType.TotalWatchAdsTimes));

        var videoTime = game.User.Pets[0].LastFeedTime;
        game.Skip(snack / 2);
        game.User.AddPetfood(1);
        game.Tap(view.feedButton);
        // The meal is added to the end of the snack and not to the present moment. Half an hour
        // after the video the puppy is full until 13 hours after it, not 12.5.
        Assert.Equal((videoTime + snack + meal, false), (game.User.Pets[0].ActiveUntil, view.adsButton.SceneObject.IsActive));
    }

    [Fact]
    public void A_video_feeds_the_pet_of_a_cloud_copy_that_replaced_the_pets_while_it_played()
    {
        using var game = Play.Start();
        // Kept to tell by reference when the cloud copy has replaced the pet.
        var held = game.GivePet(fed: false);
        var view = game.OpenPet();
        var newer = game.User.ToJSON();
        // The higher version makes the server's copy count as newer than the one on the device.
        newer["version"] = game.User.Version + 1000;
        ServerCall.Signed(ProjectConfig.SAVE_BASE_GAME_DATA_URL).With("base_geme_data", newer).Send();
        game.WaitUntil(() => view.adsButton.Interactable);

        game.Tap(view.adsButton);
        AccountEvents.GetCloudUserData.Create(game.Account).Send();
        // The video may end only after the exchange. A reward bound to the old pet object would
        // then be lost, and the crash shows whether the new one was saved.
        game.WaitUntil(() => game.User.Pets[0] != held);
        game.WatchAd();
        game.Crash();

        Assert.Equal((true, TableUtil.GameConfig.RvPotionCount), (game.Runtime.IsPetActivie(), game.User.Potions));
        Assert.True(game.User.Pets[0].UseAdsFeed);
    }

    /// <summary>
    /// Level 1 needs 20 potions, level 2 needs 30, level 3 needs 40, and the step from 24 to 25
    /// takes 250. With 500 potions at level 2 only 30 go, leaving 470. Progress of 25 already
    /// covers level 1, so the level rises for free and the surplus is dropped. Level 25 is the top:
    /// nothing is spent and the bar is hidden. The discount is the level plus 19.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, "Lv.1", "3/20", 0, 20)]
    [InlineData(1, 3, 17, "Lv.2", "0/30", 0, 21)]
    [InlineData(1, 25, 3, "Lv.2", "0/30", 3, 21)]
    [InlineData(2, 0, 500, "Lv.3", "0/40", 470, 22)]
    [InlineData(24, 0, 5000, "Lv.25", null, 4750, 44)]
    [InlineData(25, 0, 500, "Lv.25", null, 500, 44)]
    public void A_tap_spends_potions_on_one_level_at_most(
        int level, int progress, int potions, string badge, string? bar, int potionsLeft, int discount)
    {
        using var game = Play.Start(user => user.Potions = potions);
        game.GivePet(fed: true, level, progress);
        var view = game.OpenPet();
        game.Tap(view.potionsButton);
        // The potions are gone at once, whereas badge and bar are read only after the animation.
        Assert.Equal(potionsLeft, game.User.Potions);

        game.Wait(2.5f);
        Assert.Equal((badge, bar), (view.petLvText.Text, view.LvProgressBg.IsActive ? view.petLvProgressText.Text : null));
        Assert.Equal($"Letter hints cost {discount} fewer coins", view.skill2Text.Text);
    }

    /// <summary>
    /// The level must be settled by the tap and not by the end of the flight, which the back key
    /// cuts short here.
    /// </summary>
    [Fact]
    public void Leaving_while_a_potion_flies_keeps_the_level()
    {
        using var game = Play.Start(user => user.Potions = 20);
        game.GivePet();
        game.Tap(game.OpenPet().potionsButton);
        game.PressBack();
        game.Wait(2);
        game.Restart();
        Assert.Equal((2, 0), (game.User.Pets[0].Level, game.User.Potions));
    }

    /// <summary>
    /// Group 3 expects no reasons, as its empty stocks open no shop.
    /// </summary>
    [Theory]
    [InlineData(0, "food", "potions")]
    [InlineData(3)]
    public void Empty_stocks_lead_to_the_shop_where_there_is_one(int group, params string[] expected)
    {
        using var game = Play.Start(group: group);
        game.GivePet(fed: false);
        var (view, reasons) = (game.OpenPet(), game.Hear((SceneEvents.OpenShopDialog e) => e.reason));
        foreach (var button in (Button[])[view.feedButton, view.potionsButton])
        {
            game.Tap(button);

            // Out of the shop, and out of the offer that follows it.
            for (game.Wait(1); game.Dialogs[^1] is not PetDetailDialog; game.Wait(1.5f))
                game.PressBack();
        }

        Assert.Equal(expected, reasons);
        // Without purchases the video button takes the place of the feed button; with them the two
        // stand apart.
        Assert.Equal(!game.Runtime.HasIap(),
            view.adsButton.SceneObject.WorldPosition == view.feedButton.SceneObject.WorldPosition);
    }

    [Fact]
    public void The_puppy_arrives_at_its_level_and_makes_hints_cheaper_only_while_it_is_fed()
    {
        using var game = Play.Level("tsar", ["art", "rat", "star", "tsar", "arts"], Play.AtLevel(8));
        game.Tap(game.Top<NewPetDialog>().View.closeButton);
        game.Tap(game.Top<PetDetailDialog>().View.potionsButton);
        game.Wait(2);
        game.PressBack();
        // The potions that come with the adoption raise the puppy to level 2, whose discount is
        // 21, so a hint of 90 costs 69.
        Assert.Equal(90 - 21, CoinsForAHint());

        game.Skip(meal);
        game.Wait(0.2f);
        // Once the meal has worn off the full price is back, though the level stays.
        Assert.Equal(90, CoinsForAHint());

        int CoinsForAHint()
        {
            var (screen, coins) = (game.Top<LevelGameDialog>(), game.User.Coin);
            game.Tap(screen.View.hint1Button);
            game.Wait(3);
            return coins - game.User.Coin;
        }
    }

    [Fact]
    public void A_discount_beyond_the_hint_price_makes_the_hint_free_and_pays_the_player_nothing()
    {
        using var game = Boards.Open(Boards.WithPet);
        // The discount is set 5 above the price, so a plain subtraction would give -5 and pay the
        // player. The table is loaded before the pet is given and the screen refreshed, so that
        // both use the new value.
        TableManager.Instance.LoadOneTable(TablePetSkill.TAB_FILE_DATA, $"1\t{TableUtil.GameConfig.Hint1Cost + 5}\t0");
        game.GivePet();
        PetEvents.UpdatePetUI.Create().Send();
        var coins = game.User.Coin;
        game.Tap(game.Board.hint1Button);
        game.Wait(1);

        Assert.Equal((coins, 2), (game.User.Coin, game.HintedCells.Count));
    }

    [Fact]
    public void Playing_with_no_spirit_goes_on_into_the_level_once_some_is_bought()
    {
        using var game = Play.Start(group: 2);
        // Playing is only held up when no spirit is left.
        game.User.ConsumeSpirit(game.User.Spirit);
        game.Runtime.RefreshSpirit();
        var askers = game.Hear((SceneEvents.OpenRewardedAdToSpiritDialog e) => e.from);
        game.Tap(game.OpenPet().playButton);
        game.Tap(game.Top<RewardedAdToSpiritDialog>().View.buyButton);

        game.Top<LevelGameDialog>();
        Assert.Equal(["pet"], askers);
        // The purchase brings LightningWatchAdsCount spirit and entering the level takes one of
        // it.
        Assert.Equal(TableUtil.GameConfig.LightningWatchAdsCount - 1, game.User.Spirit);
    }

    /// <summary>
    /// The crashes come at different distances from the tap, since the press must be remembered
    /// without an orderly exit.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 70)]
    [InlineData(true, 200)]
    [InlineData(true, 600)]
    public void The_rules_button_glows_until_it_has_been_pressed(bool byCrash, int frames)
    {
        using var game = Play.Start();
        game.GivePet();
        var view = game.OpenPet();
        game.Wait(2);
        Assert.True(view.rullButtonFX.IsActive);
        game.Tap(view.ruleButton);
        var rules = game.Top<CommonRuleDialog>().View.contentText.Text;
        Assert.Contains("2 potions for each letter or target hint, 5 for each video", rules);

        game.Step(frames);
        if (byCrash)
            game.Crash();
        else
            game.Restart();
        Assert.False(game.OpenPet().rullButtonFX.IsActive);
    }

    private static string Countdown(Play game, PetDetailView view)
    {
        // Gives the timer a moment to redraw, which also takes the time left just below the full
        // hour.
        game.Wait(0.3f);
        return view.feedButtonTimer.timeText.Text;
    }
}
