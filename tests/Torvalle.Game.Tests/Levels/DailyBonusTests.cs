/*
 * Tests when the daily bonus popup is offered and that its prize is paid exactly once.
 * ReturningPlayer brings a game to its second run, where the popup is on top, and most tests start
 * there. Collect takes a prize the usual way, and IsOfferedAtHome goes home and reports whether
 * the popup comes up. The tests note the coins beforehand and compare them with the balance after
 * leaving, restarting, crashing or moving the clock.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public sealed class DailyBonusTests
{
    private static Play ReturningPlayer()
    {
        var game = Play.Start(new PlayOptions { DailyBonus = true });
        // The bonus is not offered on the first run, so a restart is needed to get the popup.
        game.Restart();
        return game;
    }

    /// <summary>Opens a box of the popup on top, takes its prize home, and returns it.</summary>
    private static int Collect(Play game)
    {
        var view = game.Top<DailyBonusDialog>().View;
        game.Tap(view.reward2Button);
        game.Wait(2.5f);
        // Read after the wait and before the tap on collect, while the popup still shows it; text
        // that is not a whole number would throw.
        var prize = int.Parse(view.coinText.Text);
        game.Tap(view.collectButton);
        game.Top<MainDialog>();
        return prize;
    }

    /// <summary>
    /// Not a mere query: it switches to the home screen, and when the answer is true the popup is
    /// left open on top.
    /// </summary>
    private static bool IsOfferedAtHome(Play game)
    {
        SwitchToMainDialog.Create().Send();
        game.Wait(2);
        return game.Dialogs[^1] is DailyBonusDialog;
    }

    [Fact]
    public void It_is_not_offered_on_the_first_run_nor_offline_nor_over_a_popup()
    {
        using var game = Play.Start(new PlayOptions { DailyBonus = true });
        Assert.False(IsOfferedAtHome(game));

        // The network goes down between the two runs, so the second run starts offline.
        game.Restart(meanwhile: () => game.Network.IsDown = true);
        Assert.False(IsOfferedAtHome(game));

        game.Restart(meanwhile: () => game.Network.IsDown = false);
        // Opened straight after the restart, so the bonus finds another popup in its way. The last
        // check shows that it was only put off, not lost.
        OpenCommonRuleDialog.Create("Rules", "Be kind.").Send();
        game.Wait(2);
        Assert.IsType<CommonRuleDialog>(game.Dialogs[^1]);
        Assert.True(IsOfferedAtHome(game));
    }

    [Theory]
    [InlineData("collect")]
    [InlineData("close")]
    [InlineData("back")]
    public void An_opened_box_pays_what_it_shows_however_the_popup_is_left_and_once_a_day(string way)
    {
        using var game = ReturningPlayer();
        var (view, coins) = (game.Top<DailyBonusDialog>().View, game.User.Coin);
        game.Tap(view.reward3Button);
        game.Wait(2.5f);
        var prize = int.Parse(view.coinText.Text);
        Assert.Contains(TableManager.Instance.GetDailyGift().entries, gift => gift.Num == prize);

        if (way == "back")
            game.PressBack();
        else
            game.Tap(way == "close" ? view.closeButton : view.collectButton);
        game.Top<MainDialog>();

        Assert.Equal(coins + prize, game.User.Coin);
        Assert.False(IsOfferedAtHome(game));
        // A full day later the bonus is due again, which shows that the refusal above was for that
        // day alone.
        game.Skip(TimeSpan.FromDays(1));
        Assert.True(IsOfferedAtHome(game));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 150)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(true, 30)]
    [InlineData(true, 150)]
    public void A_prize_once_shown_is_paid_when_the_game_ends_over_it(bool byCrash, int frames)
    {
        using var game = ReturningPlayer();
        var (view, coins) = (game.Top<DailyBonusDialog>().View, game.User.Coin);
        game.Tap(view.reward1Button);
        // Read straight after the tap, with no wait, because the prize is owed from the moment it
        // is shown; with 0 frames the game ends right here.
        var prize = int.Parse(view.coinText.Text);
        game.Step(frames);
        if (byCrash)
            game.Crash();
        else
            game.Restart();

        // The balance is read in the new run, so the prize must have been saved before the old one
        // ended.
        Assert.Equal(coins + prize, game.User.Coin);
        Assert.False(IsOfferedAtHome(game));
    }

    [Fact]
    public void A_clock_put_a_day_ahead_and_back_pays_each_day_once()
    {
        using var game = ReturningPlayer();
        // Operands are evaluated from left to right, so the balance is read before Collect adds
        // the prize to it.
        var coins = game.User.Coin + Collect(game);
        var offers = new List<bool>();
        // Counting from day 0, already collected, the clock goes to day 1, back to 0, to 1 again
        // and on to 2. Only the first visits to days 1 and 2 bring an offer, hence true, false,
        // false, true.
        foreach (var days in (int[])[1, -1, 1, 1])
        {
            game.Restart(meanwhile: () => game.Clock.Advance(TimeSpan.FromDays(days)));
            game.Wait(2);
            offers.Add(game.Dialogs[^1] is DailyBonusDialog);
            if (offers[^1])
                coins += Collect(game);
        }

        Assert.Equal([true, false, false, true], offers);
        Assert.Equal(coins, game.User.Coin);
    }

    [Fact]
    public void Boxes_left_shut_pay_nothing_and_are_offered_again()
    {
        using var game = ReturningPlayer();
        var (view, coins) = (game.Top<DailyBonusDialog>().View, game.User.Coin);
        // Tries the back button and then the close button with no box opened; neither may pay or
        // use up the day's bonus.
        game.PressBack();
        game.Wait(1);
        game.Tap(view.closeButton);
        game.Top<MainDialog>();

        Assert.Equal(coins, game.User.Coin);
        Assert.True(IsOfferedAtHome(game));
    }
}
