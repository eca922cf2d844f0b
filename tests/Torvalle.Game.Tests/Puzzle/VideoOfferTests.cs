/*
 * Checks the offers to reveal a letter in return for a video, which appear on a cell after a run
 * of wrong words, and the button that pays coins for a video. Misspell produces the run, Offers
 * finds the cells whose video button is showing, and WatchAd or SkipAd ends the video. The lengths
 * of the runs come from the game's tables, so these must be loaded before FirstRun or LaterRun is
 * used. Tests of the reward then look at the hinted cells, the coins and the state after a crash.
 */
namespace Torvalle.Game.Tests;

public sealed class VideoOfferTests
{
    private const int OfferLevel = 11;

    /// <summary>
    /// A property and not a field, so the table is read at each use, which comes after Boards.Open
    /// here.
    /// </summary>
    private static int FirstRun => TableUtil.GameConfig.GetSpellWrongHintNumByIndex(0);

    private static int LaterRun => TableUtil.GameConfig.GetSpellWrongHintNumByIndex(1);

    /// <summary>
    /// The word "tea" breaks the run, so two runs that are each one short bring nothing. The first
    /// offer needs FirstRun wrong words and the next LaterRun more, and it replaces the first
    /// instead of joining it. After two offers the limit is reached, and a further run brings none.
    /// </summary>
    [Fact]
    public void Runs_of_wrong_words_bring_one_offer_at_a_time_up_to_the_limit()
    {
        using var game = Boards.Open(level: OfferLevel);
        game.Misspell(FirstRun - 1);
        game.Spell("tea");
        game.Misspell(FirstRun - 1);
        Assert.Empty(Offers(game));

        game.Misspell(1);
        var first = Assert.Single(Offers(game));
        game.Misspell(LaterRun - 1);
        Assert.Equal([first], Offers(game));
        game.Misspell(1);
        var second = Assert.Single(Offers(game));
        Assert.NotSame(first, second);

        game.Spell(Boards.Answers[second.GetLetterModel().AnswerIndex]);
        game.Misspell(LaterRun);
        // Gives a late offer time to appear before its absence is asserted.
        game.Wait(1);
        Assert.Empty(Offers(game));
    }

    /// <summary>
    /// Level 2 is too early. Level 11 does bring offers elsewhere in these tests, but here level 12
    /// is unlocked, which makes 11 a replay.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(OfferLevel, OfferLevel + 1)]
    public void Nothing_is_offered_on_an_early_or_a_replayed_level(int level, int highest)
    {
        using var game = Boards.Open(level: level);
        game.User.UnlockTill(highest);
        game.Misspell(FirstRun);
        Assert.Empty(Offers(game));
    }

    [Fact]
    public void Only_a_whole_video_earns_the_letter_which_pays_its_coin_and_survives_a_crash()
    {
        using var game = Boards.Open(level: OfferLevel, answers: ["art:1", "rat:1"]);
        game.Misspell(FirstRun);
        var (offer, coins) = (Assert.Single(Offers(game)), game.User.Coin);
        game.Tap(offer.rvHintBtn);
        game.SkipAd();
        Assert.Empty(game.HintedCells);

        // The skipped video is used up, so the next one has to load before the offer can be tapped
        // again.
        game.WaitUntil(() => MaxAds.Instance.IsVideoAvailable, timeoutSeconds: 90);
        game.Tap(offer.rvHintBtn);
        game.WatchAd();
        game.Wait(2);
        Assert.Equal([offer.GetLetterModel()], game.HintedCells);
        // One letter with a coin pays 10, and a letter earned by video is not counted as a used
        // hint.
        Assert.Equal((coins + 10, 0), (game.User.Coin, game.Puzzle.model.PuzzleData.HintCount));

        var shown = game.Shown;
        game.Crash();
        game.OpenLevel(OfferLevel);
        Assert.Equal(shown, game.Shown);
    }

    [Fact]
    public void A_letter_whose_video_outlasts_its_screen_is_on_the_board_when_the_level_is_opened_again()
    {
        using var game = Boards.Open(level: OfferLevel);
        game.Misspell(FirstRun);
        var cell = Assert.Single(Offers(game)).GetLetterModel();
        game.Tap(Assert.Single(Offers(game)).rvHintBtn);
        // Leaves the level while the video is still running, so the reward arrives when its screen
        // is gone.
        SceneEvents.SwitchToMainDialog.Create().Send();
        game.WatchAd();
        game.Top<MainDialog>();

        game.Crash();
        game.OpenLevel(OfferLevel);
        // Compared by position, because opening the level again creates new cell objects.
        Assert.Equal([(cell.AnswerIndex, cell.LetterIndex)], game.HintedCells.Select(each => (each.AnswerIndex, each.LetterIndex)));
    }

    /// <summary>
    /// The four chosen letters leave just the last cell of each row hidden, so the video completes
    /// one row. That row is not filled at once. Spelling the other word fills both and finishes the
    /// level, with the combo at 1 + 2 = 3 as for two answers.
    /// </summary>
    [Fact]
    public void A_row_that_a_video_completes_is_spelled_with_the_next_word_and_counts_as_one_answer()
    {
        using var game = Boards.Open(level: OfferLevel, answers: ["art", "rat"]);
        foreach (var (row, letter) in new[] { (0, 0), (0, 1), (1, 0), (1, 1) })
            game.Choose(row, letter);
        game.Misspell(FirstRun);
        var offer = Assert.Single(Offers(game));
        game.Tap(offer.rvHintBtn);
        game.WatchAd();
        game.Wait(1);
        Assert.Empty(game.FilledRows);

        game.Spell(offer.GetLetterModel().AnswerIndex == 0 ? "rat" : "art");
        Assert.Equal((BaseGameDialog.State.FINISH, 1 + 2), (game.Puzzle.state, game.Puzzle.model.PuzzleData.Combo));
    }

    [Fact]
    public void The_second_hint_can_choose_the_offered_cell_and_otherwise_leaves_its_button_working()
    {
        using var game = Boards.Open(level: OfferLevel);
        game.Misspell(FirstRun);
        game.Wait(0.5f);
        var offer = Assert.Single(Offers(game));
        var cell = offer.GetLetterModel();
        // The remainder wraps from the last row to the first, so the chosen cell is always in
        // another row than the offer.
        game.Choose((cell.AnswerIndex + 1) % Boards.Answers.Length, 0);
        Assert.True(game.CanHit(offer.rvHintBtn));

        game.Choose(cell.AnswerIndex, cell.LetterIndex);
        Assert.True(cell.IsHinted);
        Assert.Empty(Offers(game));
    }

    [Fact]
    public void The_coin_button_pays_for_a_video_and_is_gone_while_there_is_none()
    {
        using var game = Boards.Open();
        var paid = game.Hear((BIEvents.LogCoinGet e) => (e.num, e.reason));
        game.Tap(game.Board.rvButton);
        // Set after the tap, so the current video still plays and only the next one fails to load.
        game.Ads.Rewarded.FailsToLoad = true;
        game.WatchAd();
        game.Top<RewardedAdSuccessDialog>();
        Assert.Equal([(TableUtil.GameConfig.LevelRvCoin, BIEvents.LogCoinGet.Reason.RV)], paid);

        game.PressBack();
        game.Top<LevelGameDialog>();
        game.Wait(1);
        // Closing the dialog must not pay a second time.
        Assert.Equal([(TableUtil.GameConfig.LevelRvCoin, BIEvents.LogCoinGet.Reason.RV)], paid);
        Assert.Equal(1, game.User.GetTaskValue(isDailyTask: false, TaskValueType.TotalWatchAdsTimes));
        Assert.False(game.CanHit(game.Board.rvButton));
    }

    private static List<TargetAreaLetterView> Offers(Play game) =>
        [.. game.Cells.Where(view => view.rvHintBtn.SceneObject.IsActive)];
}
