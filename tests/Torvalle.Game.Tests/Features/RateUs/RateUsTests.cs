/*
 * Checks that entering levels asks for a rating at most once, and not at all when the player has
 * already tapped the rate button.
 */
namespace Torvalle.Game.Tests;

public sealed class RateUsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_level_asks_for_a_rating_once_unless_the_player_has_rated_already(bool hasRated)
    {
        using var game = Play.Start();
        game.Tap(game.OpenSettings().rateUsButton);
        var popup = game.Top<RateUsDialog>().View;
        game.Tap(hasRated ? popup.rateButton : popup.closeButton);
        game.Wait(1);

        var level = TableUtil.GameConfig.GetLevelRateusLevelByIndex(0);
        var entry = 0;
        var askedAt = game.Hear((SceneEvents.OpenRateUsDialog _) => entry);
        // Entry 1 is one level short of the configured one, so only entry 2 may ask; entry 3
        // repeats the level to catch a second question.
        foreach (var entered in new[] { level - 1, level, level })
        {
            entry++;
            SceneEvents.SwitchToLevelGameDialog.Create(entered).Send();
            game.Wait(3);
        }

        Assert.Equal(hasRated ? [] : [2], askedAt);
    }
}
