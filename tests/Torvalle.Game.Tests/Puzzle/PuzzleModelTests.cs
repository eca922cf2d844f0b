/*
 * Checks the rules of a puzzle board on PuzzleModel directly, with no game screen. Apart from the
 * LetterList test, each test gets its model from Board, changes it through calls such as
 * SpellAnswer and UseHint, and reads the outcome from the model or its PuzzleData. xUnit creates a
 * new instance per test case, so each case has its own stage, disposed afterwards. The word test
 * must also wait for PuzzleManager.Init to call back before it judges a word.
 */
using System.Text.Json.Nodes;
using static Torvalle.Game.LinkResultType;

namespace Torvalle.Game.Tests;

public sealed class PuzzleModelTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Answers match in either case, but the bonus word does not: STAR is Right while RAT is an
    /// Error. An answer is looked up before length is judged, so "at" is Right on the board that
    /// contains it. On that board "tr" is an Error and only "a" is too short, whereas beside art
    /// and star "tr" is a LengthError.
    /// </summary>
    [Theory]
    [InlineData("art:0 star:0", "STAR art art", new[] { Right, Right, DuplicateSpelled })]
    [InlineData("art:0 star:0", "rat rat RAT tsr", new[] { Extra, DuplicateExtra, Error, Error })]
    [InlineData("art:0 star:0", "as tr", new[] { LengthError, LengthError })]
    [InlineData("at:0 star:0", "at tr a", new[] { Right, Error, LengthError })]
    public void Answers_come_before_the_length_rule_and_bonus_words(string answers, string words, LinkResultType[] verdicts)
    {
        var isLoaded = false;
        PuzzleManager.Instance.Init(0, () => isLoaded = true, null);
        stage.WaitUntil(() => isLoaded);
        var model = Board(answers);

        // The words share one model and are judged in order, because a verdict depends on what
        // came before. CheckResult is followed by SpellAnswer or AddExtraWord, which record the
        // hit so that a repeat can be told as a duplicate.
        Assert.Equal(verdicts, words.Split(' ').Select(word =>
        {
            var result = model.CheckResult(word);
            if (result.type == Right)
                model.SpellAnswer(result.answer!);
            else if (result.type == Extra)
                model.AddExtraWord(word);
            return result.type;
        }).ToList());
    }

    /// <summary>
    /// Hints can show a whole row without solving it. Until SpellAnswer is called the row is listed
    /// as solved by hints, the board is not complete, and the word still counts as Right.
    /// </summary>
    [Fact]
    public void A_row_revealed_by_hints_must_still_be_spelled()
    {
        var model = Board("art:0");
        var art = model.PuzzleData.Answers[0];

        Assert.Equal(3, model.UseHint(HintType.Hint3).hintLetters.Count);

        Assert.Equal([art], model.GetHintSolvedAnswers());
        Assert.Equal((false, true, Right), (model.IsFillCompleted(), model.GetLastAnswer(out _), model.CheckResult("art").type));
        model.SpellAnswer(art);
        Assert.Equal((true, false), (model.IsFillCompleted(), model.GetLastAnswer(out _)));
        Assert.Empty(model.GetHintSolvedAnswers());
    }

    /// <summary>
    /// The board has 3 + 4 = 7 cells. The first Hint3 reveals five and passes over the given cell
    /// (1, 2), the second finds one other cell, and Hint1 then has only the given cell left. The
    /// next hint fails and adds neither a hint step nor a task count.
    /// </summary>
    [Fact]
    public void Random_hints_leave_the_given_cell_for_last_and_count_only_while_a_cell_is_left()
    {
        var model = Board("art:0 star:0");
        var spared = model.GetLetterModel(1, 2)!;
        List<TaskValueType> counted = [];
        PuzzleManager.Instance.Listen<TaskEvents.AddTaskValue>(e => counted.Add(e.valueType));

        Assert.Equal(5, model.UseHint(HintType.Hint3, 1, 2).hintLetters.Distinct().Count());
        Assert.NotSame(spared, Assert.Single(model.UseHint(HintType.Hint3, 1, 2).hintLetters));
        Assert.Equal([spared], model.UseHint(HintType.Hint1, 1, 2).hintLetters);
        Assert.False(model.UseHint(HintType.Hint1).success);

        Assert.Equal((1, 2, 7), (model.PuzzleData.Hint1, model.PuzzleData.Hint3, model.PuzzleData.HintSteps.Count));
        Assert.Equal(
            [TaskValueType.DailyUseHint3Times, TaskValueType.DailyUseHint3Times, TaskValueType.DailyUseHint1Times], counted);
    }

    /// <summary>
    /// The second call fails because the cell is already revealed, the third because a word of
    /// three letters ends at index 2.
    /// </summary>
    [Fact]
    public void The_target_hint_reveals_only_a_hidden_cell_of_the_board()
    {
        var model = Board("art:0");

        Assert.Equal('r', Assert.Single(model.UseHint(HintType.Hint2, 0, 1).hintLetters).Letter);
        Assert.False(model.UseHint(HintType.Hint2, 0, 1).success);
        Assert.False(model.UseHint(HintType.Hint2, 0, 3).success);
    }

    /// <summary>
    /// The words are 3, 4, 5 and so on letters long, and each expected item reads rows x longest
    /// word. With 11 words the lengths 3 to 13 split into 3-6, 7-10 and 11-13, giving 4x6 4x10
    /// 3x13. Earlier columns are filled first, and the reported row count is that of the first
    /// column.
    /// </summary>
    [Theory]
    [InlineData(5, "5x7")]
    [InlineData(7, "4x6 3x9")]
    [InlineData(10, "5x7 5x12")]
    [InlineData(11, "4x6 4x10 3x13")]
    [InlineData(16, "6x8 6x14 4x18")]
    public void Rows_are_dealt_into_at_most_three_columns(int count, string expected)
    {
        var model = Board(string.Join(' ', Enumerable.Range(3, count).Select(length => new string('a', length) + ":0")));

        var columns = model.GetLayout(out var rows);

        Assert.Equal(expected, string.Join(' ', columns.Select(column => $"{column.Rows}x{column.LongestWord}")));
        Assert.Equal(columns[0].Rows, rows);
    }

    [Fact]
    public void A_snapshot_keeps_its_form_and_brings_the_board_back_with_its_coins_paid()
    {
        var played = Board("art:1 star:1");
        played.SpellAnswer(played.PuzzleData.Answers[0]);
        played.UseHint(HintType.Hint2, 1, 0);
        played.AddExtraWord("rat");
        played.AddExtraWord("rat");
        played.InitElement();
        // The board has no answer 9. The step must survive the round trip through JSON and yet
        // fill no cell on resuming.
        played.PuzzleData.AddSpellStep(9);
        // Parsing and printing the literal gives both sides the same layout, so whitespace cannot
        // fail the comparison. The bonus word found twice is counted as 2 in extraFounds but
        // listed once in foundsWords.
        var expected = JsonTree.Print(JsonTree.Parse("""
            {"id": 7, "letters": "tsar",
             "answers": [{"word": "art", "coin": 1, "answerIndex": 0}, {"word": "star", "coin": 1, "answerIndex": 1}],
             "hintSteps": [{"answerIndex": 1, "letterIndex": 0}], "spellSteps": [{"answerIndex": 0}, {"answerIndex": 9}],
             "extraFounds": {"rat": 2}, "hint1": 0, "hint2": 1, "hint3": 0, "combo": 0, "foundsWords": ["art", "rat"],
             "elementData": {"hasElement": true, "answerIndex": 1, "letterIndex": 1, "count": 0, "state": 1}}
            """)!);

        var resumed = new PuzzleModel();
        resumed.Init(new PuzzleData(played.PuzzleData.ToJSON()));

        Assert.Equal(expected, JsonTree.Print(resumed.PuzzleData.ToJSON()));
        var cells = resumed.Cells.ToList();
        // The three cells of art are filled, the first of star is hinted and three stay hidden.
        // Those first four must come back marked as paid, or resuming would pay their coins again.
        Assert.Equal("FFFh...", string.Concat(cells.Select(cell => cell.IsFilled ? 'F' : cell.IsHinted ? 'h' : '.')));
        Assert.Equal(cells[..4], cells.FindAll(cell => cell.IsCoinReceived));
    }

    [Fact]
    public void The_collectible_moves_only_to_hidden_cells_further_on_or_in_another_row()
    {
        var model = Board("art:0 star:0");
        var answers = model.PuzzleData.Answers;
        model.SpellAnswer(answers[0]);
        model.UseHint(HintType.Hint2, 1, 1);

        // Tuple items are evaluated left to right, so the call has set row and place before they
        // are read. Searching star from letter 0 skips the hinted letter 1 and lands on 2; from
        // letter 3 nothing is left, and both positions become -1.
        Assert.Equal((true, 1, 2), (model.FindNextElementPosInAnswer(answers[1], out var row, out var place, 0), row, place));
        Assert.Equal((false, -1, -1), (model.FindNextElementPosInAnswer(answers[1], out row, out place, 3), row, place));
        Assert.Equal((true, 1, 0), (model.FindNextElementPosInMap(out row, out place, currentAnswer: 0), row, place));
        Assert.Equal((false, -1, -1), (model.FindNextElementPosInMap(out row, out place, currentAnswer: 1), row, place));
    }

    /// <summary>
    /// Exclude also removes what it returns. Of the two candidates the first t is spared for "let",
    /// so the second goes and "leter" remains. Asking for 9 more then yields just e and r, which
    /// leaves "let".
    /// </summary>
    [Fact]
    public void Excluding_letters_spares_those_of_the_subset()
    {
        var letters = new LetterList { Content = "letter" };
        var subset = new LetterList { Content = "let" };

        Assert.Equal([letters.Letters[3]!], letters.Exclude(subset, [letters.Letters[2]!, letters.Letters[3]!]));
        Assert.Equal(2, letters.Exclude(subset, 9).Count);
        Assert.Equal("let", letters.Content);
    }

    /// <summary>
    /// Takes answers as word:coin items separated by spaces. The level id is 7 and the letters are
    /// "tsar" whatever the answers are.
    /// </summary>
    private static PuzzleModel Board(string answers)
    {
        var model = new PuzzleModel();
        var level = new JsonObject { ["letters"] = "tsar", ["answers"] = new JsonArray([.. answers.Split(' ')]) };
        model.Init(new PuzzleData(7, level));
        return model;
    }
}
