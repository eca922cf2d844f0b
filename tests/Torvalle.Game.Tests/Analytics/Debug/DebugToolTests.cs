/*
 * Presses the tools of the debug overlay by their labels and checks what they do to the player's
 * data, the clock, the ads, the screens and the test group. Each test starts its own debug game,
 * mostly with all ads on, and disposes of it at the end. Tools that need a password send a
 * permission request, which the tests count or read from the network record. Where a test goes on
 * to play, it hides the panel first.
 */
using System.Globalization;

namespace Torvalle.Game.Tests;

public sealed class DebugToolTests
{
    /// <summary>
    /// The id of the day the calendar selects: year, month and day in one number.
    /// </summary>
    private const int Today = 20260311;

    /// <summary>
    /// The order matters: it is compared with the order of the buttons on the panel, and the
    /// permissions expected for a wrong password follow it too.
    /// </summary>
    private static readonly string[] Protected =
        ["解锁一关", "解锁下100关", "解锁全部", "金币清零", "加1000金币", "测试机器人", "药水+1", "药水+10"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_button_can_be_pressed_and_just_the_protected_ones_ask_for_the_password(bool inLevel)
    {
        using var game = Start();
        var labels = game.DebugLayer.buttonRoot.Children.Select(button => button.Name).ToList();
        Assert.Equal(38, labels.Distinct().Count());

        List<string> asked = [];
        foreach (var label in labels)
        {
            // An earlier button may have led out of the level, so one is opened again to give each
            // button the same start.
            if (inLevel && game.Dialogs[0] is not BaseGameDialog)
                game.OpenLevel(5);
            // A button counts as asking for the password when this number has risen after the
            // press.
            var requests = game.Network.Sent("get_debug_permission").Count;
            game.UseTool(label);
            game.Wait(1);
            if (game.Network.Sent("get_debug_permission").Count > requests)
                asked.Add(label);
            // Whatever the button opened on top is closed, so that it can't get in the way of the
            // next one.
            if (UIManager.Instance.Overlays > 0)
                game.PressBack();
        }

        Assert.Equal(Protected, asked);
    }

    [Fact]
    public void Protected_buttons_do_nothing_on_a_wrong_password()
    {
        using var game = Start();
        // Without a pet the potion buttons change nothing even with the right password, so the
        // test would prove nothing about them.
        game.GivePet();
        // The robot's start shows in none of the player's numbers below, so it is counted by its
        // event.
        var starts = game.Hear((AIEvents.StartAutoPlay _) => true);
        var before = State();
        foreach (var label in Protected)
        {
            game.UseTool(label, "guess");
            Assert.Equal(before, State());
        }

        // One request for each protected button shows that every press got as far as asking and
        // was then refused.
        Assert.Equal(
            ["pass_level", "pass_level", "pass_level", "about_coin", "about_coin", "auto_play", "about_pet", "about_pet"],
            game.Network.Sent("get_debug_permission").Select(body => (string?)body["permission"]));

        object State() => (game.User.MaxLevel, game.User.MaxClearLevel, game.User.Coin, game.User.Potions, starts.Count);
    }

    [Fact]
    public void Unlocking_stops_at_the_last_level()
    {
        using var game = Start(Play.AtLevel(5850));
        // The cleared level trails the unlocked one by one until the end: 5951 and 100 more would
        // be 6051, which is cut to 6000, and there both numbers are equal.
        foreach (var (label, unlocked, cleared) in new[] { ("解锁一关", 5851, 5850), ("解锁下100关", 5951, 5950), ("解锁下100关", 6000, 6000) })
        {
            game.UseTool(label);
            Assert.Equal((unlocked, cleared), (game.User.MaxLevel, game.User.MaxClearLevel));
        }

        game.UseTool("清空数据");
        game.Top<MainDialog>();
        Assert.Equal((1, 0), (game.User.MaxLevel, game.User.MaxClearLevel));
        game.UseTool("解锁全部");
        Assert.Equal((6000, 6000), (game.User.MaxLevel, game.User.MaxClearLevel));
    }

    [Fact]
    public void Coins_change_for_anyone_and_pet_supplies_only_with_a_pet()
    {
        using var game = Start();
        var refreshes = game.Hear((PetEvents.UpdatePetUI _) => true);
        var (potions, food) = (game.User.Potions, game.User.Petfood);
        // Two additions after the reset give 2000 coins, whatever the player had before. Potions
        // and food stay as they were, since there is no pet yet.
        Use(game, "金币清零", "加1000金币", "加1000金币", "药水+10", "Food+1");
        Assert.Equal((2000, potions, food, 2), (game.User.Coin, game.User.Potions, game.User.Petfood, refreshes.Count));

        game.GivePet();
        Use(game, "药水+1", "药水+10", "Food+1", "Food+1", "Food-1");
        // Potions rise by 1 and 10, food by 1 and 1 less 1.
        Assert.Equal((potions + 11, food + 1), (game.User.Potions, game.User.Petfood));
    }

    [Fact]
    public void The_speed_stays_between_normal_and_twenty_one_times_and_leaves_the_frame_rate_alone()
    {
        using var game = Start();
        // Slowing down at normal speed must do nothing. If it went to 0.5, the step up would end
        // at 1 and not at 1.5.
        Use(game, "减速", "加速");
        Assert.Equal(1.5f, Time.Scale);
        // From 1.5, 39 steps of 0.5 reach 21, so the last five go past the limit. The single step
        // down then gives 20.5, which shows that the surplus was not stored.
        Use(game, Enumerable.Repeat("加速", 44));
        Assert.Equal((21, "FPS: 60"), (Time.Scale, game.DebugLayer.fpsLabel.Text));
        game.UseTool("减速");
        Assert.Equal(20.5f, Time.Scale);
    }

    [Fact]
    public void The_clock_buttons_move_the_games_clock_and_its_line()
    {
        using var game = Start();
        Use(game, "加1天", "加1小时", "加1小时", "加1分钟");
        // The engine's own clock is not moved, so the difference is just what the buttons added.
        Assert.Equal(new TimeSpan(1, 2, 1, 0), game.Runtime.GetUtcNow() - Time.UtcNow);
        var shifted = game.Runtime.GetLocalNowtime().ToString("g", CultureInfo.InvariantCulture);
        Assert.Contains($"LocalTime: {shifted}", game.DebugLayer.logLabel.Text);
    }

    [Fact]
    public void The_ad_buttons_show_their_ads()
    {
        using var game = Start();
        game.UseTool("Banner");
        Assert.True(MaxAds.Instance.BannerAd!.Showing);
        // The same button shows the banner and hides it again.
        game.UseTool("Banner");
        Assert.False(MaxAds.Instance.BannerAd.Showing);

        Use(game, "插页广告");
        // Each ad has to be dealt with before the next tool is pressed.
        game.SkipAd();
        Use(game, "激励视频");
        game.WatchAd();
        Use(game, "增加去广告计数", "Debug 广告");
        Assert.Equal(1, game.User.AdsCountForRemoveAds);
        Assert.True(game.CanHit(game.Find<Desktop.AdDebugger>().closeButton));
    }

    // Their calendar opens on this month, as no other can be shown.
    [Theory]
    [InlineData("每日挑战上午", 1011)]
    [InlineData("每日挑战下午", 1012)]
    public void A_daily_puzzle_of_no_year_can_be_played_through_and_left_for_the_calendar(string label, int level)
    {
        using var game = Play.Start(Play.Debugging(new PlayOptions { Group = 1 }));
        game.UseTool(label);
        game.ShowDebugPanel(false);
        Assert.Equal(level, game.Top<DailyChallengeGameDialog>().model.PuzzleData.Id);
        // The first visit leaves the puzzle unsolved and must end at the calendar. The second
        // solves it and must end there too.
        game.Tap(game.Puzzle.View.headerView.button);
        Assert.Equal(Today, game.Top<DailyChallengeDialog>().GetSelectedDailyId());

        game.UseTool(label);
        game.ShowDebugPanel(false);
        game.SolveLevel();
        var result = game.Top<DailyChallengeClearDialog>().View;
        // Either of two continue buttons may come up, so the test waits for one that can be hit
        // and taps that one.
        game.WaitUntil(() => game.CanHit(result.completeContinueButton) || game.CanHit(result.unCompleteContinueButton));
        game.Tap(game.CanHit(result.completeContinueButton) ? result.completeContinueButton : result.unCompleteContinueButton);
        Assert.Equal(Today, game.Top<DailyChallengeDialog>().GetSelectedDailyId());
    }

    [Fact]
    public void The_screen_buttons_lead_where_they_say()
    {
        using var game = Start();
        game.UseTool("主题3");
        Assert.Equal(3, game.User.ThemeId);
        game.UseTool("主题选择");
        game.Top<MainThemesDialog>();
        Use(game, "闭幕", "选关界面");
        // While the curtain is closed the new screen must not become ready, however long it has
        // had to load. Opening the curtain lets the map come up.
        game.Wait(2);
        Assert.False(UIManager.Instance.IsTopReady);
        game.UseTool("开幕");
        game.Top<LevelMapDialog>();
    }

    [Fact]
    public void A_level_goes_on_while_it_is_hidden_and_the_unseen_toggle_brings_the_panel_back()
    {
        using var game = Play.Level("tsar", ["art", "star"], Play.Debugging(new PlayOptions()));
        // These are all the words of the level, so it is already solved when the interface is
        // hidden.
        game.Spell("art", "star");
        game.UseTool("隐藏UI");
        Assert.False(game.CanHit(game.Puzzle.View.hint1Button));
        Assert.Equal(0, game.DebugLayer.debugButton.Face.Alpha);
        // The level's ending has to run on unseen during this time, so that the continue button
        // can be hit once the interface is back.
        game.Wait(5);

        game.UseTool("显示UI");
        game.ShowDebugPanel(false);
        Assert.Equal(1, game.DebugLayer.debugButton.Face.Alpha);
        Assert.True(game.CanHit(game.WaitForLevelClear().continueButton));
    }

    [Fact]
    public void The_robot_clears_a_level_and_stops_when_told()
    {
        using var game = Start(user => user.AddCoin(10_000));
        game.OpenLevel(1);
        game.UseTool("测试机器人");
        game.Top<LevelClearDialog>();
        Assert.Equal(1, game.User.MaxClearLevel);

        // The second press turns the robot off. Level 2 then stays empty for ten seconds, though
        // the robot has just cleared level 1 by itself.
        game.UseTool("测试机器人");
        game.OpenLevel(2);
        game.Wait(10);
        Assert.Empty(game.FilledRows);
    }

    [Fact]
    public void Four_changes_of_test_group_come_full_circle_and_the_game_plays_in_each()
    {
        using var game = Start();
        // The game starts in group 0, so four changes lead through 1, 2 and 3 back to 0. Groups 0
        // and 2 have the pet.
        foreach (var (group, hasPet) in new[] { (1, 0), (2, 1), (3, 0), (0, 1) })
        {
            game.UseTool("ABTest++");
            Assert.Contains($"GroupId: {group}\n", game.DebugLayer.logLabel.Text);
            game.ShowDebugPanel(false);
            game.Wait(1);
            // The player's data, the puzzles and the feature table each hold something that
            // depends on the group, and all three must have changed.
            Assert.Equal((group, group, hasPet),
                (game.User.GroupId, PuzzleManager.Instance.groupId, TableUtil.Feature.FeaturePetAndroid));

            var level = game.User.MaxLevel;
            // The play button is on the main screen, so each pass returns there. Solving the level
            // moves the player on, which is why the level is read anew each time.
            SceneEvents.SwitchToMainDialog.Create().Send();
            game.Tap(game.Top<MainDialog>().View.playButton);
            game.SolveLevel();
            game.WaitForLevelClear();
            Assert.Equal(level, game.User.MaxClearLevel);
        }
    }

    [Fact]
    public void A_change_of_test_group_keeps_the_texts_unescaped()
    {
        const string Key = "TID_SETTINGS_HOW_TO_PLAY\tsettings\t";
        // The file gets a text with a backslash before each quote, which the game must take out
        // when it loads the texts. The first check covers the load at start-up, the second the
        // load after a change of group.
        using var game = Play.Start(Play.Debugging(new PlayOptions
        {
            Engine = Play.ContentWith("string.tsv", text => text.Replace($"{Key}How to play", $"{Key}The \\\"rules\\\"")),
        }));
        Assert.Equal("The \"rules\"", HowToPlay());

        game.UseTool("ABTest++");
        game.ShowDebugPanel(false);
        game.Wait(1);
        SceneEvents.SwitchToMainDialog.Create().Send();
        Assert.Equal("The \"rules\"", HowToPlay());

        string HowToPlay()
        {
            var view = game.OpenSettings();
            var text = view.howToPlayButton.SceneObject.GetComponentsInChildren<Label>().Single().Text;
            // Closing the settings and waiting leaves the game ready for the second call.
            game.Tap(view.closeButton);
            game.Wait(1);
            return text;
        }
    }

    [Fact]
    public void No_level_goes_missing_while_a_new_group_loads()
    {
        using var game = Start();
        // Two changes in a row, with no wait after them, so the frames below are watched from the
        // moment the new group is asked for.
        Use(game, "ABTest++", "ABTest++");
        // Stepping frame by frame catches a gap that lasts for a single frame, which one check
        // after a wait would miss.
        for (var frame = 0; frame < 60; frame++, game.Step())
        {
            Assert.NotNull(PuzzleManager.Instance.GetPuzzleData(PuzzleType.LevelPuzzle, PuzzleManager.MAX_LEVEL));
            Assert.NotNull(PuzzleManager.Instance.GetPuzzleData(PuzzleType.DailyChallenge, 12312));
        }
    }

    private static Play Start(Action<UserData>? user = null) =>
        Play.Start(Play.Debugging(new PlayOptions { User = user, Settings = Play.AllAds }));

    /// <summary>
    /// Presses the tools one after another in the order given, each with the default password where
    /// one is needed.
    /// </summary>
    private static void Use(Play game, params IEnumerable<string> labels)
    {
        foreach (var label in labels)
            game.UseTool(label);
    }
}
