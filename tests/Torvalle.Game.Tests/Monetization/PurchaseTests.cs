/*
 * Plays purchases through a whole running game and checks that the player's goods change by
 * exactly what the product's table row holds. A test snapshots Goods, buys, disturbs the run with
 * a crash, a lost request, a full disk or a newer cloud copy, then lets the game recover and
 * compares again. An order is recorded with record_order, fetched with get_order_data or
 * get_orders_data, and settled with mark_order, so counting the marks tells whether it was
 * settled. CrashAndCollect and CollectAll accept the shipping dialogs still due, and have to run
 * before the goods are compared.
 */
using System.Text.Json.Nodes;
using static Torvalle.Game.BIEvents.IAPFinish;

namespace Torvalle.Game.Tests;

/// <summary>What is paid for arrives exactly once, and the spinner always comes down.</summary>
public sealed class PurchaseTests
{
    private const string Coins = "torvalle.coins.500", AdFreeCoins = "torvalle.coins.3000", Bundle = "torvalle.bundle.teatime";
    private const string Food = "torvalle.food.20", Potions = "torvalle.potions.400";
    private const string Failed = "The purchase was not completed.";

    /// <summary>
    /// The bundle arrives through a shipping dialog that the player must collect, so it reports no
    /// outcome, while the other products report one SUCC when the purchase ends.
    /// </summary>
    [Theory]
    [InlineData(Coins), InlineData(AdFreeCoins), InlineData(Food), InlineData(Potions), InlineData(Bundle)]
    public void Every_kind_of_product_is_delivered_and_marked(string product)
    {
        using var game = Play.Start(group: 2);
        // The listener must be in place before the purchase, because the list fills as events are
        // heard.
        var (before, outcomes) = (Goods.Of(game), Outcomes(game));

        game.Buy(product);
        if (product == Bundle)
            game.CollectOrder();
        game.Wait(2);

        Assert.Equal(before.Plus(product), Goods.Of(game));
        Assert.Equal(product == Bundle ? [] : [Reason.SUCC], outcomes);
        Assert.Single(game.Network.Sent("mark_order"));
        Assert.True(game.User.HasIAP);
        // The store is still open, so its counters must have followed the credit without being
        // rebuilt by a new visit.
        var shop = game.Top<ShopDialog>().View;
        Assert.Equal($"{game.User.Coin}", shop.commonTop.moneyView!.moneyText.Text);
        Assert.Equal(($"{game.User.Petfood}", $"{game.User.Potions}"), (shop.petFoodCount.Text, shop.potionsCount.Text));
    }

    /// <summary>
    /// Round 0 crashes right after the purchase, round 1 one turn later, and so on, until a round
    /// gets as far as sending mark_order before its crash. One game carries through all rounds,
    /// which is why the goods and the number of marks are read anew in each.
    /// </summary>
    [Theory]
    [InlineData(AdFreeCoins), InlineData(Food), InlineData(Bundle)]
    public void Killed_in_any_frame_of_a_purchase_the_game_still_delivers_it_once(string product)
    {
        using var game = Play.Start(group: 2);
        for (var (frames, isOver) = (0, false); !isOver; frames++)
        {
            var (before, marks) = (Goods.Of(game), game.Network.Sent("mark_order").Count);
            game.Buy(product);
            for (var frame = 0; frame < frames; frame++)
            {
                // A shipping dialog waits for the player, so stepping past it would never bring
                // the bundle to its mark_order and the loop could not end as intended.
                if (game.Dialogs[^1] is ShippingDialog)
                    game.CollectOrder();
                else
                    game.Step();
            }

            // This is read before the crash, since the recovery may mark the order itself and
            // would then end the loop too early.
            isOver = game.Network.Sent("mark_order").Count > marks;
            CrashAndCollect(game);
            Assert.Equal(before.Plus(product), Goods.Of(game));
            // The second start would reveal an order that was credited in the first one but is
            // still treated as owed.
            CrashAndCollect(game);
            Assert.Equal(before.Plus(product), Goods.Of(game));
            // This also bounds the loop: if no mark is sent within 30 turns, round 31 fails here.
            Assert.InRange(frames, 0, 30);
        }
    }

    [Fact]
    public void Killed_before_the_order_reaches_the_server_the_game_delivers_nothing()
    {
        using var game = Play.Start();
        var before = Goods.Of(game);

        // Two moments are tried: first the product is picked but the payment is left unconfirmed,
        // then it is confirmed while record_order is held back.
        game.PickProduct(Coins);
        CrashAndCollect(game);
        game.Network.Hold("record_order");
        game.Buy(Coins);
        CrashAndCollect(game);

        Assert.Equal(before, Goods.Of(game));
    }

    /// <summary>
    /// A dropped request never reaches the server, whereas with a lost reply the server has acted
    /// and the game doesn't know. For record_order only the second is tried, as an order the server
    /// never saw is not owed.
    /// </summary>
    [Theory]
    [InlineData(Coins, "record_order", true), InlineData(Coins, "get_order_data", false)]
    [InlineData(Coins, "get_order_data", true)]
    [InlineData(Coins, "mark_order", false), InlineData(Coins, "mark_order", true)]
    [InlineData(Bundle, "get_orders_data", true), InlineData(Bundle, "mark_order", false)]
    public void With_a_request_or_its_reply_lost_the_goods_still_come_once(string product, string endpoint, bool reachesServer)
    {
        using var game = Play.Start();
        var before = Goods.Of(game);
        if (reachesServer)
            game.Network.LoseReply(endpoint);
        else
            game.Network.Drop(endpoint);

        game.Buy(product);
        // The game has to finish or give up by itself before anything is collected. The endpoint
        // stays disturbed until after the first collection, so the later starts must make up for
        // what was missed.
        game.WaitUntil(() => !MainWaitingDialog.IsShowing, timeoutSeconds: 32);
        CollectAll(game);
        game.Network.Restore(endpoint);
        for (var start = 0; start < 2; start++)
        {
            CrashAndCollect(game);
            Assert.Equal(before.Plus(product), Goods.Of(game));
        }

        Assert.False(game.User.HasShippedOrder(LastOrderId(game)), "The server has confirmed it, so the save lets it go.");
    }

    /// <summary>
    /// With true, the goods are bought in the running game and the newer copy is met at the next
    /// start. With false, the game restarts with its cloud request held, the purchase is made, and
    /// only then does the copy arrive.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void Goods_outlive_a_newer_cloud_copy_that_lacks_them(bool boughtAfterSync)
    {
        using var game = Play.Start();
        var before = Goods.Of(game);
        // The copy is taken before the purchase, so it lacks the goods, and 1000 is added to its
        // version so that it outranks the local save.
        var newer = game.User.ToJSON();
        newer["version"] = game.User.Version + 1000;
        ServerCall.Signed(ProjectConfig.SAVE_BASE_GAME_DATA_URL).With("base_geme_data", newer).Send();
        game.Step(5);
        if (!boughtAfterSync)
        {
            game.Network.Hold("get_base_game_data");
            game.Restart();
        }

        game.Buy(AdFreeCoins);
        game.Wait(1);
        Assert.Equal(before.Plus(AdFreeCoins), Goods.Of(game));
        game.Network.Restore("get_base_game_data");
        CollectAll(game);
        for (var start = 0; start < 2; start++)
        {
            CrashAndCollect(game);
            Assert.Equal(before.Plus(AdFreeCoins), Goods.Of(game));
        }

        // The goods must survive the cloud copy and two more starts on the strength of a single
        // mark, not by settling the order again.
        Assert.Single(game.Network.Sent("mark_order"));
    }

    [Fact]
    public void One_players_order_is_not_handed_to_the_next_who_logs_in()
    {
        using var game = Play.Start();
        var before = Goods.Of(game);
        // Holding this reply leaves the bundle recorded but undelivered, so that the first player
        // still has an order owed when the account changes.
        game.Network.Hold("get_orders_data");
        game.Buy(Bundle);
        game.Wait(1);
        game.Network.Hold("get_base_game_data");
        // Without the credential file the next sign-in makes another account. Both players begin
        // with the same goods, so the one snapshot serves for both.
        game.Restart(() => File.Delete(game.PathOf(Desktop.NativeHost.CredentialFile)));

        game.Network.Restore("get_base_game_data");
        game.WaitUntil(() => game.Account.IsLogin);
        // The orders are let through only after the new login, when handing them out would credit
        // the wrong player.
        game.Network.Restore("get_orders_data");
        CollectAll(game);

        Assert.Equal(before, Goods.Of(game));
    }

    [Fact]
    public void A_new_players_first_home_screen_asks_for_owed_orders_once_signed_in()
    {
        List<int?> answers = [];
        using var game = Play.Start(new PlayOptions
        {
            Prepare = play => play.Network.Rewrite("get_orders_data", reply =>
            {
                // The reply is passed on unchanged and only its code is noted. A request sent too
                // early would add a second entry, so the single 0 shows one accepted request.
                answers.Add(new ServerReply(arrived: true, reply).Code);
                return reply;
            }),
        });
        game.Wait(1);

        Assert.Equal([0], answers);
        Assert.Equal(game.Account.UserId, Assert.Single(game.Network.Sent("get_orders_data"))["userId"].IntValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Goods_that_cannot_be_saved_stay_owed_and_are_marked_once_when_the_disk_lets_them_be_saved(bool diskRecovers)
    {
        using var game = Play.Start();
        var before = Goods.Of(game);
        game.Disk.Fill();

        game.Buy(Coins);
        game.Wait(1);
        PayManager.Instance.CheckReplenishment();
        game.Wait(1);
        // Marking now would tell the server that the order is settled while the goods are in no
        // save, and a crash would lose them. The extra check for owed orders must not lead to a
        // mark either.
        Assert.Empty(game.Network.Sent("mark_order"));

        if (diskRecovers)
        {
            game.Disk.Mend();
            game.Wait(2);
            Assert.Single(game.Network.Sent("mark_order"));
            // Nothing is collected after this crash: the order is already marked, so the goods
            // must come from the save.
            game.Crash();
        }
        else
        {
            // Here the disk is mended only between the two runs, so the goods come from the order
            // that is still owed.
            CrashAndCollect(game, meanwhile: game.Disk.Mend);
        }

        Assert.Equal(before.Plus(Coins), Goods.Of(game));
    }

    [Theory]
    [InlineData("cancel", Reason.PAY_CANCEL), InlineData("back key", Reason.PAY_CANCEL), InlineData("no login", Reason.NO_LOGIN)]
    [InlineData("no answer", Reason.PAY_FAILED), InlineData("not recorded", Reason.PAY_FAILED)]
    [InlineData("no order", Reason.CHECK_ORDER_TIME_OUT), InlineData("another order", Reason.CHECK_ORDER_TIME_OUT)]
    public void A_failed_purchase_says_so_takes_the_spinner_down_and_changes_nothing(string mishap, Reason reason)
    {
        using var game = Play.Start(new PlayOptions { Prepare = play => play.Network.IsDown = mishap == "no login" });
        var (before, outcomes) = (Goods.Of(game), Outcomes(game));
        game.Network.Reply("record_order", mishap == "not recorded" ? """{"code":1}""" : """{"code":0}""");
        game.Network.Reply("get_order_data", mishap == "no order" ? """{"code":0}""" : """{"code":0,"data":{"orderId":"7"}}""");

        game.PickProduct(Coins);
        // Nothing is tapped for "no login" and "no answer". The mishaps that are left confirm the
        // payment, so that they fail on the server's replies set above.
        if (mishap == "cancel")
            game.Tap(game.Billing().cancelButton);
        else if (mishap == "back key")
            game.PressBack();
        else if (mishap is not ("no login" or "no answer"))
            game.Tap(game.Billing().confirmButton);
        game.WaitUntil(() => !MainWaitingDialog.IsShowing, timeoutSeconds: 61);
        // The second wait gives a late time-out the chance to add another toast or outcome, which
        // the single-entry checks below would catch.
        game.Wait(61);

        Assert.Equal([Failed], game.Toasts);
        Assert.Equal([reason], outcomes);
        Assert.Equal((before, false), (Goods.Of(game), game.User.HasIAP));
        Assert.IsType<ShopDialog>(game.Dialogs[^1]);
    }

    [Fact]
    public void A_payment_confirmed_after_the_time_out_is_delivered()
    {
        using var game = Play.Start();
        var before = Goods.Of(game);
        game.PickProduct(Coins);
        game.Wait(61);

        game.Tap(game.Billing().confirmButton);
        // The store has given up on the purchase by now, so the goods come as an owed order in a
        // shipping dialog.
        game.CollectOrder();

        Assert.Equal(before.Plus(Coins), Goods.Of(game));
    }

    [Fact]
    public void A_waiting_payment_is_ended_neither_by_a_second_one_nor_by_the_last_ones_time_out()
    {
        using var game = Play.Start();
        var before = Goods.Of(game);
        game.Buy(Coins);
        // After 50 and then 20 seconds, 70 have passed since the first purchase but only 20 since
        // the second was picked. A time-out left over from the first would have struck by then.
        game.Wait(50);
        game.PickProduct(Coins);
        game.Wait(20);

        List<(bool, Reason)> answers = [];
        // This payment is asked for while the other waits for confirmation. It must be refused
        // through its own callback, without disturbing the one that waits.
        PayManager.Instance.Pay("1", "1", Food, "", "1", "", "", (success, _, reason) => answers.Add((success, reason)), null);
        game.Tap(game.Billing().confirmButton);
        game.Wait(1);

        Assert.Equal([(false, Reason.PAY_FAILED)], answers);
        Assert.Equal(before.Plus(Coins).Plus(Coins), Goods.Of(game));
        Assert.Empty(game.Toasts);
    }

    [Theory]
    [InlineData("record_order"), InlineData("get_order_data")]
    public void A_store_swept_away_takes_its_spinner_along_and_the_goods_follow(string awaited)
    {
        using var game = Play.Start();
        var before = Goods.Of(game);
        game.Network.Hold(awaited);
        game.Buy(Food);
        // The request must be on its way before the store is swept off, or the test would not
        // cover a reply that returns to a closed dialog.
        game.WaitUntil(() => game.Network.IsHolding);

        SceneEvents.SwitchToMainDialog.Create().Send();
        game.Step(2);
        Assert.False(MainWaitingDialog.IsShowing);
        game.Network.Restore(awaited);
        CollectAll(game);

        Assert.Equal(before.Plus(Food), Goods.Of(game));
    }

    [Fact]
    public void An_order_delivered_while_its_dialog_was_open_is_not_delivered_again()
    {
        using var game = Play.Start();
        var before = Goods.Of(game);
        game.Buy(Bundle);
        var dialog = game.Top<ShippingDialog>();

        // The order is credited behind the open dialog's back, under the same order id.
        Delivery.Credit(ShopProducts.Find(Bundle)!, new Order { orderId = LastOrderId(game) }, default);
        game.Wait(0.5f);
        PayManager.Instance.CheckReplenishment();
        // Once the save has let the id go, the dialog's button can no longer be stopped by that
        // record, which is the harder case.
        game.WaitUntil(() => !game.User.HasShippedOrder(LastOrderId(game)));
        game.Tap(dialog.View.collectButton);

        Assert.Equal(before.Plus(Bundle), Goods.Of(game));
    }

    [Fact]
    public void Owed_orders_come_one_by_one_whichever_way_each_is_closed_and_unknown_products_stay_owed()
    {
        using var game = Play.Start();
        var before = Goods.Of(game);
        game.Expect("unknown product");
        string[] products = ["withdrawn", AdFreeCoins, "withdrawn", Food, Potions];
        // The ids are the positions in the list, so "0" and "2" are the withdrawn products and
        // only "1", "3" and "4" may be marked.
        JsonArray orders = [.. products.Select((product, id) => new Order { orderId = $"{id}", prodId = product }.ToJSON())];
        game.Network.Reply("get_orders_data", $$"""{"code":0,"data":{{orders}}}""");

        PayManager.Instance.CheckReplenishment();
        game.CollectOrder();
        // Closing the dialog must deliver the food just as collecting does.
        game.Tap(game.Top<ShippingDialog>().View.closeButton);
        game.CollectOrder();
        game.Wait(2);

        Assert.Equal(before.Plus(AdFreeCoins).Plus(Food).Plus(Potions), Goods.Of(game));
        Assert.Equal(["1", "3", "4"], game.Network.Sent("mark_order").Select(body => $"{body["orderId"]}"));
        Assert.IsType<MainDialog>(game.Dialogs[^1]);
    }

    private static List<Reason> Outcomes(Play game) => game.Hear((BIEvents.IAPFinish finish) => finish.reason);

    /// <summary>
    /// Reads the id from the body of the latest record_order request, so a purchase must have been
    /// recorded first; with none sent, the index throws.
    /// </summary>
    private static string LastOrderId(Play game) => $"{game.Network.Sent("record_order")[^1]["orderId"]}";

    /// <summary>The home screen's check is held back until the game is up, as the rig waits for a bare home screen.</summary>
    private static void CrashAndCollect(Play game, Action? meanwhile = null)
    {
        game.Network.Hold("get_orders_data");
        game.Crash(meanwhile);
        game.Network.Restore("get_orders_data");
        CollectAll(game);
    }

    private static void CollectAll(Play game)
    {
        // Waits half a second for a first dialog, then 1.5 seconds after each collection for the
        // next, and stops when something else is on top.
        for (game.Wait(0.5f); game.Dialogs[^1] is ShippingDialog; game.Wait(1.5f))
            game.CollectOrder();
    }

    /// <summary>
    /// Being a record, it compares by value, so one assertion covers every kind of goods and shows
    /// both sides when it fails.
    /// </summary>
    private sealed record Goods(int Coins, int Spirit, int Hint1, int Hint2, int Hint3, int Food, int Potions, bool NoAds)
    {
        public static Goods Of(Play game)
        {
            var user = game.User;
            return new(user.Coin, user.Spirit, user.BoosterCount(BoosterType.Hint1), user.BoosterCount(BoosterType.Hint2),
                user.BoosterCount(BoosterType.Hint3), user.Petfood, user.Potions, user.RemoveAdsForever);
        }

        /// <summary>
        /// Works out the expected goods from the product's row without touching the game. The ad
        /// removal is kept once owned, and the product must exist in the table.
        /// </summary>
        public Goods Plus(string product)
        {
            var row = ShopProducts.Find(product)!;
            return new(Coins + row.CoinNum, Spirit + row.EnergyNum, Hint1 + row.Hint1Num, Hint2 + row.Hint2Num,
                Hint3 + row.Hint3Num, Food + row.PetFoodNum, Potions + row.PetExpNum, NoAds || row.NoAds == 1);
        }
    }
}
