/*
 * Checks which ads appear by themselves on the level and level-clear screens, and that the server
 * counts ads once. The first test walks one level from play to clear screen, dictionary and next
 * level, and reads the state of each ad at every stop. The second reports two rewarded videos and
 * compares the server's replies and the nonces sent.
 */
using Torvalle.Desktop;

namespace Torvalle.Game.Tests;

/// <summary>The ads that come unasked, on the screens that carry them.</summary>
public sealed class AdPlacementTests
{
    [Theory]
    [InlineData(1, false, false, false), InlineData(16, false, true, false), InlineData(31, false, true, true)]
    [InlineData(31, true, false, false)]
    public void A_level_shows_the_ads_that_it_allows_and_none_covers_another_dialog(
        int level, bool removed, bool banner, bool afterLevel)
    {
        // Ads are switched on in the settings and then removed for the user in one case, so level
        // 31 is tried both with and without them.
        using var game = Play.Start(new PlayOptions
        {
            Group = 1,
            Settings = Play.AllAds,
            User = Play.AtLevel(level) + (user => user.RemoveAdsForever = removed),
        });
        game.OpenLevel(level);
        game.Wait(1);
        Assert.Equal(banner, game.Ads.Banner.State == AdState.Showing);

        game.SolveLevel();
        var clear = game.WaitForLevelClear();
        // An ad covers the clear screen in just this case and must be closed before the rectangle
        // beneath can be checked.
        if (afterLevel)
            game.SkipAd();
        game.Wait(1);
        Assert.Equal((AdState.Ready, afterLevel), (game.Ads.Banner.State, game.Ads.MRec.State == AdState.Showing));
        Assert.Equal(afterLevel ? 1 : 0, game.Network.Sent("add_inter_count").Count);

        game.Tap(clear.dictionaryButton);
        game.Top<DictonaryDialog>();
        // The rectangle has to go while the dictionary is open and come back once it has closed.
        Assert.Equal(AdState.Ready, game.Ads.MRec.State);
        game.PressBack();
        game.Wait(1);
        Assert.Equal(afterLevel, game.Ads.MRec.State == AdState.Showing);

        game.Tap(clear.continueButton);
        game.Top<LevelGameDialog>();
        game.Wait(1);
        Assert.Equal((banner, AdState.Ready), (game.Ads.Banner.State == AdState.Showing, game.Ads.MRec.State));
    }

    [Fact]
    public void Each_ad_is_counted_by_the_server_once()
    {
        using var game = Play.Start();
        game.WaitUntil(() => game.Account.IsLogin);
        List<string> replies = [];
        // The reply is passed on unchanged; the rewrite serves to record it.
        game.Network.Rewrite("add_rv_count", reply =>
        {
            replies.Add(reply);
            return reply;
        });

        game.Runtime.AddRvCountToServer();
        game.Runtime.AddRvCountToServer();
        game.Wait(1);

        Assert.Equal(["""{"code":0,"data":1}""", """{"code":0,"data":2}"""], replies);
        var nonces = game.Network.Sent("add_rv_count").Select(body => (string?)body["nonce"]).ToList();
        // Two different, non-empty nonces let the two counts be told apart.
        Assert.Equal(2, nonces.Distinct().Count(nonce => !string.IsNullOrEmpty(nonce)));
    }
}
