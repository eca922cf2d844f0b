/*
 * Checks the screen shown after a level is won: how far the player moves on, the chapter bar,
 * combo points, coin rewards and ads. Clear sends the event that opens the screen and returns its
 * view once it is ready; tests that look at an earlier moment send the event themselves. A reward
 * enters the saved balance as soon as the screen shows it, while collecting plays the coins in and
 * leads on. Crash and Restart are therefore used to check that it is neither lost nor paid twice.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public sealed class LevelClearTests
{
    /// <summary>
    /// Expected values for a level that ends a section, one that ends a chapter, and the coins each
    /// pays on its first clear.
    /// </summary>
    private const int SectionEnd = 25, ChapterEnd = 40, SectionCoins = 100, ChapterCoins = 300;

    private static LevelClearView Clear(Play game, int level, int combo = 0)
    {
        OpenLevelClearDialog.Create(level, combo, ["star"]).Send();
        return game.WaitForLevelClear();
    }

    /// <summary>
    /// A first clear of 23 raises both numbers to 24. Replaying 25 with 60 already reached goes on
    /// to 26, keeps the maximum and pays nothing, although 25 ends a section. After 6000 there is
    /// no next level, so it comes round again.
    /// </summary>
    [Theory]
    [InlineData(23, 23, 24, 24, true)]
    [InlineData(SectionEnd, 60, 26, 60, false)]
    [InlineData(6000, 6001, 6000, 6001, false)]
    public void A_clear_without_a_reward_moves_the_player_on(
        int level, int maxLevel, int next, int newMaxLevel, bool showsChapter)
    {
        using var game = Play.Start(Play.AtLevel(maxLevel));
        var (entered, view) = (game.Hear((SwitchToLevelGameDialog e) => e.level), Clear(game, level));

        Assert.Equal((next, newMaxLevel), (game.User.Level, game.User.MaxLevel));
        Assert.Equal(showsChapter, view.rewardRootGo.IsActive);
        Assert.False(view.collectButtonRoot.IsActive);
        game.Tap(view.continueButton);
        game.Wait(2);
        Assert.Equal([next], entered);
    }

    [Fact]
    public void A_first_clear_fills_the_chapter_bar_and_counts_for_the_tasks()
    {
        using var game = Play.Start(Play.AtLevel(23));
        var added = game.Hear((TaskEvents.AddTaskValue e) => (e.valueType, e.value));
        var set = game.Hear((TaskEvents.SetTaskValue e) => (e.valueType, e.value));
        var view = Clear(game, 23);

        // The chapter runs from 16 to 40, 25 levels, and 23 is the eighth of them. Its first
        // section ended at 20, so that coin is gone and four are left; the next reward is at 25,
        // two levels away.
        Assert.Equal(8 / 25f, view.rewardProgressFg.Value, precision: 4);
        Assert.Equal([false, true, true, true, true], view.rewardCoinGos.Select(coin => coin.IsActive));
        Assert.Equal("Only 2 more to the next reward!", view.rewardConditionText.Text);
        Assert.Equal([(TaskValueType.DailyPlayTimes, 1), (TaskValueType.TotalPlayTimes, 1)], added);
        Assert.Equal([(TaskValueType.MaxClearLevel, 23)], set);
    }

    /// <summary>
    /// The number of leaves does not grow in step with the combo: 2 points still send one, and 20
    /// send seven.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(20, 7)]
    public void Combo_points_fly_in_and_end_on_the_new_total(int combo, int flights)
    {
        using var game = Play.Start();
        RankEvents.AddRankValue.Create(RankValueType.COMBO, 1000).Send();
        UIEvents.ShowComboPoints.Create(105, combo).Send();
        var hidden = game.Hear((UIEvents.HideComboPoints _) => true);

        // The rank starts at 1000, so a combo of 20 must end on "1,020"; the three-digit format
        // supplies the zeros.
        Assert.Equal($"1,{combo:000}", Clear(game, 1, combo).comboNumText.Text);
        Assert.Equal(flights, game.Sound.Played.Count(sound => sound == "e_leaf_fly_in"));
        Assert.Single(hidden);
    }

    [Theory]
    [InlineData(SectionEnd, false, SectionCoins)]
    [InlineData(SectionEnd, true, SectionCoins)]
    [InlineData(ChapterEnd, false, ChapterCoins)]
    [InlineData(ChapterEnd, true, ChapterCoins)]
    public void A_reward_is_paid_as_it_shows_must_be_collected_and_a_whole_video_doubles_it(int level, bool watches, int reward)
    {
        using var game = Play.Start(Play.AtLevel(level));
        // The tuple is evaluated from left to right, so the coins are read before Clear, which
        // already pays the reward.
        var (entered, coins, view) = (game.Hear((SwitchToLevelGameDialog e) => e.level), game.User.Coin, Clear(game, level));
        Assert.Equal($"+{reward}", view.rewardCoinNum.Text);
        Assert.Equal(coins + reward, game.User.Coin);
        // The balance is paid but the counter on screen still shows the old sum until the coins
        // are collected.
        Assert.Equal($"{coins}", GameMoneyView.Current!.moneyText.Text);
        Assert.False(game.CanHit(view.continueButton));

        game.Tap(view.watchCollectButton);
        if (watches)
        {
            game.WatchAd();
        }
        else
        {
            // A video broken off gives nothing extra and must leave the normal button working.
            game.SkipAd();
            game.Wait(1);
            Assert.Equal(coins + reward, game.User.Coin);
            game.Tap(view.normalCollectButton);
        }
        game.WaitUntil(() => entered.Count > 0);
        // Starting again shows that the sum was saved and that the reward is not handed out a
        // second time.
        game.Restart();

        Assert.Equal([level + 1], entered);
        Assert.Equal(coins + reward * (watches ? 2 : 1), game.User.Coin);
    }

    [Theory]
    [InlineData(SectionEnd, SectionCoins, false)]
    [InlineData(SectionEnd, SectionCoins, true)]
    [InlineData(ChapterEnd, ChapterCoins, false)]
    [InlineData(ChapterEnd, ChapterCoins, true)]
    public void A_reward_that_waits_when_the_game_ends_is_paid_once(int level, int reward, bool byCrash)
    {
        using var game = Play.Start(Play.AtLevel(level));
        var coins = game.User.Coin;
        OpenLevelClearDialog.Create(level, 0, []).Send();
        // A single step opens the screen without waiting for it to finish, so the game ends before
        // anything can be collected.
        game.Step();
        if (byCrash)
            game.Crash();
        else
            game.Restart();
        // The second end and start catch a reward that is still noted as owed and would be paid on
        // every start.
        game.Crash();

        Assert.Equal((level + 1, coins + reward), (game.User.Level, game.User.Coin));
    }

    [Fact]
    public void A_doubled_reward_survives_a_crash_while_its_coins_fly()
    {
        using var game = Play.Start(Play.AtLevel(SectionEnd));
        var coins = game.User.Coin;
        game.Tap(Clear(game, SectionEnd).watchCollectButton);
        game.WatchAd();
        // The crash follows the video directly, with no wait, so the doubled part must be saved
        // before its coins arrive.
        game.Crash();

        Assert.Equal(coins + 2 * SectionCoins, game.User.Coin);
    }

    [Fact]
    public void A_player_who_collects_with_no_spirit_left_can_still_continue_afterwards()
    {
        using var game = Play.Start(Play.AtLevel(SectionEnd) + (user => user.Spirit = 0), group: 3);
        var view = Clear(game, SectionEnd);
        game.Tap(view.normalCollectButton);
        game.Top<RewardedAdToSpiritDialog>().CloseDialog();
        // Closing the spirit offer returns to this screen. The reward is collected by now, so its
        // button is dead, but continue must work and make the same offer again.
        game.Top<LevelClearDialog>();

        Assert.False(game.CanHit(view.normalCollectButton));
        game.Tap(view.continueButton);
        game.Top<RewardedAdToSpiritDialog>();
    }

    [Fact]
    public void In_the_old_cash_mode_the_screen_waits_for_a_milestones_popup()
    {
        using var game = Play.WithCash(SectionEnd - 1, new PlayOptions { Group = 1 });
        // Sent directly rather than through Clear, because the popup lies over the screen and has
        // to be closed before the screen can finish.
        OpenLevelClearDialog.Create(SectionEnd, 0, []).Send();
        var view = game.Top<LevelClearDialog>().View;
        game.Top<CashRewardDialog>();
        game.Wait(5);
        // Even after five seconds neither the reward area nor the cash button may be ready while
        // the popup is open; both come once back has closed it.
        Assert.False(view.rewardRootGo.IsActive || view.cashButton.Interactable);

        game.PressBack();
        game.WaitForLevelClear();
        Assert.True(view.rewardRootGo.IsActive && view.cashButton.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ads_follow_a_level_unless_they_are_removed(bool removed)
    {
        using var game = Play.Start(new PlayOptions
        {
            Settings = Play.AllAds,
            User = Play.AtLevel(1002) + (user => user.RemoveAdsForever = removed),
        });
        Clear(game, 1002);
        game.Wait(1);

        // A card is present exactly when an ad is showing, so removal must leave both kinds empty.
        Assert.Equal(!removed, game.Ads.Interstitial.Card is not null);
        Assert.Equal(!removed, game.Ads.MRec.Card is not null);
    }
}
