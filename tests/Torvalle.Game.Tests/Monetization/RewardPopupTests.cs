namespace Torvalle.Game.Tests;

/// <summary>A reward that a popup shows is the player's from the frame in which it shows, whatever ends the game then.</summary>
public sealed class RewardPopupTests
{
    private const int SectionEnd = 25, SectionCoins = 100;
    private const string Bundle = "torvalle.bundle.teatime";

    /// <summary>In place of a number of frames before a crash: the player takes the popup's way out.</summary>
    private const int Leaves = -1;

    /// <summary>How each popup is reached, the coins that it shows, and its way out.</summary>
    private static readonly Dictionary<string, (Func<Play> Start, Func<Play, int> Show, Action<Play> Leave)> popups = new()
    {
        ["the video's coins"] = (() => Boards.Open(Boards.WithPet), ShowVideoCoins, game => game.PressBack()),
        ["a star box"] = (() => Play.Start(FillMarch), ShowStarBox, game => game.PressBack()),
        ["a section's coins"] = (() => Play.Start(Play.AtLevel(SectionEnd)), ShowSectionCoins,
            game => game.Tap(game.Top<LevelClearDialog>().View.normalCollectButton)),
        ["an owed order"] = (() => Play.Start(), ShowOwedOrder, game => game.CollectOrder()),
    };

    [Theory]
    [InlineData("the video's coins", 0), InlineData("the video's coins", 30), InlineData("the video's coins", Leaves)]
    [InlineData("a star box", 0), InlineData("a star box", 30), InlineData("a star box", Leaves)]
    [InlineData("a section's coins", 0), InlineData("a section's coins", 30), InlineData("a section's coins", Leaves)]
    [InlineData("an owed order", 0), InlineData("an owed order", 30), InlineData("an owed order", Leaves)]
    public void A_reward_is_paid_as_its_popup_shows_whatever_ends_the_game_and_leaving_only_flies_it(string popup, int frames)
    {
        var (start, show, leave) = popups[popup];
        using var game = start();
        var coins = game.User.Coin;
        var reward = show(game);
        game.Step(Math.Max(0, frames));

        // The counter runs up only as the coins land, after the popup.
        Assert.Equal($"{coins}", GameMoneyView.Current!.moneyText.Text);
        if (frames == Leaves)
        {
            leave(game);
            game.Wait(3);
            Assert.Equal($"{coins + reward}", GameMoneyView.Current!.moneyText.Text);
        }
        else
        {
            // What the server still owes is asked for only after the save is read, so that only the save can have paid.
            game.Network.Hold("get_orders_data");
            game.Crash();
            Assert.Equal(coins + reward, game.User.Coin);
            game.Crash();
        }

        Assert.Equal(coins + reward, game.User.Coin);
    }

    private static int ShowVideoCoins(Play game)
    {
        game.Tap(game.Board.rvButton);
        game.WatchAd();
        game.Top<RewardedAdSuccessDialog>();
        return TableUtil.GameConfig.LevelRvCoin;
    }

    private static int ShowStarBox(Play game)
    {
        var box = game.OpenCalendar().rewardView.rewardItems[0];
        game.Tap(box.button);
        game.Top<BoxRewardSuccessDialog>();
        return box.GetEntry().RewardCount;
    }

    private static int ShowSectionCoins(Play game)
    {
        SceneEvents.OpenLevelClearDialog.Create(SectionEnd, 0, ["star"]).Send();
        var view = game.Top<LevelClearDialog>().View;
        game.WaitUntil(() => view.rewardCoinNum.Text == $"+{SectionCoins}");
        return SectionCoins;
    }

    private static int ShowOwedOrder(Play game)
    {
        game.Buy(Bundle);
        game.Top<ShippingDialog>();
        return ShopProducts.Find(Bundle)!.CoinNum;
    }

    private static void FillMarch(UserData user)
    {
        foreach (var day in new[] { 1, 2 })
        {
            user.SetDailyChallengeStarCount(202603 * 100 + day, am: true, 3);
            user.SetDailyChallengeStarCount(202603 * 100 + day, am: false, 3);
        }
    }
}
