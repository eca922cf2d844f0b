/*
 * Plays levels through the wheel and the board and follows what a word sets off: sound, points,
 * letters, coins and, after the last word, the result. The model takes a word at once, so the
 * combo and the state are read straight after Spell, while letters, coins and the badge arrive by
 * animation and need a Wait first. Listeners are attached before the words are spelled, and their
 * lists are compared whole, so an extra or repeated event fails the test.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public sealed class PlayLoopTests
{
    /// <summary>
    /// "art" has already earned 1 point. A further answer earns 2, so "star" after it earns 3; a
    /// bonus word, a repeat or a single letter keeps the streak at 2; a wrong word sends it back to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("rat", "e_link_right", 3)]
    [InlineData("sea", "e_game_word_bonus", 2)]
    [InlineData("tea", "e_game_word_repeat", 2)]
    [InlineData("art", "e_game_word_repeat", 2)]
    [InlineData("s", "e_game_char_select_01", 2)]
    [InlineData("at", "e_game_word_failed", 1)]
    [InlineData("tsr", "e_game_word_failed", 1)]
    public void Each_kind_of_word_has_its_sound_and_only_a_wrong_one_ends_the_streak(string word, string sound, int nextPoints)
    {
        using var game = Boards.Open();
        game.Spell("art", "tea");
        // Lets the sounds of the first two words pass, so the last one played belongs to the word
        // under test.
        game.Wait(3);
        game.Spell(word);
        Assert.Equal(sound, game.Sound.Played.Last());

        var before = game.Puzzle.model.PuzzleData.Combo;
        game.Spell("star");
        Assert.Equal(nextPoints, game.Puzzle.model.PuzzleData.Combo - before);
    }

    [Fact]
    public void Letters_land_one_after_another_and_each_coin_is_paid_once()
    {
        using var game = Boards.Open(answers: ["art", "rat", "star:1"]);
        var paid = game.Hear((BIEvents.LogCoinGet e) => (e.num, e.reason));
        // Buys the last letter of "star" in advance, so that the word later runs over a cell that
        // is already open.
        game.Choose(2, 3);
        game.Spell("star");
        game.Wait(0.66f);
        // After 0.66 seconds S and T have landed and A has not; the small r is still the letter
        // from the hint.
        Assert.Equal("... ... ST.r", game.Shown);

        game.Wait(2);
        Assert.Equal("... ... STAR", game.Shown);
        // Four payments for four letters: the one opened by the hint is not paid again when the
        // word covers it.
        Assert.Equal(Enumerable.Repeat((10, BIEvents.LogCoinGet.Reason.COIN_CHAR), 4), paid);
        Assert.Equal(TableUtil.GameConfig.InitCoin - TableUtil.GameConfig.Hint2Cost + 40, game.User.Coin);
    }

    [Fact]
    public void A_streak_is_praised_ever_more_and_earns_up_to_five_points_an_answer()
    {
        string[] answers = ["art", "rat", "sea", "tea", "eat", "star", "rate", "tear", "tears", "stare"];
        using var game = Boards.Open(answers: answers);
        GameSettings.Instance.VoiceEnabled = true;
        // Leaves the tenth answer open so that the level does not finish and the streak can still
        // be broken.
        game.Spell(answers[..9]);
        game.Wait(3);

        // The points rise from 1 to 5 and stay there: 1 + 2 + 3 + 4 and five times 5 make 35.
        Assert.Equal("+35", game.Find<ComboPointsView>().comboText.Text);
        // Cutting four characters removes the voice prefix, so either voice will do. Once the
        // names run out, the highest praise is repeated.
        Assert.Equal(
            [.. EncourageDisplayView.AUDIO_NAMES, "incredible"],
            game.Sound.Played.Where(name => name.StartsWith("e_f_") || name.StartsWith("e_m_")).Select(name => name[4..]));
        Assert.True(game.Board.screenEdgeEncourageDisplay.IsShowing);
        game.Misspell(1);
        Assert.False(game.Board.screenEdgeEncourageDisplay.IsShowing);
    }

    [Fact]
    public void The_badge_ends_on_the_total_when_a_word_overtakes_a_hint()
    {
        using var game = Boards.Open();
        // Three chosen letters complete "art" by hints for 1 point, and "rat" follows at once for
        // 2. The badge must end on +3, whichever of the two shows its points last.
        for (var letter = 0; letter < 3; letter++)
            game.Choose(0, letter);
        game.Spell("rat");
        game.Wait(4);
        Assert.Equal("+3", game.Find<ComboPointsView>().comboText.Text);
    }

    [Fact]
    public void A_passed_level_earns_no_points()
    {
        using var game = Boards.Open(level: 3);
        var shown = game.Hear((UIEvents.ShowComboPoints e) => e.points);
        // Level 2 gets the known board and is marked as passed before it is opened again from
        // further on.
        game.ReplaceLevel(2, Boards.Letters, Boards.Answers);
        game.User.SetPassedLevel(2);
        game.OpenLevel(2);
        game.Spell("art", "rat");
        Assert.Equal(0, game.Puzzle.model.PuzzleData.Combo);
        Assert.Empty(shown);
    }

    [Fact]
    public void The_last_word_ends_play_at_once_and_the_result_follows_the_bonus_words_coins()
    {
        using var game = Boards.Open(answers: ["art", "rat"]);
        // Reads the purse at the moment of the event, which shows whether the coins were already
        // paid when the result was announced.
        var results = game.Hear((OpenLevelClearDialog e) => (e.level, e.combo, string.Join(' ', e.words), game.User.Coin));
        var coins = game.User.Coin;
        game.Spell("tea", "art", "sea", "tea", "rat");
        Assert.Equal((BaseGameDialog.State.FINISH, false), (game.Puzzle.state, game.Puzzle.IsTouchEnabled()));
        Assert.Equal([Texts.Of("TID_UI_BONUS_WORD_FOUND")], game.Toasts);

        game.Wait(8);
        // The words come in the order found, with the second "tea" left out. The combo is 1 + 2
        // from the two answers, and both bonus words have been paid.
        Assert.Equal([(1, 3, "tea art sea rat", coins + 2 * TableUtil.GameConfig.LevelExtraCoin)], results);
        Assert.False(File.Exists(game.PathOf("puzzle-1.snapshot")));
    }

    [Fact]
    public void Only_a_found_word_can_be_looked_up()
    {
        using var game = Boards.Open();
        // Single throws if the event brings more than one word, so a tap must ask for just the
        // word of its cell.
        var asked = game.Hear((OpenDictionaryDialog e) => e.words.Single());
        Assert.False(game.CanHit(game.Board.dictionaryButton));
        game.Spell("rat");
        game.Wait(2);
        Assert.True(game.CanHit(game.Board.dictionaryButton));

        // This cell belongs to "art", which is still hidden, so only the second tap may ask.
        game.Tap(game.Cell(0, 1));
        game.Tap(game.Cell(1, 1));
        Assert.Equal(["rat"], asked);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_cash_letter_is_picked_up_once_as_its_letter_is_revealed(bool crashes)
    {
        // With four levels cleared, level 5 is the next new one and carries the cash letter.
        using var game = Play.WithCash(clearedLevels: 4, new PlayOptions { Group = Boards.WithCashLetters });
        var flights = game.Hear((UIEvents.PlayFlyLetterCashAnim e) => e.fromPos);
        game.ReplaceLevel(5, Boards.Letters, Boards.Answers);
        game.OpenLevel(5);
        var marked = Assert.Single(CashCells());

        // Looks up the answer that the marked cell belongs to, so the test does not depend on
        // where the cash was placed.
        game.Spell(Boards.Answers[marked.GetLetterModel().AnswerIndex]);
        if (crashes)
        {
            // No wait comes before the crash, so the pick-up has to be on record as soon as the
            // word is taken, before any flight is seen.
            game.Crash();
        }
        else
        {
            game.Wait(2);
            Assert.Equal([marked.SceneObject.WorldPosition], flights);
        }

        Assert.False(game.User.MaxLevelHasCash);
        game.OpenLevel(5);
        Assert.Empty(CashCells());

        // Looks at the current board at each call, so the second call sees the level as it was
        // opened again.
        IEnumerable<TargetAreaLetterView> CashCells() => game.Cells.Where(view => view.cash.SceneObject.IsActive);
    }

    [Fact]
    public void The_rating_is_asked_for_once_and_the_pet_offered_from_its_level_on()
    {
        using var game = Play.Start(group: Boards.WithPet);
        var (rateLevel, petLevel) = (TableUtil.GameConfig.GetLevelRateusLevelByIndex(0), TableUtil.Pet.PetUnlockLevel);
        var ratings = game.Hear((OpenRateUsDialog _) => game.User.Level);
        var offers = game.Hear((OpenNewPetDialog _) => game.User.Level);
        // The rating level is opened twice to show that the question comes once. The level just
        // before the pet's must bring no offer, and later levels must not repeat it.
        foreach (var level in new[] { petLevel - 1, petLevel, rateLevel, rateLevel })
            game.OpenLevel(level);
        Assert.Equal([rateLevel], ratings);
        Assert.Equal([petLevel], offers);
    }
}
