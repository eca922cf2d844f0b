using Torvalle.Content.Words;

namespace Torvalle.Content.Levels;

/// <summary>What a level should be: its wheel size, how many answers it has and how common they must be.</summary>
internal sealed record Plan(int Letters, int MinAnswers, int MaxAnswers, int MinCommonness = 0);

/// <summary>How difficulty grows along the map.</summary>
internal static class Curve
{
    public const int MapLevels = 6000;

    /// <summary>Each stage repeats its rhythm of wheel sizes, in which a small wheel is the breather after a large one.</summary>
    private static readonly Stage[] Stages =
    [
        new(From: 1, Rhythm: "55454", MaxAnswers: 5, MinCommonness: 39),
        new(From: 41, Rhythm: "45555", MaxAnswers: 6, MinCommonness: 37),
        new(From: 81, Rhythm: "5565645566", MaxAnswers: 7, MinCommonness: 35),
        new(From: 161, Rhythm: "5666546566", MaxAnswers: 8, MinCommonness: 33),
        new(From: 301, Rhythm: "5667656667", MaxAnswers: 9, MinCommonness: Word.OneInAMillion),
        new(From: 501, Rhythm: "56767567674667756767", MaxAnswers: 10, MinCommonness: Word.OneInAMillion),
        new(From: 1001, Rhythm: "56767567774567756767", MaxAnswers: 12, MinCommonness: 0),
    ];

    public static Plan Map(int level, Random random)
    {
        var stage = Stages.Last(stage => stage.From <= level);
        var letters = stage.Rhythm[(level - stage.From) % stage.Rhythm.Length] - '0';
        var (fewest, most) = letters switch { 4 => (3, 5), 5 => (4, 8), 6 => (5, 10), _ => (6, 12) };
        most = Math.Min(most, stage.MaxAnswers);
        return new Plan(letters, fewest, most - random.Next(Math.Min(3, most - fewest + 1)), stage.MinCommonness);
    }

    /// <summary>The morning puzzle is the lighter of the day's two.</summary>
    public static Plan Daily(int key, Random random) => DailyKey.IsMorning(key)
        ? new Plan(Letters: random.Next(6, 8), MinAnswers: 7, MaxAnswers: random.Next(8, 11))
        : new Plan(Letters: 7, MinAnswers: 9, MaxAnswers: random.Next(11, 15));

    private sealed record Stage(int From, string Rhythm, int MaxAnswers, int MinCommonness);
}
