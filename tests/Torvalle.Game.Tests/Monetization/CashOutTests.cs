/*
 * Follows a cash-out from the wallet through the form to the server and back, including lost
 * replies, refusals, early exits and a killed game. OpenWallet starts most tests, and the
 * simulated network decides what becomes of each request. A balance of $45 less a cash-out of $20
 * leaves $25, and this is checked on the screens and in cents after a restart. The main rule is
 * that a request the server has recorded lowers the balance once, however often it is sent.
 */
namespace Torvalle.Game.Tests;

public sealed class CashOutTests
{
    /// <summary>The level at which the shipped ladder has paid $45.</summary>
    private const int RichLevel = 300;

    /// <summary>
    /// Surrounding spaces are allowed, but spaces inside, a missing top-level domain and one of a
    /// single letter are not.
    /// </summary>
    [Theory]
    [InlineData(" ann@example.com ", true)]
    [InlineData("ann.lee+game@my-host.example.photography", true)]
    [InlineData("ann@example", false)]
    [InlineData("ann@example.c", false)]
    [InlineData("ann lee@example.com", false)]
    [InlineData("", false)]
    public void Ordinary_addresses_pass(string address, bool passes) =>
        Assert.Equal(passes, CashOutDialog.IsEmailAddress(address));

    [Fact]
    public void A_cash_out_lowers_the_balance_once_also_when_the_request_is_repeated()
    {
        using var game = Play.WithCash(RichLevel);
        var wallet = OpenWallet(game);
        game.Tap(wallet.cashOutWithPaypalButton);
        game.Tap(game.Top<PaypalCashTipsDialog>().View.cashWithPaypalBtn);
        var form = game.Top<CashOutDialog>().View;
        game.Tap(form.emailInputField);
        // The spaces are typed to show that the address is trimmed before it is sent.
        game.Type(" ann@example.com ");

        // The request still reaches the server and is recorded; just the answer goes missing, so
        // the form keeps showing 45.00.
        game.Network.LoseReply("cash_out");
        game.Tap(form.cashoutWithPaypalButton);
        game.Top<CashOutDialog>();
        Assert.Equal("45.00", form.balanceText.Text);

        game.Network.Restore("cash_out");
        game.Tap(form.cashoutWithPaypalButton);
        var notice = game.Top<CashPopupDialog>();
        // Two requests went out, yet 45 - 20 = 25 shows that one was charged.
        Assert.Equal(["ann@example.com", "ann@example.com"],
            game.Network.Sent("cash_out").Select(body => body["ppAccount"].TextValue));
        Assert.Equal("25.00", wallet.balanceText.Text);
        Assert.DoesNotContain(game.Dialogs, dialog => dialog is CashOutDialog);

        var profileRequests = game.Hear((SceneEvents.SwitchToMainInfoDialog _) => true);
        game.Tap(notice.View.gotButton);
        Assert.Single(profileRequests);
        game.Restart();
        // After a restart the balance cannot be read until the configuration has arrived.
        game.WaitUntil(() => HBManager.Instance.IsAvaliable);
        Assert.Equal(2500, game.CashBalance());
    }

    [Theory]
    [InlineData("amount"), InlineData("kind")]
    public void A_retry_on_other_terms_is_no_success_and_tells_of_the_request_that_stands(string changed)
    {
        using var game = Play.WithCash(RichLevel);
        game.User.LastCashOutEmail = "ann@example.com";
        game.Tap(OpenWallet(game).cashOutWithPaypalButton);
        game.Tap(game.Top<PaypalCashTipsDialog>().View.cashWithPaypalBtn);
        var form = game.Top<CashOutDialog>().View;
        game.Network.LoseReply("cash_out");
        game.Tap(form.cashoutWithPaypalButton);
        game.WaitUntil(() => !MainWaitingDialog.IsShowing);

        game.Network.Restore("cash_out");
        // Either the amount or the kind changes, never both, so each alone has to be noticed as a
        // different request.
        game.Tap(changed == "amount" ? form.amount2Button : form.amazonModeButton);
        game.Tap(changed == "amount" ? form.cashoutWithPaypalButton : form.cashoutWithAmazonButton);
        game.WaitUntil(() => !MainWaitingDialog.IsShowing);

        Assert.Equal(
            [Texts.Of("TID_CASH_NOT_SENT"), "Your earlier request for $20 was recorded, so this one was not."], game.Toasts);
        // The retry failed, but the form now knows of the earlier $20 and shows 45 - 20.
        Assert.Equal("25.00", game.Top<CashOutDialog>().View.balanceText.Text);
    }

    /// <summary>
    /// Code 403 is the one told as a refusal. Other codes, a reply that is no JSON, a success with
    /// an empty record and no reply at all count as not sent.
    /// </summary>
    [Theory]
    [InlineData("""{"code":403}""", "TID_CASH_REFUSED"), InlineData("""{"code":400}""", "TID_CASH_NOT_SENT")]
    [InlineData("<html>", "TID_CASH_NOT_SENT"), InlineData("""{"code":0,"data":[{}]}""", "TID_CASH_NOT_SENT")]
    [InlineData(null, "TID_CASH_NOT_SENT")]
    public void After_a_failed_cash_out_the_form_says_why_can_be_left_and_the_next_try_goes_through(string? reply, string why)
    {
        using var game = Play.WithCash(RichLevel);
        game.User.LastCashOutEmail = "ann@example.com";
        if (reply is null)
            game.Network.Drop("cash_out");
        else
            game.Network.Reply("cash_out", reply);
        var wallet = OpenWallet(game);
        game.Tap(wallet.cashOutWithAmazonButton);
        game.Tap(game.Top<CashOutDialog>().View.cashoutWithAmazonButton);
        game.WaitUntil(() => !MainWaitingDialog.IsShowing);
        Assert.Equal([Texts.Of(why)], game.Toasts);
        game.Tap(game.Top<CashOutDialog>().View.closeButton);
        // A failed try must leave the whole $45, or the next one would start from too little.
        Assert.Equal(4500, game.CashBalance());

        // This time the form is left while the request is still on its way.
        game.Network.Hold("cash_out");
        game.Tap(game.Top<CashBalanceDialog>().View.cashOutWithAmazonButton);
        game.Tap(game.Top<CashOutDialog>().View.cashoutWithAmazonButton);
        // Leaving the form does not cancel the request: once released, it still brings up the
        // notice and lowers the wallet's balance.
        game.PressBack();
        game.Wait(1);
        game.Network.Restore("cash_out");
        game.Top<CashPopupDialog>();
        Assert.Equal(("25.00", false), (wallet.balanceText.Text, MainWaitingDialog.IsShowing));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Cash_earned_since_the_last_upload_can_be_cashed_out_and_a_refusal_says_why(bool isOnline)
    {
        using var game = Play.Start(Play.AtLevel(99));
        game.WaitUntil(() => HBManager.Instance.IsAvaliable);
        // Brings the server up to date before the uploads are cut, so it lacks exactly the two
        // levels played below.
        UserData.ForceSave();
        game.Step(5);
        game.User.LastCashOutEmail = "ann@example.com";

        // The server hears nothing of the two levels, and then, but for one case, is reachable again.
        game.Network.Drop("update_base_game_data");
        foreach (var level in (int[])[99, 100])
        {
            // A tiny puzzle stands in for the shipped one, so that solving it does not depend on
            // the level's content.
            game.ReplaceLevel(level, "tsar", ["art", "star"]);
            game.OpenLevel(level);
            game.WaitUntil(() =>
            {
                // Popups may cover the level, so they are closed until it is on top; null means
                // that the top is still changing.
                var top = UIManager.Instance.IsTopReady ? game.Dialogs[^1] : null;
                if (top is NewPetDialog adoption)
                    game.Tap(adoption.View.closeButton);
                else if (top is PetDetailDialog)
                    game.PressBack();
                return top is LevelGameDialog;
            });
            game.SolveLevel();
        }

        if (isOnline)
            game.Network.Restore("update_base_game_data");
        var wallet = OpenWallet(game);
        // The game counts the two levels itself, so the wallet shows the $20 of level 100 although
        // the server has not heard of it.
        Assert.Equal("20.00", wallet.balanceText.Text);
        game.Tap(wallet.cashOutWithAmazonButton);
        game.Tap(game.Top<CashOutDialog>().View.cashoutWithAmazonButton);
        game.WaitUntil(() => !MainWaitingDialog.IsShowing);

        // With uploads working again, the server learns of the levels in time to accept; without
        // them it does not know of the money and refuses.
        Assert.Equal([Texts.Of(isOnline ? "TID_CODE_CASH_OUT_PROCESSING" : "TID_CASH_REFUSED")], game.Toasts);
        Assert.Equal(isOnline ? 1 : 0, game.User.GetAllTransactionRecords().Count);
    }

    [Fact]
    public void The_form_wants_an_address_and_an_amount_that_the_balance_covers()
    {
        using var game = Play.WithCash(RichLevel);
        game.Tap(OpenWallet(game).cashOutWithAmazonButton);
        var form = game.Top<CashOutDialog>().View;
        game.Tap(form.paypalModeButton);
        game.Tap(form.cashoutWithAmazonButton);
        game.Tap(form.emailInputField);
        game.Type("ann@example.com");
        game.Tap(form.amount3Button);
        game.Tap(form.cashoutWithAmazonButton);
        // The first try has no address, and the second asks for $60 with $45 at hand.
        Assert.Equal(["Please enter a valid e-mail address.", "You don't have $60 of play money yet."], game.Toasts);

        game.Tap(form.closeButton);
        game.Tap(game.Top<CashBalanceDialog>().View.cashOutWithAmazonButton);
        // The reopened form has a new view, so it is fetched again. The address is not retyped: it
        // was kept although no request went through.
        form = game.Top<CashOutDialog>().View;
        game.Tap(form.amount2Button);
        game.Tap(form.cashoutWithAmazonButton);
        game.Top<CashPopupDialog>();
        var record = Assert.Single(game.User.GetAllTransactionRecords().Values);
        // A gift card keeps its address in email4gift and leaves email empty; the second amount is
        // $40.
        Assert.Equal((TransactionRecord.TYPE_AMAZON, 4000, "", "ann@example.com"),
            (record.cashoutType, record.cashCent, record.email, record.email4gift));
    }

    /// <summary>
    /// The $20 limit is reached at level 100: 99 lacks one level and 97 three, while at 100 the
    /// text already counts the ten to the next milestone.
    /// </summary>
    [Theory]
    [InlineData(99, "1 more level to", false)]
    [InlineData(97, "3 more levels to", false)]
    [InlineData(100, "10 more levels to", true)]
    public void The_wallet_opens_the_form_from_the_limit_on(int cleared, string toGo, bool opens)
    {
        using var game = Play.WithCash(cleared);
        var wallet = OpenWallet(game);
        game.Tap(wallet.cashOutWithAmazonButton);

        Assert.StartsWith(toGo, wallet.moreLevelText.Text);
        Assert.Equal(opens, game.Dialogs[^1] is CashOutDialog);
        // Either the form opens or a toast names the limit, never both.
        Assert.Equal(!opens, game.Toasts.Exists(toast => toast.Contains("$20")));
    }

    [Fact]
    public void A_wallet_opened_too_early_refuses_and_fills_in_when_the_server_answers()
    {
        // The levels are cleared but the configuration is withheld, so the balance is unknown
        // rather than zero.
        using var game = Play.Start(new PlayOptions
        {
            User = user => user.MaxClearLevel = RichLevel,
            Prepare = game => game.Network.Drop("config"),
        });
        var wallet = OpenWallet(game);
        game.Tap(wallet.cashOutWithPaypalButton);
        Assert.StartsWith("Still counting", Assert.Single(game.Toasts));

        game.Network.Restore("config");
        // The wallet stays open and has to fill itself in when the configuration comes.
        game.WaitUntil(() => !wallet.waitingGo.IsActive);
        Assert.Equal("45.00", wallet.balanceText.Text);
    }

    /// <summary>
    /// The kill is tried at different frames, so that it falls before the request leaves, while it
    /// is under way and after its reply.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(3), InlineData(30), InlineData(59), InlineData(61), InlineData(120)]
    public void A_game_killed_after_a_cash_out_starts_with_it_and_claims_no_restore(int frames)
    {
        using var game = Play.WithCash(RichLevel);
        game.User.LastCashOutEmail = "ann@example.com";
        game.Wait(1.1f);
        var wallet = OpenWallet(game);
        game.Tap(wallet.cashOutWithAmazonButton);
        game.Tap(game.Top<CashOutDialog>().View.cashoutWithAmazonButton);
        game.Step(frames);
        // Whether the request had left decides which balance is right; this must be read before
        // the crash.
        var isRecorded = game.Network.Sent("cash_out").Count > 0;

        game.Crash();
        game.WaitUntil(() => HBManager.Instance.IsAvaliable);
        Assert.DoesNotContain(Texts.Of("TID_CODE_SYNCED_WITH_CLOUD"), game.Toasts);

        // A request whose reply the kill cut off is known again once the records are fetched, as the profile screen does.
        game.Runtime.GetCashOutListFromServer(null);
        game.Step(3);
        // 4500 less 2000 if the request got out, and untouched if it did not.
        Assert.Equal(isRecorded ? 2500 : 4500, game.CashBalance());
    }

    private static CashBalanceView OpenWallet(Play game)
    {
        SceneEvents.OpenCashBalanceDialog.Create().Send();
        return game.Top<CashBalanceDialog>().View;
    }
}
