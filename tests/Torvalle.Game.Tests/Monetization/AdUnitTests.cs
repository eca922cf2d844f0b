/*
 * Exercises the rewarded video, interstitial, banner and rectangle through MaxAds and the
 * simulated ads behind it: showing, paying, failing, reloading and removal. Tests of the video go
 * through ShowVideo, which writes each callback into the shared calls list, so the order of
 * callbacks can be compared. The unasked ads are requested through ShowUnaskedAds. Other tests
 * move the clock to check retry times, absences and the days without ads that are earned by
 * watching.
 */
using Torvalle.Desktop;

namespace Torvalle.Game.Tests;

public sealed class AdUnitTests
{
    /// <summary>
    /// Callbacks in the order they came. xUnit makes a new instance for each test case, so the list
    /// starts empty, but it does survive a game restart within a test.
    /// </summary>
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(true, new[] { "start", "paid", "close" })]
    [InlineData(false, new[] { "start", "close" })]
    public void A_video_pays_only_when_watched_and_the_next_one_loads(bool watched, string[] expected)
    {
        using var game = Play.Start();
        // Showing the video uses it up, which gives false, and loading the next gives true.
        var availability = game.Hear((PropertyEvents.RewardedAdAvaliable e) => e.avaliable);
        ShowVideo();
        Assert.True(MaxAds.Instance.RewardedOrInterShowing);
        if (watched)
            game.WatchAd();
        else
            game.SkipAd();
        game.Step(2);

        Assert.Equal(expected, calls);
        Assert.Equal([false, true], availability);
        Assert.False(MaxAds.Instance.RewardedOrInterShowing);
    }

    [Fact]
    public void The_back_key_closes_a_video_and_not_the_dialog_under_it()
    {
        using var game = Play.Start();
        SceneEvents.OpenRewardedAdToCoinDialog.Create().Send();
        var offer = game.Top<RewardedAdToCoinDialog>();
        ShowVideo();
        game.PressBack();

        // The back key counts as closing unwatched, so there is no "paid", and the offer beneath
        // stays open.
        Assert.Equal(["start", "close"], calls);
        Assert.Same(offer, game.Top<RewardedAdToCoinDialog>());
    }

    [Fact]
    public void A_video_that_fails_to_show_or_is_switched_off_reports_only_the_failure()
    {
        using var game = Play.Start();
        game.Ads.Rewarded.FailsToShow = true;
        ShowVideo();
        game.Step(2);
        Assert.Equal(["failed"], calls);
        Assert.False(MaxAds.Instance.RewardedOrInterShowing);

        // The options are read at start, so the switch takes effect with the restart.
        game.Options = game.Options with { Settings = new() { UseRewardedVideo = false } };
        game.Restart();
        ShowVideo();
        // The first entry is from before the restart; the switched-off video adds one "failed" and
        // no "start" or "close".
        Assert.Equal(["failed", "failed"], calls);
        Assert.All<LocalAdKind>([game.Ads.Rewarded, game.Ads.Interstitial, game.Ads.Banner, game.Ads.MRec],
            kind => Assert.Equal(AdState.Off, kind.State));
    }

    [Fact]
    public void A_lost_ad_is_reloaded_within_a_minute_and_a_failed_load_after_five_seconds()
    {
        using var game = Play.Start(new PlayOptions { Settings = Play.AllAds });
        MaxAds.Instance.ShowDebugger();
        var debugger = game.Find<AdDebugger>();
        game.Tap(debugger.failLoads);
        // The logged failure marks the moment from which the five seconds to the next try run.
        game.WaitUntil(() => game.Logged.Contains("Rewarded Ads Load Failed, errorCode:204"), timeoutSeconds: 60);
        // A second tap turns the failing off again, so the coming retry can succeed.
        game.Tap(debugger.failLoads);

        // 4.8 seconds is just short of the retry, and 0.3 more makes 5.1, just past it.
        game.Wait(4.8f);
        Assert.False(MaxAds.Instance.IsVideoAvailable || MaxAds.Instance.InterstitialAd!.Available);
        game.Wait(0.3f);
        Assert.True(MaxAds.Instance.IsVideoAvailable && MaxAds.Instance.InterstitialAd!.Available);
    }

    [Fact]
    public void Only_a_long_absence_that_no_ad_caused_ends_in_an_interstitial()
    {
        using var game = Play.Start(new PlayOptions { Settings = Play.AllAds });
        var absence = TimeSpan.FromSeconds(TableUtil.GameConfig.ChangePageRvTime);
        // One second too short to count as a long absence.
        game.Minimize(absence - TimeSpan.FromSeconds(1));

        // The length of an absence is the machine's to tell, not the date's.
        game.Minimize(TimeSpan.FromSeconds(1), meanwhile: () => game.Clock.UtcNow += TimeSpan.FromHours(1));
        Assert.Equal(0, game.Ads.Interstitial.TimesShown);
        // The game goes to the background with a video open, so this full-length absence is put
        // down to the ad and brings no interstitial.
        ShowVideo();
        game.Minimize(absence);
        game.SkipAd();
        Assert.Equal(0, game.Ads.Interstitial.TimesShown);

        // The same absence with no ad open does bring one, and closing it leaves another loaded.
        game.Minimize(absence);
        game.SkipAd();
        Assert.Equal(1, game.Ads.Interstitial.TimesShown);
        Assert.True(MaxAds.Instance.InterstitialAd!.Available);
    }

    [Fact]
    public void The_rectangle_keeps_to_the_upper_half_of_any_window_and_both_views_can_be_closed()
    {
        using var game = Play.Start(new PlayOptions { Settings = Play.AllAds });
        ShowUnaskedAds(interstitial: false);
        game.Step();
        // In a window 720 wide, a width of 600 leaves 60 on either side.
        Assert.Equal(new AdLayout(60, 170, 600, 400), MaxAds.Instance.MRecAd!.Layout);
        Screen.Resize(720, 1600);
        game.Step();
        // With a height of 1600 the rectangle ends at 250 + 400 = 650, still above the middle at
        // 800.
        Assert.Equal(new AdLayout(60, 250, 600, 400), MaxAds.Instance.MRecAd.Layout);

        game.Tap(game.Ads.Banner.CloseButton);
        game.Tap(game.Ads.MRec.CloseButton);
        Assert.False(game.Ads.Banner.Card!.IsActive || game.Ads.MRec.Card!.IsActive);
    }

    [Fact]
    public void Removed_ads_stay_removed_but_videos_can_still_be_asked_for()
    {
        using var game = Play.Start(new PlayOptions { Settings = Play.AllAds });
        ShowUnaskedAds(interstitial: false);
        game.Runtime.RemoveAds();
        // Removing twice must be harmless: the single toast below shows that the second call
        // announces nothing.
        game.Runtime.RemoveAds();
        Assert.False(MaxAds.Instance.BannerAd!.Showing || game.Ads.Banner.Card!.IsActive || game.Ads.MRec.Card!.IsActive);
        Assert.Single(game.Toasts);

        // The removal has to be stored, as the new run is asked for every unasked ad and, after an
        // hour away, still shows none.
        game.Restart();
        ShowUnaskedAds(interstitial: true);
        game.Minimize(TimeSpan.FromHours(1));
        Assert.All<LocalAdKind>([game.Ads.Interstitial, game.Ads.Banner, game.Ads.MRec],
            kind => Assert.Equal(0, kind.TimesShown));
        Assert.True(MaxAds.Instance.IsVideoAvailable);
    }

    [Fact]
    public void Every_fifth_ad_adds_a_day_without_ads()
    {
        using var game = Play.Start();
        for (var count = 1; count <= 10; count++)
        {
            AdsEvents.AddAdsCountForRemoveAds.Create().Send();
            // The fifth ad sets the counter back to 0 and ends the ads; the tenth does so again
            // and adds a second day to the first.
            Assert.Equal((count % 5, count < 5), (game.User.AdsCountForRemoveAds, game.Runtime.HasAds()));
        }

        // One second before two days are over there are still no ads; the two-second skip below
        // passes the end.
        game.Skip(TimeSpan.FromDays(2) - TimeSpan.FromSeconds(1));
        Assert.False(game.Runtime.HasAds());
        var refreshes = game.Hear((UIEvents.RefreshRemoveAdsUI _) => game.User.RemoveAdsWithTime);
        game.Skip(TimeSpan.FromSeconds(2));
        Assert.True(game.Runtime.HasAds());
        // The refresh is sent once, and by then the flag is already cleared, so a listener reads
        // the new state.
        Assert.Equal([false], refreshes);
    }

    [Fact]
    public void A_day_without_ads_earned_before_the_servers_time_is_known_lasts_a_day_on_the_servers_clock()
    {
        // The device's clock is a day ahead of the server's, which is not reached at first.
        using var game = Play.Start(new PlayOptions { Prepare = it => it.Network.Drop("get_current_time") });
        // Earned while the time request is dropped, so the end of the day can at first be reckoned
        // by the device's clock alone.
        for (var count = 1; count <= AdsLogic.AdsPerRemoval; count++)
            AdsEvents.AddAdsCountForRemoveAds.Create().Send();
        // The server's answer is set back by one day, which would stretch the removal to two days
        // if its end were not moved along with the clock.
        game.Network.Rewrite("get_current_time", now => $"{long.Parse(now) - TimeSpan.SecondsPerDay}");
        game.WaitUntil(game.Runtime.IsRealServerTime);

        game.Skip(TimeSpan.FromDays(1) - TimeSpan.FromMinutes(1));
        Assert.False(game.Runtime.HasAds());
        // One minute short of a day plus two minutes is one minute past it.
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.True(game.Runtime.HasAds());
    }

    [Fact]
    public void The_table_governs_ads_on_the_first_thirty_levels_only()
    {
        using var game = Play.Start();
        var rules = game.Runtime;
        // Each triple is interstitial, banner, rectangle. Levels 21 and 30 differ in the
        // interstitial, while level 31, beyond the table's reach, allows all three.
        Assert.Equal(
            [(false, false, false), (false, true, false), (true, true, true), (false, true, true), (true, true, true)],
            new[] { 1, 16, 21, 30, 31 }
                .Select(level => (rules.HasIntertAfterAd(level), rules.HasBannerAd(level), rules.HasMRecAd(level))));
    }

    /// <summary>
    /// The interstitial is optional because it would cover the other two, which some tests need to
    /// see or tap.
    /// </summary>
    private static void ShowUnaskedAds(bool interstitial)
    {
        MaxAds.Instance.BannerAd!.Show();
        MaxAds.Instance.MRecAd!.Show();
        if (interstitial)
            MaxAds.Instance.InterstitialAd!.CheckShow();
    }

    /// <summary>
    /// The arguments go by position: paid, start, close, failed. Swapping two would still compile
    /// and mislabel the calls.
    /// </summary>
    private void ShowVideo() => MaxAds.Instance.ShowVideo(
        () => calls.Add("paid"), () => calls.Add("start"), () => calls.Add("close"), () => calls.Add("failed"));
}
