/*
 * Plays daily puzzles from entry to result and checks the element that moves over the board, the
 * stars it earns and what is saved. Most tests run a whole game through Play and read game.Hunt
 * beside the screen that draws it. The threshold and movement tests build an ElementHunt on a
 * small board from Board, with a Stage but no running game. ShowResult opens the result screen
 * directly, for tests that need no puzzle played first. AssertElementIsOnItsCell ties the two
 * sides together: the drawn element must sit where the hunt says it is.
 */
using System.Text.Json.Nodes;
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public sealed class DailyPuzzleTests
{
    /// <summary>
    /// A puzzle's number is the date with one more digit, 1 for the morning and 2 for the
    /// afternoon; stars are stored under the date alone, with a separate flag for the half.
    /// </summary>
    private const int Today = 20260311, Morning = 202603111, Afternoon = 202603112;

    [Fact]
    public void Following_the_cup_wins_three_stars_that_show_on_the_calendar()
    {
        using var game = Play.Start();
        var entered = game.Hear((BIEvents.LogDailyChallengeEnterLevel e) => e.date);
        var passed = game.Hear((BIEvents.LogDailyChallengePassLevel e) => (e.date, e.star));
        game.Tap(game.OpenCalendar().entryView1.playButton);
        var screen = game.Top<DailyChallengeGameDialog>();
        Assert.IsType<CoffeeElementView>(screen.currElementView);

        game.FollowElement(game.Hunt.GetMaxElementCount());
        game.Wait(2);
        // Once the last element is won there is no further one to draw, although the puzzle still
        // has to be solved.
        Assert.Null(screen.currElementView);
        Assert.All(screen.GameView.starBar.starAnims, star => Assert.True(star.IsActive));
        Assert.Contains("e_progressbar_full", game.Sound.Played);

        game.SolveLevel();
        var result = game.WaitForDailyResult();
        Assert.All(result.starOnGos, star => Assert.True(star.IsActive));
        // With all three stars won there is nothing to gain from another try, so no retry is
        // offered.
        Assert.False(result.retryButton.IsActiveAndEnabled);
        game.Tap(result.completeContinueButton);

        var calendar = game.Top<DailyChallengeDialog>().View;
        // The cell counts both halves of the day: three stars from the morning out of six.
        Assert.Equal("3/6", calendar.calendarView.dateItems.Single(item => item.selectedGo.IsActive).starNumText.Text);
        Assert.True(calendar.entryView1 is { stateText.Text: "Completed", playButton.IsActiveAndEnabled: false });
        Assert.Equal(["2026-3-11-am"], entered);
        Assert.Equal([("2026-3-11-am", 3)], passed);
    }

    [Fact]
    public void A_worse_play_keeps_the_stars_held_before()
    {
        using var game = Play.Start(user => user.SetDailyChallengeStarCount(Today, am: true, 2));
        var model = game.OpenDailyPuzzle(Morning).model;

        var answers = model.PuzzleData.Answers;
        // Spells every answer except the one the element stands in, looking up its row afresh each
        // time. The loop ends when that row alone is left, and SolveLevel then fills it, so few
        // elements are won.
        while (answers.Find(it => !model.IsAnswerFilled(it) && it.AnswerIndex != game.Hunt.Cell!.AnswerIndex) is { } other)
            game.Spell(other.Word);
        game.SolveLevel();

        var result = game.WaitForDailyResult();
        // This play wins one element, but the two stars held from before stay saved, and the
        // result shows those two.
        Assert.Equal((1, 2), (game.Hunt.Count, game.User.GetDailyChallengeStarCount(Today, am: true)));
        Assert.Equal([true, true, false], result.starOnGos.Select(star => star.IsActive));
    }

    [Fact]
    public void An_element_won_just_before_a_crash_is_still_won_and_its_successor_can_be()
    {
        using var game = Play.Start();
        game.OpenDailyPuzzle(Afternoon);
        game.FollowElement(1);

        game.Crash();
        var screen = game.OpenDailyPuzzle(Afternoon);

        Assert.IsType<HamburgerElementView>(screen.currElementView);
        Assert.Equal($"1/{game.Hunt.GetMaxElementCount()}", screen.GameView.elementNumText.Text);
        // The restored element must stand on a letter that is still hidden, or it could no longer
        // be won.
        Assert.True(game.Hunt.Cell!.IsHidden);
        AssertElementIsOnItsCell(screen);
    }

    [Fact]
    public void The_element_keeps_up_with_the_double_hints_of_a_fed_pet()
    {
        // The pet was fed at this moment, and the coins are plentiful so that hints can be bought
        // until the board is full.
        using var game = Play.Start(group: 2, user: user =>
        {
            user.Coin = 100_000;
            user.AddPet(new PetData { Id = 1, Level = 1, LastFeedTime = Time.UtcNow });
        });
        var screen = game.OpenDailyPuzzle(Morning);

        while (!screen.model.IsFillCompleted())
        {
            game.Top<DailyChallengeGameDialog>();
            // Checked before each hint, because one hint may reveal more than one letter and the
            // element has to move past all of them.
            AssertElementIsOnItsCell(screen);
            game.Tap(screen.View.hint1Button);
        }

        game.WaitForDailyResult();
        Assert.Equal($"{game.Hunt.Count}/{game.Hunt.GetMaxElementCount()}", screen.GameView.elementNumText.Text);
    }

    [Fact]
    public void The_header_leads_back_to_the_calendar_at_the_puzzles_date()
    {
        // A puzzle of last month, so the calendar must open on the puzzle's own date and not on
        // its usual choice in the current month.
        using var game = Play.Start(group: 1);

        game.Tap(game.OpenDailyPuzzle(202602272).View.headerView.button);

        Assert.Equal(20260227, game.Top<DailyChallengeDialog>().GetSelectedDailyId());
    }

    [Theory]
    [InlineData(2, 1, 3, 4)]
    [InlineData(12, 3, 6, 10)]
    [InlineData(25, 5, 10, 15)]
    public void More_answers_ask_for_more_elements(int answers, int one, int two, int three)
    {
        using var stage = new Stage();

        Assert.Equal([one, two, three], new ElementHunt(Board(answers)).Thresholds);
    }

    [Fact]
    public void The_element_hops_along_its_row_then_changes_rows_and_ignores_idle_hints()
    {
        using var stage = new Stage();
        var hunt = new ElementHunt(Board(answers: 2));
        var row = hunt.Cell!.AnswerIndex;

        // Nothing has been revealed yet, so the element has no reason to move and Advance returns
        // null.
        Assert.Null(hunt.Advance(rowCompleted: false));
        hunt.Cell.IsHinted = true;
        // With its letter hinted, the element moves from index 0 to 1. A completed row then takes
        // it to index 2, the last letter of "cat", and after that to the start of the other row,
        // which is 1 - row on a board of two.
        Assert.Equal((row, 1), After(rowCompleted: false));
        Assert.Equal((row, 2), After(rowCompleted: true));
        Assert.Equal((1 - row, 0), After(rowCompleted: true));

        (int, int) After(bool rowCompleted) =>
            hunt.Advance(rowCompleted) is { Cell: { } cell } ? (cell.AnswerIndex, cell.LetterIndex) : (-1, -1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(36)]
    public void The_result_counts_up_to_the_new_combo_total(int combo)
    {
        using var game = Play.Start();
        var hidden = game.Hear((UIEvents.HideComboPoints _) => true);

        var result = ShowResult(game, combo);
        game.Wait(1);

        // The fresh game has no combo points yet, so the new total equals the combo itself, 0
        // included.
        Assert.Equal(($"{combo}", combo, true), (result.comboNumText.Text, ComboCountUp.Total, hidden.Count > 0));
    }

    [Fact]
    public void A_retry_from_the_result_needs_all_hundred_coins()
    {
        using var game = Play.Start(user => user.Coin = 99);
        var result = ShowResult(game, combo: 0);

        game.Tap(result.retryButton);
        game.Top<RewardedAdToCoinDialog>().CloseDialog();
        Assert.Equal(99, game.User.Coin);

        game.User.AddCoin(1);
        // The same button is used again after the refusal, so closing the offer must leave it
        // working. The added coin makes exactly 100, and the retry spends them all.
        game.Tap(result.retryButton);
        Assert.Equal((Morning, 0), (game.Top<DailyChallengeGameDialog>().level, game.User.Coin));
    }

    private static DailyChallengeClearView ShowResult(Play game, int combo)
    {
        // The combo points are put on screen first, since the result hides them when it counts
        // them in. An exitStar below three keeps the retry button available.
        UIEvents.ShowComboPoints.Create(order: 105, combo).Send();
        OpenDailyChallengeClearDialog.Create(Morning, combo, [], enterStar: 0, exitStar: 1, 2, 6, [2, 4, 6]).Send();
        return game.WaitForDailyResult();
    }

    /// <summary>
    /// Builds rows that all spell "cat", so they differ only by AnswerIndex and each has letter
    /// indexes 0 to 2.
    /// </summary>
    private static PuzzleModel Board(int answers)
    {
        var model = new PuzzleModel();
        model.Init(new PuzzleData(Morning, new JsonObject
        {
            ["letters"] = "tac",
            ["answers"] = new JsonArray([.. Enumerable.Range(0, answers).Select(_ => JsonValue.Create("cat:0"))]),
        }));
        return model;
    }

    private static void AssertElementIsOnItsCell(DailyChallengeGameDialog screen)
    {
        // Either both are missing or neither is. With both missing the distance check is skipped;
        // otherwise the drawn element may lie at most 1 unit from its cell.
        Assert.Equal(screen.Hunt.Cell is null, screen.currElementView is null);
        if (screen is { Hunt.Cell: { } cell, currElementView.SceneObject.WorldPosition: var shown })
            Assert.InRange(Vector2.Distance(screen.ViewOf(cell).SceneObject.WorldPosition, shown), 0, 1);
    }
}
