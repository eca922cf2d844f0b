/*
 * Checks the generated word list and answer list against sample words and the hand-kept lists, and
 * the inflection rules against known spellings. An answer is also an accepted word here, while a
 * bonus word is accepted without being an answer.
 */
using Torvalle.Content.Words;
using static Torvalle.Content.Tests.Shipped;

namespace Torvalle.Content.Tests.Words;

public sealed class WordListTests
{
    private static readonly ContentFolder Content = new(Folder);

    [Fact]
    public void Every_word_is_3_to_7_small_letters() => Assert.All(WordList, word => Assert.Matches("^[a-z]{3,7}$", word));

    [Theory]
    [InlineData("pear frog grape", true, true)]
    [InlineData("snuck eclair colour qualm murder killed", true, false)]
    [InlineData("london nasa mph xii", false, false)]
    public void Words_are_sorted_into_answers_bonus_words_and_neither(string words, bool accepted, bool answer) =>
        Assert.All(words.Split(' '), w => Assert.Equal((accepted, answer), (WordList.Contains(w), Commonness.ContainsKey(w))));

    [Fact]
    public void The_generated_lists_follow_the_hand_lists()
    {
        // Each line computes the offending words, so a failure names them. Blocked and denied
        // words must be absent, extra and allowed ones present.
        Assert.Empty(HandList.Read(Content.BlockedWords).Intersect(WordList));
        Assert.Empty(HandList.Read(Content.ExtraWords).Except(WordList));
        Assert.Empty(HandList.Read(Content.DeniedAnswers).Intersect(Commonness.Keys));
        Assert.Empty(HandList.Read(Content.AllowedAnswers).Except(Commonness.Keys));
    }

    /// <summary>
    /// The cases cover a doubled consonant, a dropped e, a final n that stays single, and x, which
    /// takes "es" but is not doubled.
    /// </summary>
    [Theory]
    [InlineData("stab", "stabs stabbed stabbing", "stabed")]
    [InlineData("choke", "chokes choked choking", "chokeing")]
    [InlineData("drown", "drowns drowned drowning", "drownned")]
    [InlineData("box", "boxes boxed boxing", "boxxed")]
    public void A_family_holds_the_regular_inflections(string word, string forms, string misspelling)
    {
        Assert.Empty(forms.Split(' ').Except(Inflections.Family(word)));
        Assert.DoesNotContain(misspelling, Inflections.Family(word));
    }
}
