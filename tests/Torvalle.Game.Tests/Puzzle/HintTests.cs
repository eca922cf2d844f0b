/*
 * Buys hints with the buttons on the board and checks who pays, which letters open and what is
 * left after a crash. Payment comes from a booster, from the meter or from coins. The table group
 * a game is started with decides what a full meter means: a free use with the plain tables, a
 * bonus letter with the pet tables. Listeners for coin costs are set before the taps, so the list
 * of costs shows which uses were paid in coins, while HintedCells shows which uses gave a letter.
 */
namespace Torvalle.Game.Tests;

public sealed class HintTests
{
    /// <summary>At least as much as any meter holds.</summary>
    private const int FullMeter = 6;

    private static TableGameConfig.Entry Config => TableUtil.GameConfig;

    [Fact]
    public void Boosters_are_spent_before_coins_and_a_full_meter_gives_a_free_use()
    {
        using var game = Boards.Open();
        game.User.AddBooster(BoosterType.RvHint1, 1);
        game.User.AddBooster(BoosterType.Hint1, 1);
        var (costs, button) = (game.Hear((BIEvents.LogCoinCost e) => e.num), game.Board.hint1Button.GetComponent<BoosterView>()!);

        // The first tap spends Hint1 and leaves RvHint1, which the button then counts as 1. The
        // second tap spends that one, and the third has only coins left to draw on.
        game.Tap(button);
        Assert.Equal((0, 1), (game.User.BoosterCount(BoosterType.Hint1), game.User.BoosterCount(BoosterType.RvHint1)));
        Assert.Equal(("1", true, false), (button.countText.Text, button.countRoot.IsActive, button.priceRoot.IsActive));
        game.Tap(button);
        game.Tap(button);
        // The new label is read after a delay, whereas the booster count above is right at once.
        game.Wait(1.1f);
        Assert.Equal("free", button.priceText.Text);

        game.Tap(button);
        // Four letters for one price: two boosters, one payment in coins and one free use. The
        // free use empties the meter and is counted as one charge.
        Assert.Equal([Config.Hint1Cost], costs);
        Assert.Equal((4, $"{Config.Hint1Cost}"), (game.HintedCells.Count, button.priceText.Text));
        Assert.Equal(
            (0, 1), (game.User.BoostersEnergyProgress(BoosterType.Hint1), game.User.BoostersChargeNum(BoosterType.Hint1)));
        Assert.Contains("freehint", game.Sound.Played, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>Each way of paying, with a crash at frames from the one of the buy to those past the next autosave.</summary>
    public static IEnumerable<object[]> PaymentsAndCrashes =>
        from payment in new[] { "coins", "booster", "free use", "bonus letter" }
        from frames in new[] { 0, 1, 5, 30, 59, 61 }
        select new object[] { payment, frames };

    /// <summary>
    /// Four ways of paying times six crash points make 24 cases.
    /// </summary>
    [Theory]
    [MemberData(nameof(PaymentsAndCrashes))]
    public void A_hint_and_its_payment_reach_the_disk_together(string payment, int frames)
    {
        // The same full meter is set up for the last two payments; the group alone turns it into a
        // free use or a bonus letter.
        var group = payment == "bonus letter" ? Boards.WithPet : Boards.Plain;
        using var game = Play.Level(Boards.Letters, Boards.Answers, user =>
        {
            if (payment == "booster")
                user.AddBooster(BoosterType.Hint3, 1);
            else if (payment != "coins")
                user.AddBoosterEnergyProgress(BoosterType.Hint1, FullMeter);
        }, group);
        game.Tap(payment == "booster" ? game.Board.hint3Button : game.Board.hint1Button);
        // Taken before another frame runs, so it is what the player was shown at the moment of
        // buying. The restarted game must agree on both halves, the wallet and the letters.
        var bought = (Wallet(game.User), game.HintedCells.Count);
        game.Step(frames);
        game.Crash();
        game.OpenLevel(1);

        // Without this a tap that did nothing would pass, as both sides would be equally
        // unchanged.
        Assert.NotEqual(0, bought.Item2);
        Assert.Equal(bought, (Wallet(game.User), game.HintedCells.Count));

        static (int, int, int, int) Wallet(UserData user) => (user.Coin, user.BoosterCount(BoosterType.Hint3),
            user.BoostersEnergyProgress(BoosterType.Hint1), user.BoostersChargeNum(BoosterType.Hint1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hint_whose_letter_cannot_be_written_is_not_paid_for_until_it_is(bool diskRecovers)
    {
        using var game = Boards.Open();
        var coins = game.User.Coin;
        // Only files whose names start with "puzzle-" fail to flush. Other files can still be
        // written, so coins that were saved ahead of the letter would show up as missing after the
        // crash.
        game.Disk.Fails = (operation, file) => operation == nameof(Disk.Flush) && file.StartsWith("puzzle-", StringComparison.Ordinal);
        game.Tap(game.Board.hint1Button);
        game.Wait(0.5f);
        // When the disk recovers after half a second, the letter must reach it in the remaining
        // 1.5 seconds without another tap.
        if (diskRecovers)
            game.Disk.Fails = null;
        game.Wait(1.5f);
        // The fault is lifted from within Crash and not before it, so it lasts as long as the
        // first run does and the next run has a working disk.
        game.Crash(() => game.Disk.Fails = null);
        game.OpenLevel(1);

        // The two halves go together: price taken and one letter, or full purse and none.
        Assert.Equal(diskRecovers ? (coins - Config.Hint1Cost, 1) : (coins, 0), (game.User.Coin, game.HintedCells.Count));
    }

    /// <summary>
    /// The size is read after the free uses are granted: 1 gives a meter of 3, 2 gives 4, and 8
    /// gives 5.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(8, 5)]
    public void The_meter_grows_with_the_free_uses_given(int freeUses, int size)
    {
        using var game = Play.Start(user => user.AddBoostersChargeNum(BoosterType.Hint2, freeUses), Boards.Plain);
        Assert.Equal(size, HintPayment.Second.GetBoosterEnergyTotal());
    }

    [Theory]
    [InlineData(HintType.Hint1)]
    [InlineData(HintType.Hint2)]
    [InlineData(HintType.Hint3)]
    public void A_player_short_of_coins_is_sent_to_the_shop_and_gets_no_letter(HintType hint)
    {
        using var game = Play.Level(Boards.Letters, Boards.Answers, user => user.ClearCoin(), Boards.Plain);
        var shops = game.Hear((SceneEvents.OpenShopDialog e) => e.reason);
        // The cast makes the hint an index, so the order of the buttons must follow the values of
        // HintType.
        game.Tap(new[] { game.Board.hint1Button, game.Board.hint2Button, game.Board.hint3Button }[(int)hint]);
        // The state has to remain PLAY, so a refused purchase does not lock the board.
        Assert.Equal((1, 0, BaseGameDialog.State.PLAY), (shops.Count, game.HintedCells.Count, game.Puzzle.state));
    }

    [Fact]
    public void A_price_in_the_thousands_shows_its_group_separator()
    {
        using var game = Boards.Open();
        // The table is treated as one tab-separated row, so a single column can be replaced by its
        // index and the rest goes back unchanged.
        var row = TableFiles.Read(Boards.Plain, TableGameConfig.TAB_FILE_DATA)!.Split('\t');
        row[(int)TableGameConfig._ID.ID_HINT3_COST] = "1500";
        TableManager.Instance.LoadOneTable(TableGameConfig.TAB_FILE_DATA, string.Join('\t', row));
        // Opening the level again makes the button show the price from the replaced table.
        game.OpenLevel(1);
        Assert.Equal("1,500", game.Board.hint3Button.GetComponent<BoosterView>()!.priceText.Text);
    }

    [Fact]
    public void The_second_hint_is_paid_for_only_on_an_open_cell()
    {
        using var game = Boards.Open();
        // The rectangle of the last cell is taken before any choosing, as the reference for the
        // layout check at the end.
        var (costs, place) = (game.Hear((BIEvents.LogCoinCost e) => e.num), game.Cell(3, 4).SceneObject.WorldRect);
        game.Spell("art");
        // The first choice opens a letter and is paid for. The next two aim at that same open
        // letter and at a solved word, so they must cost nothing.
        game.Choose(2, 1);
        game.Choose(2, 1);
        game.Choose(0, 0);
        // Starts a choice and then drops it by touching the wheel, which must neither charge nor
        // leave the wheel locked.
        game.Tap(game.Board.hint2Button);
        game.Tap(game.WheelPosition('s'));
        game.Wait(1);

        Assert.Equal([Config.Hint2Cost], costs);
        // Capitals are spelled letters, small ones come from hints and dots are still hidden. The
        // one paid choice is the "t" of the third answer.
        Assert.Equal(("ART ... .t.. .....", 1), (game.Shown, game.Puzzle.model.PuzzleData.Hint2));
        Assert.Equal(place.Max.X, game.Cell(3, 4).SceneObject.WorldRect.Max.X, 0.01f);
        Assert.True(game.Puzzle.IsSelectAreaTouchEnabled());
    }

    [Fact]
    public void The_wand_holds_play_for_its_stars_and_can_finish_the_level()
    {
        // Nine cells in all. After "art" six are hidden; the first wand opens five of them and
        // leaves the single dot counted below.
        using var game = Boards.Open(answers: ["art", "rat", "sea"]);
        var passes = game.Hear((BIEvents.LogPassLevel e) => (e.hint1, e.hint2, e.hint3));
        game.Spell("art");
        game.Tap(game.Board.hint3Button);
        game.Wait(2.8f);
        // Comes while the wand's animation still holds play, so it must be ignored. The pass event
        // confirms it later by reporting no use of the first hint.
        game.Tap(game.Board.hint1Button);
        Assert.Equal((BaseGameDialog.State.WAIT_ANIM, 1), (game.Puzzle.state, game.Shown.Count(cell => cell == '.')));

        game.Wait(0.3f);
        game.Tap(game.Board.hint3Button);
        game.Wait(3.5f);
        Assert.Equal(("ART RAT SEA", BaseGameDialog.State.FINISH), (game.Shown, game.Puzzle.state));
        game.Wait(0.2f);
        Assert.Equal([(0, 0, 2)], passes);
        // Answers completed by the wand keep the streak going: 1 for the spelled word, then 2 and
        // 3.
        Assert.Equal(1 + 2 + 3, game.Puzzle.model.PuzzleData.Combo);
    }

    /// <summary>
    /// A fed pet of level 3 gives two letters a use and takes 22 off the price; an unfed one gives
    /// one letter at full price.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 22)]
    [InlineData(false, 1, 0)]
    public void With_a_pet_the_fourth_hint_brings_a_bonus_letter_and_a_fed_one_doubles_and_discounts(
        bool fed, int letters, int discount)
    {
        using var game = Boards.Open(Boards.WithPet);
        game.GivePet(fed, level: 3);
        // The board is told about the pet by event, so the price and the letters follow its new
        // state.
        PetEvents.UpdatePetUI.Create().Send();
        var (costs, potions) = (game.Hear((BIEvents.LogCoinCost e) => e.num), game.User.Potions);
        var button = game.Board.hint1Button.GetComponent<BoosterView>()!;
        // Three uses fill the meter, so the fourth, further down, is the one that brings the bonus
        // letter.
        for (var i = 0; i < 3; i++)
            game.Tap(button);
        game.Wait(1.1f);
        // The coin image stays although the meter is full, because with a pet the full meter does
        // not make the use free.
        Assert.Equal(($"{Config.Hint1Cost - discount}", true), (button.priceText.Text, button.priceCoinImg.IsActive));
        game.Tap(button);

        Assert.Equal(Enumerable.Repeat(Config.Hint1Cost - discount, 4), costs);
        // The bonus is one letter and is not doubled: 4 × 2 + 1 = 9 with a fed pet, 4 × 1 + 1 = 5
        // otherwise. It also empties the meter.
        Assert.Equal((4 * letters + 1, 0), (game.HintedCells.Count, game.User.BoostersEnergyProgress(BoosterType.Hint1)));
        Assert.Equal(potions + 4 * Config.HintPotionCount, game.User.Potions);
        Assert.False(game.Board.hint3Button.SceneObject.IsActive);
    }

    [Fact]
    public void A_full_meter_keeps_its_bonus_letter_when_the_paid_one_takes_the_last_cell()
    {
        using var game = Boards.Open(Boards.WithPet, answers: ["art", "rat"]);
        var costs = game.Hear((BIEvents.LogCoinCost e) => e.num);
        game.Spell("art");
        // Two chosen letters leave one hidden cell in the whole level.
        game.Choose(1, 0);
        game.Choose(1, 1);
        game.User.AddBoosterEnergyProgress(BoosterType.Hint1, 3);
        game.Tap(game.Board.hint1Button);

        Assert.Equal([Config.Hint2Cost, Config.Hint2Cost, Config.Hint1Cost], costs);
        // The paid letter takes the last cell and nothing remains for the bonus, so the meter
        // stays at 3 instead of being spent for nothing.
        Assert.Equal((3, 3), (game.HintedCells.Count, game.User.BoostersEnergyProgress(BoosterType.Hint1)));
    }

    [Fact]
    public void The_discount_ends_when_the_pet_goes_hungry()
    {
        using var game = Boards.Open(Boards.WithPet);
        game.GivePet();
        PetEvents.UpdatePetUI.Create().Send();
        // Moves the clock on by the whole time a pet stays fed; the short wait then gives the
        // board time to notice. No event is sent here, so the price must go back by itself.
        game.Skip(TimeSpan.FromMinutes(TableUtil.Pet.PetFreshTime));
        game.Wait(0.2f);
        Assert.Equal($"{Config.Hint1Cost}", game.Board.hint1Button.GetComponent<BoosterView>()!.priceText.Text);
        Assert.Equal((false, true), (game.Board.petUse.IsActive, game.Board.petUnUse.IsActive));
    }
}
