/*
 * Checks how the cash balance is worked out from a ladder of level milestones, the server's say on
 * them and the cash-outs already recorded. Most tests begin with Start, which puts the small
 * ladder below in place of the server's configuration and then sets the cleared level. From there
 * they change a reply or the user's progress and read the balance, the requests sent or the
 * counter and dialog that show it. Amounts are in cents, so 125 reads as 1.25 on screen.
 */
namespace Torvalle.Game.Tests;

public sealed class CashBalanceTests
{
    private const int NewMode = 0, OldMode = 1;
    private const string Config = "config", Reach = "get_cash_reach_info", List = "get_cash_out_list";

    /// <summary>Levels 5, 10 and 20; the server has a say from level 10 on.</summary>
    private const string Ladder = """
        {"code": 0, "data": {"hb_7": {"conf": {"rice_limit": 500, "entries": [
            {"Id": 1, "Lv": 5, "RewardAdjust": -1, "Total": 100, "TotalAdjust": 100},
            {"Id": 2, "Lv": 10, "RewardAdjust": 50, "Total": 300, "TotalAdjust": 150},
            {"Id": 3, "Lv": 20, "RewardAdjust": 50, "Total": 600, "TotalAdjust": 200}]}}}}
        """;

    /// <summary>
    /// Cleared 12 with the answer 0 gives level 10's TotalAdjust, 150, after one question, and 20 -
    /// 12 = 8 levels to go. Cleared 20 with the answer 1 gives Total 600 after two questions, and
    /// -1 as no milestone is left. With 9 cleared and the letter of level 10 taken, the new mode
    /// already counts that level, while the old one stays at 100.
    /// </summary>
    [Theory]
    [InlineData(OldMode, 4, false, 1, 0, 0, 1)]
    [InlineData(OldMode, 9, true, 1, 100, 0, 1)]
    [InlineData(NewMode, 9, true, 1, 300, 1, 1)]
    [InlineData(OldMode, 12, false, 0, 150, 1, 8)]
    [InlineData(OldMode, 20, false, 1, 600, 2, -1)]
    public void The_balance_follows_the_ladder_and_asks_the_server_only_when_it_must(
        int group, int cleared, bool letterTaken, int reached, int balance, int questions, int levelsToGo)
    {
        using var game = Start(group, cleared);
        game.Network.Reply(Reach, $$"""{"code": 0, "data": {{reached}}}""");
        game.User.MaxLevelHasCash = !letterTaken;

        // Read twice on purpose: the second reading must give the same without another question,
        // or the count below would be too high.
        Assert.Equal((balance, balance), (game.CashBalance(), game.CashBalance()));
        Assert.Equal(questions, game.Network.Sent(Reach).Count);
        Assert.Equal(levelsToGo, game.Runtime.GetMoreLevelForCashReward());
        Assert.Equal([5, 10, 20], Enumerable.Range(1, 30).Where(game.Runtime.LevelHasCash));
    }

    /// <summary>
    /// In turn: no JSON at all, a number where an object belongs, and two entries with the same Id.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"code": 0, "data": {"hb_7": 3}}""")]
    [InlineData("""{"code": 0, "data": {"hb_7": {"conf": {"entries": [{"Id": 1, "Lv": 1}, {"Id": 1, "Lv": 2}]}}}}""")]
    public void An_unusable_configuration_spoils_nothing_and_is_asked_for_again(string reply)
    {
        using var game = Start(OldMode, cleared: 5);
        game.Network.Reply(Config, reply);
        HBManager.Instance.RefreshHbCfg();
        Assert.Null(game.CashBalance());
        // The balance is withheld, but the three entries of the earlier ladder are still there.
        Assert.Equal(3, HBManager.Instance.GetHbReward().entries.Count);

        game.Network.Reply(Config, Ladder);
        // Just past the retry interval, so the new request is made without a further call.
        game.Wait(HBManager.RETRY_INTERVAL + 0.1f);
        Assert.Equal(100, game.CashBalance());
    }

    [Fact]
    public void The_first_answer_names_the_configuration_for_good()
    {
        using var game = Start(OldMode, cleared: 5);
        game.Network.Restore(Config);
        HBManager.Instance.RefreshHbCfg();
        game.Step(5);

        // The first request asks under a general key; the reply was named hb_7, and the next
        // request asks for that name.
        Assert.Equal(["version_control", "hb_7"], game.Network.Sent(Config).Select(body => body.Last().Key));
        Assert.Equal((100, 500), (game.CashBalance(), HBManager.Instance.CashOutLimitCent));
    }

    [Fact]
    public void The_servers_records_replace_the_stored_ones_whole_or_not_at_all()
    {
        using var game = Start(OldMode, cleared: 5);
        // The record without an amount counts as 2000 and the one in state 2 adds nothing, though
        // both are counted in the index. 100 earned less 2000 is shown as 0, not as a negative
        // balance.
        Fetch("""{"ppAccount": "a@b.cd", "time": 60, "state": 0}, {"ppAccount": "", "amount": 4000, "time": 61, "state": 2}""");
        Assert.Equal((2000, 2, 0), (game.User.CashoutCent, game.User.CashOutIndex, game.CashBalance()));

        // The second record has no time, which spoils the whole answer, so even the good first one
        // is not taken over.
        Fetch("""{"ppAccount": "a@b.cd", "amount": 1, "time": 60, "state": 0}, {"ppAccount": "a@b.cd", "state": 0}""");
        Assert.Equal((2000, 2), (game.User.CashoutCent, game.User.CashOutIndex));

        void Fetch(string records)
        {
            game.Network.Reply(List, $$"""{"code": 0, "data": [{{records}}]}""");
            game.Runtime.GetCashOutListFromServer(null);
            game.Step(5);
        }
    }

    [Fact]
    public void The_counter_counts_up_to_a_higher_balance_and_jumps_to_a_lower_one()
    {
        using var game = Play.WithCash(clearedLevels: 9);
        var counter = new GameNewCashView().Spawn();
        var tips = game.Hear((UIEvents.PlayShowTipCash e) => e.content);
        Assert.Equal("1.25", counter.Num.Text);

        // False means that the letter in the level being played is taken, which lifts the balance
        // from 1.25 to 2.50.
        game.User.MaxLevelHasCash = false;
        UIEvents.UpdateBalanceUI.Create().Send();
        // The first step covers a tenth of the difference: 1.25 + 0.125 = 1.375, shown as 1.38.
        Assert.Equal("1.38", counter.Num.Text);
        game.Wait(0.5f);
        Assert.Equal("2.50", counter.Num.Text);
        Assert.Equal(["+1.25"], tips.Distinct());

        game.User.MaxLevelHasCash = true;
        UIEvents.UpdateBalanceUI.Create().Send();
        Assert.Equal("1.25", counter.Num.Text);
    }

    [Fact]
    public void A_milestone_shows_what_it_added_and_reports_once_it_has_closed()
    {
        using var game = Play.WithCash(clearedLevels: 9, new PlayOptions { Group = OldMode });
        game.CashBalance();
        List<bool> answers = [];
        // Level 9 is no milestone, so its answer, false, comes at once and without a dialog.
        game.Runtime.CheckPopCashReward(9, answers.Add);
        game.User.ClearLevel(10);
        game.Runtime.CheckPopCashReward(10, answers.Add);
        var view = game.Top<CashRewardDialog>().View;
        Assert.Equal(("1.25", "Balance: $2.50"), (view.cashText.Text, view.balanceText.Text));

        game.PressBack();
        // The dialog is still closing, so the answer for level 10 has yet to come.
        Assert.Equal([false], answers);
        game.Wait(0.5f);
        Assert.Equal([false, true], answers);
    }

    /// <summary>
    /// The ladder is set in Prepare so that it is there for the first configuration request; the
    /// cleared level is set afterwards and so overrides the 0 passed in.
    /// </summary>
    private static Play Start(int group, int cleared)
    {
        var game = Play.WithCash(0, new PlayOptions { Group = group, Prepare = game => game.Network.Reply(Config, Ladder) });
        game.User.MaxClearLevel = cleared;
        return game;
    }
}
