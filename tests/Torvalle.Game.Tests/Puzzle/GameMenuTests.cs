/*
 * Opens the menu by its event in a freshly started game and checks what the map, home and daily
 * challenge buttons do. Open returns the view of the menu on top, and the tests tap it as a player
 * would. Results are read from the dialog stack, the toasts and the events collected by listeners,
 * which are set up before the tap.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public sealed class GameMenuTests
{
    [Theory]
    [InlineData("", true)]
    [InlineData(GameMenuDialog.FromDailyChallenge, false)]
    public void The_map_is_offered_except_from_the_daily_puzzle(string from, bool isOffered)
    {
        using var game = Play.Start();

        Assert.Equal(isOffered, game.CanHit(Open(game, from).mapButton));

        game.PressBack();
        game.Top<MainDialog>();
    }

    [Fact]
    public void Going_home_hides_the_combo_points_and_clears_the_stack()
    {
        using var game = Play.Start();
        var hidden = game.Hear<UIEvents.HideComboPoints, bool>(_ => true);

        game.Tap(Open(game).homeButton);

        Assert.Equal([game.Top<MainDialog>()], game.Dialogs);
        Assert.NotEmpty(hidden);
    }

    /// <summary>
    /// One level short gives the level message even online; at the level but offline gives the
    /// network message; at the level and online gives no toast and one switch event that carries
    /// "menu".
    /// </summary>
    [Theory]
    [InlineData(1, true, "TID_CODE_DAILY_CHANLLENGE_OPEN_LV")]
    [InlineData(0, false, "TID_CODE_DC_NETWORK_ERROR")]
    [InlineData(0, true, null)]
    public void The_daily_challenge_needs_its_level_and_the_servers_clock(int levelsShort, bool isOnline, string? toast)
    {
        // The network state goes in through the start options, so the offline case has no server
        // from start-up on.
        using var game = Play.Start(new PlayOptions { Prepare = it => it.Network.IsDown = !isOnline });
        var openLevel = TableUtil.GameConfig.DailyChanllengeOpenLv;
        game.User.MaxLevel = openLevel - levelsShort;
        var switches = game.Hear<SwitchToDailyChallengeDialog, string>(e => e.from);
        // Drops messages from start-up, since the final comparison is with the whole list.
        game.Toasts.Clear();

        game.Tap(Open(game).dailyChallengeButton);
        game.Wait(2);

        Assert.Equal(toast is null ? ["menu"] : [], switches);
        Assert.Equal(toast is null ? [] : [Texts.Of(toast, openLevel)], game.Toasts);
    }

    private static GameMenuView Open(Play game, string from = "")
    {
        OpenGameMenuDialog.Create(from).Send();
        return game.Top<GameMenuDialog>().View;
    }
}
