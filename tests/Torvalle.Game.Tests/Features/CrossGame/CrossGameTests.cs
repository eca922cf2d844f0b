/*
 * Checks the offer of another game, from the getInfo request through the popup to the coins. The
 * shared options start a player with 10 coins and level 4, against a server that offers Pebbles
 * for 150 coins. Follow goes from the home screen through the popup to its download button, and
 * the tests then look at requests, payment and display. A theory alters one part of a valid reply
 * at a time to see whether the offer is still held.
 */
using Torvalle.Server;

namespace Torvalle.Game.Tests;

public sealed class CrossGameTests
{
    private const string Picture = "https://pictures.test/good.png", Link = "https://store.test/pebbles";
    /// <summary>
    /// In this raw string single braces are JSON and double ones insert a value. It has to be a
    /// constant to serve in InlineData.
    /// </summary>
    private const string Whole =
        $$"""{"gameName":"Pebbles","iconPic":"{{Picture}}","detailPic":"{{Picture}}","reward":[{"number":150}],"url":"{{Link}}"}""";

    /// <summary>
    /// Tests vary this with a with-expression, which replaces a whole property: a new User does not
    /// keep the 10 coins and level 4.
    /// </summary>
    private static readonly PlayOptions options = new()
    {
        User = user => (user.Coin, user.MaxClearLevel) = (10, 4),
        Server = server => server with { Offers = [new Offer("Pebbles", Picture, Picture, Link, 150)] },
        Engine = engine => engine with { HttpHandler = new PictureHost(engine.HttpHandler!, Picture) },
    };

    [Fact]
    public void Following_the_offer_pays_once_even_if_the_game_dies_at_once()
    {
        using var game = Play.Start(options);
        Assert.Equal(
            $$"""{"userid":"{{game.Account.UserId}}","gamelevel":4,"platform":"android"}""",
            game.Network.Requests.Single(IsInfo).RawBody);

        Follow(game);
        Assert.Equal([Link], game.OperatingSystem.Opened);
        Assert.Equal(
            $$"""{"userid":"{{game.Account.UserId}}","togame":"Pebbles","platform":"android"}""",
            Assert.Single(game.Network.Sent("onClick")).ToJsonString());

        // The crash comes right after the tap, so the payment must already be saved: 10 + 150 =
        // 160. The offer must be gone too, or it could be paid twice.
        game.Crash();
        Assert.Equal((160, null), (game.User.Coin, CrossGameManager.Instance.crossGameDetail));

        static bool IsInfo(SeenRequest request) => request.Endpoint == "getInfo";
    }

    [Fact]
    public void The_coins_fly_after_the_popup_has_gone_and_so_does_the_button()
    {
        using var game = Play.Start(options);
        Follow(game);
        var home = game.Top<MainDialog>().View;
        // The counter still shows the old 10 here and catches up with the balance only once the
        // coins have landed.
        Assert.Equal("10", GameMoneyView.Current!.moneyText.Text);

        game.Wait(3);
        Assert.Equal(("160", 160), (GameMoneyView.Current.moneyText.Text, game.User.Coin));
        Assert.False(home.crossGameButton.IsActiveAndEnabled);
    }

    /// <summary>
    /// A reward of 0 is still a whole offer. "Followed" is the game that this player has already
    /// followed, and the longer good.png text matches only the detail picture, as the icon is
    /// followed by another key.
    /// </summary>
    [Theory]
    [InlineData("150", "0", true)]
    [InlineData("\"code\":0", "\"code\":7", false)]
    [InlineData(Whole, "", false)]
    [InlineData(Whole, "null," + Whole, false)]
    [InlineData(Whole, "<html>", false)]
    [InlineData("Pebbles", "Followed", false)]
    [InlineData("gameName", "title", false)]
    [InlineData("{\"number\":150}", "", false)]
    [InlineData("150", "\"many\"", false)]
    [InlineData("good.png\",\"reward", "gone.png\",\"reward", false)]
    [InlineData(Link, "file:///etc/hostname", false)]
    [InlineData(Link, "/usr/bin/env", false)]
    public void Only_a_whole_new_offer_with_a_web_link_is_held(string part, string changedTo, bool isHeld)
    {
        using var game = Play.Start(options with
        {
            User = user => user.FollowCrossGame("Followed"),
            Prepare = it => it.Network.Reply("getInfo", $$"""{"code":0,"msg":"","result":[{{Whole}}]}""".Replace(part, changedTo)),
        });
        game.Wait(1);

        Assert.Equal(isHeld, CrossGameManager.Instance.crossGameDetail is not null);
        // A refused offer must not trouble the player with a message.
        Assert.Empty(game.Toasts);
    }

    private static void Follow(Play game)
    {
        game.Tap(game.Top<MainDialog>().View.crossGameButton);
        var popup = game.Top<CrossGameDialog>().View;
        Assert.Equal("+150", popup.coinNum.Text);
        game.Tap(popup.downloadButton);
    }
}
