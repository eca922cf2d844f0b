/*
 * Turns the answer list into daily puzzles and map levels, and writes both as level files. The
 * constructor groups the wheels by size; Daily and Map then walk their keys in order, asking Curve
 * for a plan, ChooseAnswers for the words and Finish for the level. The two share the wheels,
 * whose use is recorded as they go, and one random source, but each keeps its own word history.
 * The order of the steps therefore shapes the result.
 */
using Torvalle.Content.Words;

namespace Torvalle.Content.Levels;

/// <summary>Makes the map and the daily puzzles. The same word files always give the same levels.</summary>
public sealed class LevelGenerator
{
    private const int Seed = 1;
    private const int DraftsPerLevel = 12;
    private const int LevelsPerCoinRow = 5;

    /// <summary>How many levels pass before a wheel of the map may come again. That of a daily puzzle never does.</summary>
    private const int ReturnGap = 500, Never = int.MaxValue;

    /// <summary>
    /// Plans, wheel order, coin rows and letter orders all draw from this one sequence, so a draw
    /// added, dropped or moved can change every level after it.
    /// </summary>
    private readonly Random random = new(Seed);
    private readonly List<Level> opening;
    private readonly Dictionary<int, Wheel[]> wheelsBySize;
    private readonly AnswerPicker picker;
    private readonly LetterShuffler shuffler;

    private LevelGenerator(ContentFolder content)
    {
        var vocabulary = File.ReadLines(content.Answers).Select(Word.Parse).ToList();
        opening = [.. Level.ReadAll(content.OpeningLevels)];
        // Leaving these wheels out keeps generated levels, daily ones included, from using the
        // letters of an opening level.
        var openingWheels = opening.Select(level => Wheel.Sort(level.Letters)).ToHashSet();
        wheelsBySize = Wheel.All(vocabulary)
            .Where(wheel => !openingWheels.Contains(wheel.Letters))
            .GroupBy(wheel => wheel.Letters.Length)
            .ToDictionary(group => group.Key, group => group.ToArray());
        picker = new AnswerPicker(vocabulary);
        HashSet<string> unwanted = [.. HandList.Read(content.BlockedWords), .. HandList.Read(content.DeniedAnswers)];
        shuffler = new LetterShuffler(unwanted, random);
    }

    public static (List<Level> Map, List<Level> Daily) Generate(ContentFolder content)
    {
        // Every player meets the daily puzzles, so they choose their wheels first, and keep them.
        var generator = new LevelGenerator(content);
        // Daily is a lazy iterator. Spreading it into a list runs it to its end, so its wheels are
        // taken before Map begins.
        List<Level> daily = [.. generator.Daily()];
        return ([.. generator.Map()], daily);
    }

    public static void Write(ContentFolder content)
    {
        // Both lists are complete before the first write, so a failed generation leaves the old
        // files as they were.
        var (map, daily) = Generate(content);
        TextFile.WriteLines(content.MapLevels, map.Select(level => level.ToString()));
        TextFile.WriteLines(content.DailyLevels, daily.Select(level => level.ToString()));
    }

    private static string WheelOf(string[] answers) => Wheel.Sort(answers.MaxBy(word => word.Length)!);

    private IEnumerable<Level> Daily()
    {
        var history = new WordHistory();
        foreach (var key in DailyKey.All)
        {
            var answers = ChooseAnswers(Curve.Daily(key, random), history, level: 0, freeAgainFrom: Never);
            history.Add(answers);
            yield return Finish(key, answers, hasCoinRow: false);
        }
    }

    private IEnumerable<Level> Map()
    {
        var history = new WordHistory();
        foreach (var level in opening)
        {
            history.Add(level.Answers.Select(answer => answer.Split(':')[0]));
            yield return level;
        }

        var coinLevel = 0;
        for (var level = opening.Count + 1; level <= Curve.MapLevels; level++)
        {
            // Each group of five gets one coin level: at 41 the draw falls on 41 to 45. If the
            // opening levels end inside a group, coinLevel stays 0 and the rest of that group has
            // none.
            if (level % LevelsPerCoinRow == 1)
                coinLevel = level + random.Next(LevelsPerCoinRow);

            var answers = ChooseAnswers(Curve.Map(level, random), history, level, level + ReturnGap);
            history.Add(answers);
            yield return Finish(level, answers, hasCoinRow: level == coinLevel);
        }
    }

    /// <summary>Takes the best of a few drafts only, which leaves good wheels for the levels to come.</summary>
    private string[] ChooseAnswers(Plan plan, WordHistory history, int level, int freeAgainFrom)
    {
        var wheels = wheelsBySize[plan.Letters];
        random.Shuffle(wheels);
        // The query is lazy, so picking stops at the twelfth draft that meets the plan. With no
        // draft at all MaxBy gives null, which becomes the exception.
        var draft = wheels
            .Where(wheel => wheel.FreeFrom <= level)
            .Select(wheel => picker.Pick(wheel, plan, history))
            .OfType<Draft>()
            .Take(DraftsPerLevel)
            .MaxBy(draft => draft.Merit) ?? throw new InvalidOperationException($"No wheel is left for {plan} at level {level}.");

        string[] answers = [.. draft.Answers.Select(word => word.Text)];
        draft.Wheel.UsedAnswers.UnionWith(answers);
        // A wheel used at level 100 is free again from 600. Never exceeds any level, so it shuts a
        // daily wheel out of later days, which ask at level 0, and of the map.
        draft.Wheel.FreeFrom = freeAgainFrom;
        return answers;
    }

    private Level Finish(int key, string[] answers, bool hasCoinRow)
    {
        // The index counts rows after sorting by length, then by ordinal order; -1 matches none.
        // With coinRow 1, the answers trace, cat and act become act:0 cat:1 trace:0.
        var coinRow = hasCoinRow ? random.Next(answers.Length) : -1;
        var rows = answers.OrderBy(word => word.Length).ThenBy(word => word, StringComparer.Ordinal)
            .Select((word, row) => $"{word}:{(row == coinRow ? 1 : 0)}");
        return new Level(key, shuffler.Shuffle(WheelOf(answers), answers), [.. rows]);
    }
}
