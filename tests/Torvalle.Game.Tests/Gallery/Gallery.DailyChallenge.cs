/*
 * Sets up the pictures of the daily challenge: the calendar, the boards and the results.
 * CalendarOfMay fills a month with stars, opens the calendar and runs the caller's act on it
 * before a wait, so that what was tapped can play out. DailyBoard opens one puzzle, and
 * DailyResult sends the result event directly, without playing.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    /// <summary>
    /// A puzzle's number is its date followed by 1 for the morning or 2 for the afternoon:
    /// 202603111 is the morning of 11 March 2026.
    /// </summary>
    private const int MorningPuzzle = 202603111, AfternoonPuzzle = 202603112, LargestPuzzle = 202609232;

    [Picture("Daily_Challenge_Dialog")]
    private static Play Calendar(PlayOptions options) => CalendarOfMay(options, (_, _) => { });

    [Picture("Daily_Challenge_Dialog.earlier")]
    private static Play CalendarOnAnEarlierDay(PlayOptions options) => CalendarOfMay(options, (game, view) =>
    {
        game.TapDay(7);
        game.Tap(view.rewardView.rewardItems[3].button);
    });

    [Picture("Daily_Challenge_Dialog.last_month")]
    private static Play CalendarOfLastMonth(PlayOptions options) =>
        CalendarOfMay(options, (game, view) => game.Tap(view.calendarView.prevButton));

    /// <summary>
    /// Boxes 0 and 1 are already marked as rewarded for the month, so index 2 is the next one to
    /// open.
    /// </summary>
    [Picture("Box_Reward_Success_Dialog")]
    private static Play OpenedStarBox(PlayOptions options) =>
        CalendarOfMay(options, (game, view) => game.Tap(view.rewardView.rewardItems[2].button));

    [Picture("Daily_Challenge_Game_Dialog")]
    private static Play MorningBoard(PlayOptions options) => DailyBoard(options with { Group = NoPetGroup }, MorningPuzzle);

    [Picture("Daily_Challenge_Game_Dialog.banner")]
    private static Play DailyBoardOverABanner(PlayOptions options) =>
        DailyBoard(options with { Group = NoPetGroup, Settings = Play.AllAds, User = user => user.ThemeId = 3 }, MorningPuzzle);

    /// <summary>The largest daily puzzle, played on with the disk full: the notice pushes the bar and the board down.</summary>
    [Picture("Daily_Challenge_Game_Dialog.saves")]
    private static Play DailyBoardOnAFullDisk(PlayOptions options)
    {
        var game = DailyBoard(options with { Group = NoPetGroup }, LargestPuzzle);
        // Filled only after the board is open; the word spelled next causes a save, which fails
        // and brings up the notice.
        game.Disk.Fill();
        var model = game.Puzzle.model;
        game.Spell(model.PuzzleData.Answers.First(answer => !model.IsAnswerFilled(answer)).Word);
        game.Wait(3);
        return game;
    }

    [Picture("Daily_Challenge_Game_Dialog2")]
    private static Play AfternoonBoardWithPet(PlayOptions options) =>
        DailyBoard(options with { Group = PetGroup, User = user => GivePet(user, fed: true) }, AfternoonPuzzle);

    [Picture("Daily_Challenge_Clear_Dialog")]
    private static Play ThreeStars(PlayOptions options) => DailyResult(options, MorningPuzzle, stars: 3);

    [Picture("Daily_Challenge_Clear_Dialog.retry")]
    private static Play TwoStars(PlayOptions options) => DailyResult(options, AfternoonPuzzle, stars: 2);

    /// <summary>A month of six rows, well played up to its 26th.</summary>
    private static Play CalendarOfMay(PlayOptions options, Action<Play, DailyChallengeView> act)
    {
        // 1 May 2026 is a Friday, so in weeks from Sunday the month takes 5 + 31 = 36 cells, one
        // more than five rows hold.
        var game = Play.Start(options with
        {
            Prepare = it => it.Clock.UtcNow = new DateTimeOffset(2026, 5, 26, 14, 47, 0, TimeSpan.Zero),
            User = user =>
            {
                for (var day = 1; day <= 26; day++)
                {
                    // Stars vary from day to day: mornings run 1, 2, 3, 0 and afternoons 2, 1, 3.
                    // The afternoon of the 26th has 0, as the clock stands at 14:47 that day.
                    user.SetDailyChallengeStarCount(20260500 + day, am: true, day % 4);
                    user.SetDailyChallengeStarCount(20260500 + day, am: false, day < 26 ? 3 - day % 3 : 0);
                }

                user.SetMonthRewardedState(202605, 0, true);
                user.SetMonthRewardedState(202605, 1, true);
            },
        });
        act(game, game.OpenCalendar());
        game.Wait(2.5f);
        return game;
    }

    private static Play DailyBoard(PlayOptions options, int level)
    {
        var game = Play.Start(options);
        game.OpenDailyPuzzle(level);
        game.FollowElement(3);
        game.Wait(4.5f);
        return game;
    }

    private static Play DailyResult(PlayOptions options, int level, int stars)
    {
        var game = Play.Start(options);
        // Three stars give 2 * 3 = 6, the last of the steps 2, 4, 6; two stars give 4 and stop at
        // the middle one.
        OpenDailyChallengeClearDialog.Create(level, combo: 36, ["star"], enterStar: 0, stars, 2 * stars, 6, [2, 4, 6]).Send();
        game.WaitForDailyResult();
        game.Wait(1);
        return game;
    }
}
