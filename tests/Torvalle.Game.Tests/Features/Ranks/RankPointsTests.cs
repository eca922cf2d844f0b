/*
 * Follows combo points from EarnPoints into the day, week and total records and out to the three
 * upload endpoints. The tests bend the network, the account or the clock between two earnings,
 * usually 5 and then 3, so a cycle that was kept reads 8 and one that rolled over reads 3. ByCycle
 * reads a value for every cycle in enum order, and Uploads lists the score requests in the order
 * they were sent.
 */
using static Torvalle.Game.RankCycleType;

namespace Torvalle.Game.Tests;

public sealed class RankPointsTests
{
    private const string Day = "add_score_to_combo_rank_day", Week = "add_score_to_combo_rank_week";
    private const string Total = "add_score_to_combo_rank_total";

    [Fact]
    public void Whole_scores_are_posted_and_only_an_accepted_one_counts_as_acknowledged()
    {
        using var game = Play.Start();
        game.EarnPoints(5);
        // The second round fails in two ways, with a lost day request and a week reply carrying an
        // error code, while the total succeeds. The acknowledged values therefore end as 5, 5 and
        // 8.
        game.Network.Drop(Day);
        game.Network.Reply(Week, """{"code":1}""");
        game.EarnPoints(3);
        game.Restart();

        Assert.Equal([Day, Week, Total, Day, Week, Total], Uploads(game).Select(seen => seen.Endpoint));
        // Each upload carries the whole score along with the last acknowledged one: first 0 to 5,
        // then 5 to 8.
        Assert.Equal([(0, 5), (5, 8)],
            game.Network.Sent(Total).Select(body => (body["oldScore"].IntValue, body["score"].IntValue)));
        Assert.Equal([5, 5, 8], ByCycle(Record(game).GetOldValue));
    }

    [Fact]
    public void An_acknowledgement_for_another_account_is_ignored()
    {
        using var game = Play.Start();
        game.Network.Hold(Total);
        game.EarnPoints(5);
        // The account changes while the total's upload is still held, so its answer arrives for a
        // user who is no longer current.
        game.Account.UserId++;
        game.Network.Restore(Total);
        game.Wait(0.2f);

        Assert.Equal(0, Record(game).GetOldValue(TOTAL, RankValueType.COMBO));
    }

    [Theory]
    [InlineData("sign_in_guest")]
    [InlineData("get_current_time")]
    public void Points_stay_at_home_without_a_login_or_the_time_of_the_server(string brokenCall)
    {
        // The call must be broken in Prepare, because the login and the time request belong to the
        // start of the game.
        using var game = Play.Start(new PlayOptions { Prepare = game => game.Network.Drop(brokenCall) });
        game.EarnPoints(5);

        Assert.Empty(Uploads(game));
        Assert.Equal(5, Record(game).GetValue(DAILY, RankValueType.COMBO));
    }

    // The first points are earned on Wednesday 11 March, and rank days begin at 08:00 UTC.
    [Theory]
    [InlineData("2026-03-12T07:57:50Z", 8, 8, true)]
    [InlineData("2026-03-12T07:58:10Z", 8, 8, false)]
    [InlineData("2026-03-12T08:01:50Z", 3, 8, false)]
    [InlineData("2026-03-12T08:02:10Z", 3, 8, true)]
    [InlineData("2026-03-16T07:00:00Z", 3, 8, true)]
    [InlineData("2026-03-16T09:00:00Z", 3, 3, true)]
    public void Days_and_weeks_roll_over_and_nothing_is_posted_near_their_ends(string time, int day, int week, bool isPosted)
    {
        using var game = Play.Start();
        game.EarnPoints(5);
        // Skips by the difference to reach the exact time in the row. Ten seconds either side of
        // 07:58 and 08:02 show that posting pauses for two minutes before and after the change of
        // day.
        game.Skip(DateTimeOffset.Parse(time) - game.Clock.UtcNow);
        game.EarnPoints(3);

        Assert.Equal([day, week, 8], ByCycle(Record(game).GetValue));
        // The first points make three uploads, one per cycle; the second add three more or none.
        Assert.Equal(isPosted ? 6 : 3, Uploads(game).Count);
    }

    [Fact]
    public void A_clock_that_lags_a_day_behind_wipes_no_points()
    {
        using var game = Play.Start();
        game.EarnPoints(5);
        Record(game).CheckNewDay(Time.UtcNow.AddDays(-1), RankDefine.TimeZoneOffset);
        game.EarnPoints(3);

        Assert.Equal(8, Record(game).GetValue(DAILY, RankValueType.COMBO));
    }

    [Theory]
    [InlineData(-365)]
    [InlineData(365)]
    public void Two_clocks_that_stay_far_apart_wipe_no_points(int daysOfServerAhead)
    {
        using var game = Play.Start();
        game.Runtime.SyncServerTime(GameUtils.ToUnixTimestamp(Time.UtcNow.AddDays(daysOfServerAhead)), isRealServerTime: true);
        game.EarnPoints(5);
        // Checking after each earning gives the differing clocks two chances to be taken for a new
        // day.
        game.Runtime.CheckNewDay();
        game.EarnPoints(3);
        game.Runtime.CheckNewDay();

        Assert.Equal([8, 8, 8], ByCycle(Record(game).GetValue));
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(7, 3)]
    public void Days_and_weeks_roll_over_again_once_a_clock_that_ran_far_ahead_is_put_right(int daysLater, int week)
    {
        using var game = Play.Start();
        // Leaves the record dated a year ahead before any points are earned. From Wednesday, one
        // day later starts a new day in the same week (3 and 8), and seven days later starts a new
        // week as well (3 and 3).
        Record(game).CheckNewDay(Time.UtcNow.AddYears(1), RankDefine.TimeZoneOffset);
        game.EarnPoints(5);
        game.Skip(TimeSpan.FromDays(daysLater));
        game.EarnPoints(3);

        Assert.Equal([3, week, 8], ByCycle(Record(game).GetValue));
    }

    private static RankDataRecord Record(Play game) => game.User.GetRankDataRecord();

    private static IEnumerable<int> ByCycle(Func<RankCycleType, RankValueType, int> read) =>
        Enum.GetValues<RankCycleType>().Select(cycle => read(cycle, RankValueType.COMBO));

    private static List<SeenRequest> Uploads(Play game) =>
        game.Network.Requests.FindAll(seen => seen.Endpoint.StartsWith("add_score"));
}
