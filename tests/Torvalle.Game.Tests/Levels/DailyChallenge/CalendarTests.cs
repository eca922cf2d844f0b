/*
 * Drives the daily challenge calendar through a simulated game and checks which day it selects,
 * whether a puzzle is free, priced or still closed, and what its star boxes pay. Tests start a
 * Play, often through StartAt, which sets the clock and time zone, then tap buttons and skip time.
 * Selected and Offer boil the screen down to a day number and a short word, so that one assertion
 * can cover both halves of a day. In view, entryView1 is the morning and entryView2 the afternoon.
 * Views fetched before a restart or crash belong to the old run, so the tests open the calendar
 * again afterwards.
 */
using System.Globalization;

namespace Torvalle.Game.Tests;

public sealed class CalendarTests
{
    /// <summary>
    /// Words that Offer returns for an active play button and an active retry button. They are
    /// compared with each other and with raw state text, so neither may equal a text the entry can
    /// show.
    /// </summary>
    private const string Playable = "play", Paid = "retry";

    /// <summary>
    /// The hours are local to the zone, and the day before six belongs to the previous date: 05:59
    /// on 11 March is still day 20260310. In New York, 10:00 UTC on 8 March is 06:00 at UTC-4,
    /// while on 1 November six o'clock falls at 11:00 UTC because the offset is UTC-5 again.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2026-03-11 05:59", 20260310, Paid, Playable)]
    [InlineData("UTC", "2026-03-11 06:00", 20260311, Playable, "Opens in 11:59")]
    [InlineData("UTC", "2026-03-11 18:00", 20260311, Paid, Playable)]
    [InlineData("UTC", "2026-04-01 05:59", 20260331, Paid, Playable)]
    [InlineData("UTC", "2027-01-01 05:59", 20261231, Paid, Playable)]
    [InlineData("UTC", "2027-01-01 06:00", 20270101, Playable, "Opens in 11:59")]
    [InlineData("UTC", "2028-02-29 06:00", 20280229, Playable, "Opens in 11:59")]
    [InlineData("UTC", "2028-03-01 05:59", 20280229, Paid, Playable)]
    // New York's clocks go forward early on 8 March, and back early on 1 November.
    [InlineData("America/New_York", "2026-03-08 09:59", 20260307, Paid, Playable)]
    [InlineData("America/New_York", "2026-03-08 10:00", 20260308, Playable, "Opens in 11:59")]
    [InlineData("America/New_York", "2026-03-08 22:00", 20260308, Paid, Playable)]
    [InlineData("America/New_York", "2026-11-01 10:59", 20261031, Paid, Playable)]
    [InlineData("America/New_York", "2026-11-01 11:00", 20261101, Playable, "Opens in 11:59")]
    public void Days_begin_at_six_and_afternoons_at_eighteen(string zone, string utc, int day, string morning, string afternoon)
    {
        using var game = StartAt(utc, zone: zone);
        var view = game.OpenCalendar();

        Assert.Equal(day, Selected(game));
        Assert.Equal(morning, Offer(view.entryView1));
        // Matching the start is enough for the countdown, whose text may go on after the minutes.
        // At six sharp twelve hours remain, and it already reads 11:59.
        Assert.StartsWith(afternoon, Offer(view.entryView2));

        var (coins, isMorning) = (game.User.Coin, morning == Playable);
        game.Tap((isMorning ? view.entryView1 : view.entryView2).playButton);
        // A puzzle's level is its day times ten, plus 1 for the morning or 2 for the afternoon, so
        // 20260311 gives 202603111 and 202603112. The unchanged coins show that a first play is
        // free.
        Assert.Equal((day * 10 + (isMorning ? 1 : 2), coins), (game.Top<DailyChallengeGameDialog>().level, game.User.Coin));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_afternoon_opens_while_the_calendar_is_shown(bool watchingToday)
    {
        // One minute before the afternoon opens. With day 3 selected, the hour passes while
        // today's entries are out of sight, so tapping day 11 has to work out the offer afresh;
        // with day 11 selected, the entries must change by themselves.
        using var game = StartAt("2026-03-11 17:59");
        var view = game.OpenCalendar();
        game.TapDay(watchingToday ? 11 : 3);

        game.Skip(TimeSpan.FromMinutes(1));
        if (!watchingToday)
            game.TapDay(11);
        game.Step(2);

        Assert.Equal((Paid, Playable), (Offer(view.entryView1), Offer(view.entryView2)));
    }

    [Fact]
    public void A_calendar_left_open_past_six_asks_the_retry_price_for_the_afternoon_that_has_ended()
    {
        // Five in the morning on the 12th still counts as the 11th, whose afternoon can be played
        // for nothing.
        using var game = StartAt("2026-03-12 05:00");
        var view = game.OpenCalendar();
        Assert.Equal((20260311, Paid, Playable), (Selected(game), Offer(view.entryView1), Offer(view.entryView2)));

        game.Skip(TimeSpan.FromHours(2));
        var coins = game.User.Coin;
        // It is now seven, and the play button on screen dates from before the change of day. The
        // tap must not start a free game: it turns the entry into a priced retry and takes no
        // coins.
        game.Tap(view.entryView2.playButton);
        Assert.Equal((Paid, Paid, coins), (Offer(view.entryView1), Offer(view.entryView2), game.User.Coin));
        // The selection stays on the 11th, as the two retry offers show, yet the cell of the new
        // day has opened.
        Assert.True(view.calendarView.GetDateItem(new DateTime(2026, 3, 12))!.IsOpen);

        game.Tap(view.entryView2.retryButton);
        Assert.Equal((202603112, coins - DailyPuzzle.RetryCost), (game.Top<DailyChallengeGameDialog>().level, game.User.Coin));
    }

    [Fact]
    public void Last_months_page_left_open_past_six_on_the_first_sells_none_of_its_days_and_turns_to_this_month()
    {
        // Ten hours after this start it is six on 1 April. March then becomes last month, and the
        // February page on screen falls out of the range that can be played.
        using var game = StartAt("2026-03-31 20:00");
        var view = game.OpenCalendar();
        game.Tap(view.calendarView.prevButton);
        game.TapDay(10);
        Assert.Equal((20260210, Paid), (Selected(game), Offer(view.entryView1)));

        game.Skip(TimeSpan.FromHours(10));
        var coins = game.User.Coin;
        // The button still offers a February day that was for sale when it was drawn. The tap must
        // charge nothing and bring the calendar to the current month instead.
        game.Tap(view.entryView1.retryButton);
        game.Wait(1);

        Assert.Equal(coins, game.User.Coin);
        Assert.Equal(("April", 20260401, Playable), (view.calendarView.currentMonthText.Text, Selected(game), Offer(view.entryView1)));
        // The result is dropped because the call itself is the check: the calendar must still be
        // on top, with no puzzle or coin offer opened over it.
        game.Top<DailyChallengeDialog>();
    }

    [Fact]
    public void A_result_left_open_past_six_on_the_first_sells_no_retry_of_last_months_day_and_leads_to_this_month()
    {
        using var game = StartAt("2026-03-31 20:00", group: 1);
        var view = game.OpenCalendar();
        game.Tap(view.calendarView.prevButton);
        game.TapDay(10);
        game.Tap(view.entryView1.retryButton);
        game.Top<DailyChallengeGameDialog>();
        game.SolveLevel();
        var result = game.WaitForDailyResult();

        // The same change of month as in the calendar, but met from the result of a February
        // puzzle, whose retry button was drawn while that day could still be bought.
        game.Skip(TimeSpan.FromHours(10));
        var coins = game.User.Coin;
        game.Tap(result.retryButton);
        game.Wait(1);

        Assert.Equal(coins, game.User.Coin);
        // The calendar was left for the puzzle, so its view is fetched again rather than reusing
        // the earlier one.
        view = game.Top<DailyChallengeDialog>().View;
        Assert.Equal(("April", 20260401, Playable), (view.calendarView.currentMonthText.Text, Selected(game), Offer(view.entryView1)));
    }

    /// <summary>
    /// Days from fullFrom to the 11th hold all their stars. Starting at 9 leaves the 8th as the
    /// latest day with something to win; starting at 1 leaves none, and the choice falls back to
    /// today, the 11th.
    /// </summary>
    [Theory]
    [InlineData(9, 20260308)]
    [InlineData(1, 20260311)]
    public void The_calendar_opens_on_the_latest_day_with_stars_left(int fullFrom, int expected)
    {
        using var game = Play.Start(user => FillDays(user, 202603, fullFrom, 11));
        game.OpenCalendar();

        Assert.Equal(expected, Selected(game));
    }

    [Fact]
    public void Only_this_month_and_the_last_can_be_seen_and_only_their_own_past_days_played()
    {
        // January makes the previous month lie in another year, so stepping back must also change
        // the year: the December day is checked as 20261201.
        using var game = StartAt("2027-01-11 10:00");
        var view = game.OpenCalendar();
        var grid = view.calendarView;

        // 1 January 2027 is a Friday, so the first cell of the grid is blank and tapping it must
        // keep the selection.
        game.Tap(grid.dateItems[0]);
        Assert.Equal(20270111, Selected(game));
        // The 12th is still to come: it can be tapped but shows no entry to play.
        game.TapDay(12);
        Assert.False(view.entryView1.IsActiveAndEnabled);

        game.Tap(grid.nextButton);
        game.Tap(grid.prevButton);
        game.Tap(grid.prevButton);
        // Of the three taps, the step to February and the second step back are refused with a
        // toast, which makes two; the step between them reaches December.
        Assert.Equal(("December", 2), (grid.currentMonthText.Text, game.Toasts.Count));

        // 1 December is a Tuesday, whose cell is blank in January.
        game.TapDay(1);
        Assert.Equal((20261201, Paid), (Selected(game), Offer(view.entryView1)));
        game.Tap(grid.nextButton);
        // The day picked in December must not carry over to January, where the same cell is blank:
        // no entry is shown and no cell stays marked.
        Assert.False(view.entryView1.IsActiveAndEnabled);
        Assert.DoesNotContain(grid.dateItems, item => item.selectedGo.IsActive);
    }

    [Theory]
    [InlineData(99, 99)]
    [InlineData(100, 0)]
    public void A_retry_takes_a_hundred_coins_or_nothing(int coins, int left)
    {
        using var game = Play.Start(user => user.Coin = coins, group: 3);
        var view = game.OpenCalendar();
        game.TapDay(4);

        game.Tap(view.entryView2.retryButton);

        // Equal numbers mark the row where nothing is bought. With 99 coins the player is offered
        // an ad and keeps all 99; with exactly 100 the retry starts and leaves 0.
        if (left == coins)
            game.Top<RewardedAdToCoinDialog>();
        else
            Assert.Equal(202603042, game.Top<DailyChallengeGameDialog>().level);
        Assert.Equal(left, game.User.Coin);
    }

    [Fact]
    public void A_paid_retry_outlasts_a_crash_and_a_way_home_and_ends_when_its_puzzle_is_played_to_its_end()
    {
        using var game = StartAt("2026-03-11 08:00", group: 1);
        var coins = game.User.Coin;
        game.OpenCalendar();
        game.TapDay(4);
        game.Tap(game.Top<DailyChallengeDialog>().View.entryView2.retryButton);
        game.Top<DailyChallengeGameDialog>();
        // The crash comes after payment and before any word is spelled, so both the payment and
        // the right to play must already be saved.
        game.Crash();

        var view = game.OpenCalendar();
        game.TapDay(4);
        Assert.Equal((Playable, coins - DailyPuzzle.RetryCost), (Offer(view.entryView2), game.User.Coin));
        game.Tap(view.entryView2.playButton);
        game.Top<DailyChallengeGameDialog>();
        // One answer is spelled so that the puzzle is under way, but unfinished, when the header
        // button leads out of it. The next entry must still be free.
        game.Spell(game.Puzzle.model.PuzzleData.Answers[0].Word);
        game.Tap(game.Puzzle.View.headerView.button);
        game.TapDay(4);
        game.Tap(game.Top<DailyChallengeDialog>().View.entryView2.playButton);
        Assert.Equal((202603042, coins - DailyPuzzle.RetryCost), (game.Top<DailyChallengeGameDialog>().level, game.User.Coin));

        game.SolveLevel();
        game.Tap(game.WaitForDailyResult().unCompleteContinueButton);
        game.TapDay(4);
        // Finishing the puzzle uses up the paid retry, so the same half of the day has its price
        // again.
        Assert.Equal(Paid, Offer(game.Top<DailyChallengeDialog>().View.entryView2));
    }

    [Fact]
    public void A_box_is_paid_once_and_for_the_month_that_is_shown()
    {
        // Two full days give 2 x 2 x 3 = 12 stars in February, enough for that month's first box,
        // while the game itself stands in March.
        using var game = Play.Start(user => FillDays(user, 202602, 1, 2));
        var coins = game.User.Coin;
        var box = LastMonthsFirstBox();
        var prize = box.GetEntry().RewardCount;

        // A game that ends over the popup has paid the box, which pays nothing more.
        game.Tap(box.button);
        game.Top<BoxRewardSuccessDialog>();
        game.Restart();
        Assert.Equal(coins + prize, game.User.Coin);

        box = LastMonthsFirstBox();
        game.Tap(box.button);
        game.Top<DailyChallengeDialog>();
        game.Restart();

        Assert.True(LastMonthsFirstBox() is { collected: true, canCollect: false });
        Assert.Equal(coins + prize, game.User.Coin);
        // The reward state is kept per month. The box belongs to the February page, so March, the
        // current month, must stay untouched.
        Assert.Equal((1, 0), (game.User.GetMonthRewardedState(202602), game.User.GetMonthRewardedState(202603)));

        // Opens the calendar anew on each call, since the box from before a restart is no longer
        // on screen, then steps back one month.
        DailyChallengeRewardItem LastMonthsFirstBox()
        {
            var view = game.OpenCalendar();
            game.Tap(view.calendarView.prevButton);
            return view.rewardView.rewardItems[0];
        }
    }

    [Fact]
    public void A_box_popup_that_hears_a_second_back_press_pays_once()
    {
        using var game = Play.Start(user => FillDays(user, 202603, 1, 2));
        var coins = game.User.Coin;
        var box = game.OpenCalendar().rewardView.rewardItems[0];
        game.Tap(box.button);
        var popup = game.Top<BoxRewardSuccessDialog>();

        // The stack sends a back press only to its top; a popup must not count on that to pay once.
        popup.OnBackKey();
        popup.OnBackKey();
        game.Wait(2);

        Assert.Equal(coins + box.GetEntry().RewardCount, game.User.Coin);
    }

    [Fact]
    public void A_box_not_yet_earned_tells_its_coins_until_something_else_is_touched()
    {
        using var game = Play.Start();
        var box = game.OpenCalendar().rewardView.rewardItems[1];

        game.Tap(box.button);
        // The second tap on the same box must leave the tip open rather than toggle it shut.
        game.Tap(box.button);
        Assert.True(box.tipBoxOpen);

        game.TapDay(3);
        Assert.False(box.tipBoxOpen);
    }

    [Fact]
    public void With_fewer_rows_than_boxes_the_bar_ends_at_the_last_row()
    {
        using var game = Play.Start();
        var rows = TableManager.Instance.GetDailyChallenge().entries;
        var bar = new DailyChallengeRewardView().Spawn();
        // The separate bar is initialised with the calendar dialog, so the calendar has to be open
        // before Init.
        game.OpenCalendar();

        bar.Init(game.Top<DailyChallengeDialog>(), rows.Take(2));
        bar.SetProgress(60, bar.MaxCount, rewardState: 0);

        // The text shows the second row's star count on both sides and the bar is full at 1,
        // although 60 stars were passed in.
        Assert.Equal($"{rows[1].CollectStar}/{rows[1].CollectStar}", bar.progressText.Text);
        Assert.Equal((1, 2), (bar.progressBar.Value, bar.rewardItems.Count));
    }

    /// <summary>
    /// The added Z makes the text a UTC time whatever zone is given; the zone only decides what
    /// local time the game sees. Both are set in Prepare through the game's clock.
    /// </summary>
    private static Play StartAt(string utc, string zone = "UTC", int group = 0) => Play.Start(new PlayOptions
    {
        Group = group,
        Prepare = game => (game.Clock.UtcNow, game.Clock.Zone) =
            (DateTimeOffset.Parse($"{utc}Z", CultureInfo.InvariantCulture), TimeZoneInfo.FindSystemTimeZoneById(zone)),
    });

    /// <summary>
    /// Gives both halves of each day from first to last, inclusive, three stars, which is the full
    /// six for a day. Month 202603 and day 9 make the key 20260309.
    /// </summary>
    private static void FillDays(UserData user, int monthId, int first, int last)
    {
        for (var day = first; day <= last; day++)
        {
            user.SetDailyChallengeStarCount(monthId * 100 + day, am: true, 3);
            user.SetDailyChallengeStarCount(monthId * 100 + day, am: false, 3);
        }
    }

    private static int Selected(Play game) => game.Top<DailyChallengeDialog>().GetSelectedDailyId();

    /// <summary>
    /// Play is tested first, then retry. With neither button active the state text is returned,
    /// such as the countdown to the afternoon, so a row can expect that text directly.
    /// </summary>
    private static string Offer(DailyChallengeEntryView entry) =>
        entry.playButton.IsActiveAndEnabled ? Playable : entry.retryButton.IsActiveAndEnabled ? Paid : entry.stateText.Text;
}
