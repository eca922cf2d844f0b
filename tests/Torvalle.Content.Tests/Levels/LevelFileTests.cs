/*
 * Checks the shipped map and daily puzzles, which Shipped reads, against rules for single levels
 * and against limits on each sequence as a whole. Every predicate in Rules becomes one theory case
 * that runs over All, while the facts look at keys, spacing, repetition and averages in Map and
 * Daily. The last fact runs the generator again and compares its lines with the committed ones, so
 * a change that alters its output fails until the level files are made anew.
 */
using System.Text.RegularExpressions;
using Torvalle.Content.Levels;
using static Torvalle.Content.Tests.Shipped;

namespace Torvalle.Content.Tests.Levels;

public sealed class LevelFileTests
{
    /// <summary>
    /// A predicate returns true for a good puzzle. The order rule puts the length before the word,
    /// so "3tea" sorts before "4neat", and its strict comparison also rejects duplicates. That
    /// order is why the last word can stand for the longest one elsewhere. The plural rule looks
    /// for "boxes" beside "box" and "cats" beside "cat".
    /// </summary>
    private static readonly Dictionary<string, Func<Puzzle, bool>> Rules = new()
    {
        ["is well formed"] = p =>
            Regex.IsMatch(p.Letters, "^[a-z]{3,7}$") && p.Rows.All(r => Regex.IsMatch(r, "^[a-z]{3,}:[01]$")),
        ["has two answers"] = p => p.Words.Length >= 2,
        ["uses the whole wheel"] = p => p.Words[^1].Length == p.Letters.Length,
        ["does not give an answer away"] = p => !p.Words.Contains(p.Letters),
        ["can be spelled"] = p => p.Words.All(w => w.All(c => w.Count(c.Equals) <= p.Letters.Count(c.Equals))),
        ["has answers from the vocabulary"] = p => p.Words.All(w => WordList.Contains(w) && Commonness.ContainsKey(w)),
        ["has distinct answers in order"] = p => p.Words.Zip(p.Words[1..])
            .All(pair => string.CompareOrdinal(pair.First.Length + pair.First, pair.Second.Length + pair.Second) < 0),
        ["has no word beside its plural"] = p =>
            !p.Words.Any(w => p.Words.Contains(Regex.IsMatch(w, "([sx]|[cs]h)$") ? w + "es" : w + "s")),
        ["fits the board"] = p => GridWidth(p.Words) <= 3300,
    };

    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    [Theory, MemberData(nameof(RuleNames))]
    public void Every_level(string rule) => Assert.DoesNotContain(All, puzzle => !Rules[rule](puzzle));

    [Fact]
    public void The_map_has_6000_levels_of_at_most_12_answers()
    {
        Assert.Equal(Enumerable.Range(1, 6000), Map.Select(level => level.Key));
        Assert.All(Map, level => Assert.InRange(level.Words.Length, 2, 12));
    }

    [Fact]
    public void Every_half_day_of_a_leap_year_has_a_puzzle_of_7_to_14_answers()
    {
        var halfDays = Enumerable.Range(0, 732).Select(half => new DateTime(2024, 1, 1).AddHours(12 * half));
        // Month, day and half run together in decimal, so noon on 29 February is 2 * 1000 + 29 *
        // 10 + 2 = 2292.
        var keys = halfDays.Select(t => t.Month * 1000 + t.Day * 10 + (t.Hour == 0 ? 1 : 2));
        Assert.Equal(keys, Daily.Select(puzzle => puzzle.Key));
        Assert.All(Daily, puzzle => Assert.InRange(puzzle.Words.Length, 7, 14));
    }

    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(4, 5, 7)]
    [InlineData(5, 15, 25)]
    [InlineData(6, 60, 100)]
    [InlineData(7, 250, 400)]
    public void Wheels_grow_gradually(int letters, int earliest, int latest) =>
        Assert.InRange(Map.First(level => level.Letters.Length == letters).Key, earliest, latest);

    [Fact]
    public void Later_levels_mix_breathers_with_full_wheels() => Assert.All(Map[400..].Chunk(10), run =>
    {
        Assert.Contains(run, level => level.Letters.Length <= 5);
        Assert.Contains(run, level => level.Letters.Length == 7);
    });

    [Fact]
    public void A_wheel_returns_only_500_levels_later_and_half_new()
    {
        // Anagrams share their sorted letters and so count as one wheel. Groups keep map order,
        // which makes the entry before a use the previous one.
        foreach (var uses in Map.GroupBy(level => level.SortedLetters, (_, levels) => levels.ToArray()))
        {
            for (var i = 1; i < uses.Length; i++)
            {
                // New means absent from all earlier uses of the wheel, not just the last. Of five
                // answers at least three must be new, since 2 * 2 is less than 5.
                var newWords = uses[i].Words.Except(uses[..i].SelectMany(level => level.Words));
                Assert.True(uses[i].Key - uses[i - 1].Key >= 500 && newWords.Count() * 2 >= uses[i].Words.Length, $"{uses[i]}");
            }
        }

        // Map wheels are reduced to one each but daily ones are not, so a daily wheel may neither
        // repeat nor occur in the map.
        Assert.Distinct(Map.Select(level => level.SortedLetters).Distinct().Concat(Daily.Select(puzzle => puzzle.SortedLetters)));
    }

    [Fact]
    public void No_word_wears_thin() => Assert.All([Map, Daily], levels =>
    {
        var usesOfWords = levels.SelectMany(level => level.Words).CountBy(word => word);
        // The limit scales with the sequence: 480 uses in 6000 map levels.
        Assert.DoesNotContain(usesOfWords, uses => uses.Value > 0.08 * levels.Length);
        Assert.DoesNotContain(levels.Zip(levels[1..]), pair => pair.First.Words.Intersect(pair.Second.Words).Count() > 1);
    });

    [Fact]
    public void Few_answers_are_rarer_than_one_in_a_million() =>
        Assert.InRange(All.SelectMany(level => level.Words).Average(word => Commonness[word] < 30 ? 1 : 0), 0, 0.05);

    [Fact]
    public void About_one_map_level_in_five_has_one_coin_row()
    {
        var coinRows = Map.Select(level => level.Rows.Count(row => row.EndsWith(":1"))).ToList();
        // With at most one coin row in a level, the average below is also the share of levels that
        // have one.
        Assert.Equal(1, coinRows.Max());
        Assert.InRange(coinRows.Average(), 0.18, 0.22);
    }

    [Fact]
    public void The_generator_makes_exactly_the_committed_files()
    {
        var (map, daily) = LevelGenerator.Generate(new ContentFolder(Folder));
        Assert.Equal(Lines("levels/map.tsv"), map.Select(level => level.ToString()));
        Assert.Equal(Lines("levels/daily.tsv"), daily.Select(level => level.ToString()));
    }

    /// <summary>The answers are in order of length, so a column is as wide as its last word.</summary>
    private static int GridWidth(string[] words)
    {
        var n = words.Length;
        // Holds the 1-based number of the last word in each column: 7 words give 4 and 7, 11 words
        // give 4, 8 and 11.
        int[] lastRows = n <= 5 ? [n] : n <= 10 ? [(n + 1) / 2, n] : [(n + 2) / 3, (n + 2) / 3 * 2, n];
        // A letter takes 200 and the gap between columns 100; the last column has no gap after it.
        // Two columns of seven letters make 2 * 1500 - 100 = 2900.
        return lastRows.Sum(row => 200 * words[row - 1].Length + 100) - 100;
    }
}
