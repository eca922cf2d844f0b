/*
 * Builds a level's draft by one greedy pass over a wheel's words and scores it for comparison with
 * other drafts. The constructor links the vocabulary's words to their plurals. Pick then ranks the
 * usable words, starts from one that takes all the letters, adds others while the plan, the plural
 * rule and the grid allow, and has Merit rate the outcome. Recording the chosen answers is left to
 * the caller.
 */
using Torvalle.Content.Words;

namespace Torvalle.Content.Levels;

/// <summary>A possible level, and how good it is beside others made to the same plan.</summary>
internal sealed record Draft(Wheel Wheel, List<Word> Answers, int Merit);

/// <summary>Chooses which of a wheel's words are its answers. Weights are in points of <see cref="Word.Commonness"/>.</summary>
internal sealed class AnswerPicker
{
    private const int LetterBonus = 5, PluralPenalty = 6;
    private const int RareWordPenalty = 8, LeftOutPenalty = 4, MissingAnswerPenalty = 2, ShortWordPenalty = 2, ReturnPenalty = 25;

    /// <summary>Words above this are all equally familiar, and a player expects to find them on the board.</summary>
    private const int Everyday = 50;

    private readonly Dictionary<string, string[]> pluralsOf;
    private readonly HashSet<string> plurals;

    public AnswerPicker(IReadOnlyList<Word> vocabulary)
    {
        var known = vocabulary.Select(word => word.Text).ToHashSet();
        // Keeps only plurals that are in the vocabulary themselves. IsPluralOf throws for a word
        // that is no key here, so wheels must be built from this same vocabulary.
        pluralsOf = known.ToDictionary(word => word, word => Inflections.Plurals(word).Where(known.Contains).ToArray());
        plurals = [.. pluralsOf.Values.SelectMany(forms => forms)];
    }

    /// <summary>The best level that the wheel can make next, or null when it cannot meet the plan.</summary>
    public Draft? Pick(Wheel wheel, Plan plan, WordHistory history)
    {
        var candidates = wheel.Words
            .Where(word => word.Commonness >= plan.MinCommonness && !history.IsResting(word.Text))
            .OrderByDescending(word => Appeal(word) - history.Staleness(word.Text) / 2)
            .ToList();
        // This word stays at index 0, where Merit reads it. The loop meets it again, and CanJoin
        // turns it away as already chosen.
        if (candidates.Find(word => word.Text.Length == plan.Letters) is not { } longest)
            return null;

        List<Word> answers = [longest];
        var newWords = candidates.Count(word => !wheel.UsedAnswers.Contains(word.Text));
        // This cap goes by the plan's maximum, the final check by the answers found: a maximum of
        // 7 lets in 3 repeats, but 3 among 5 answers then fail, as 6 > 5.
        var maxRepeats = Math.Min(plan.MaxAnswers / 2, newWords);
        foreach (var word in candidates.TakeWhile(_ => answers.Count < plan.MaxAnswers))
        {
            // A rare word may help to reach the minimum, but is not taken beyond it.
            var isSpare = word.Commonness < Word.OneInAMillion && answers.Count >= plan.MinAnswers;
            var isRepeatTooMany = wheel.UsedAnswers.Contains(word.Text) && Repeats(wheel, answers) >= maxRepeats;
            if (!isSpare && !isRepeatTooMany && CanJoin(word, answers))
                answers.Add(word);
        }

        return answers.Count >= plan.MinAnswers && Repeats(wheel, answers) * 2 <= answers.Count
            ? new Draft(wheel, answers, Merit(wheel, plan, answers, history))
            : null;
    }

    private static int Repeats(Wheel wheel, List<Word> answers) => answers.Count(word => wheel.UsedAnswers.Contains(word.Text));

    private bool CanJoin(Word word, List<Word> answers) =>
        !answers.Exists(answer => answer == word || IsPluralOf(word, answer) || IsPluralOf(answer, word))
        && Grid.Fits(answers.Append(word).Select(answer => answer.Text.Length));

    private bool IsPluralOf(Word singular, Word word) => pluralsOf[singular.Text].Contains(word.Text);

    private int Familiarity(Word word) => Math.Min(word.Commonness, Everyday) - (plurals.Contains(word.Text) ? PluralPenalty : 0);

    /// <summary>
    /// A five-letter plural of commonness 60 scores 50 - 6 + 25 = 69.
    /// </summary>
    private int Appeal(Word word) => Familiarity(word) + LetterBonus * word.Text.Length;

    /// <summary>
    /// Left-out words are counted over the whole wheel, so a familiar plural costs its 4 points
    /// even when its singular kept it out.
    /// </summary>
    private int Merit(Wheel wheel, Plan plan, List<Word> answers, WordHistory history) =>
        Familiarity(answers[0])
        - RareWordPenalty * answers.Count(word => word.Commonness < Word.OneInAMillion)
        - LeftOutPenalty * wheel.Words.Except(answers).Count(word => word.Commonness >= Everyday)
        - MissingAnswerPenalty * (plan.MaxAnswers - answers.Count)
        - ShortWordPenalty * answers.Count(word => word.Text.Length == Word.MinLength)
        - answers.Sum(word => history.Staleness(word.Text)) / 2
        - (wheel.UsedAnswers.Count > 0 ? ReturnPenalty : 0);
}
