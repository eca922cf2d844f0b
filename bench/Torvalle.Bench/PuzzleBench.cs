namespace Torvalle.Bench;

/// <summary>The game screen in each theme: at rest, and while a quick player drags out one right word after another.</summary>
internal static class PuzzleBench
{
    private const int FramesPerLetter = 8, FramesBetweenWords = 45;

    private static readonly string[] answers = ["art", "eat", "sea", "rate", "star", "tear", "stare:1", "tears", "rates"];
    private static readonly string[] themes = ["cafe", "seaside", "starlight"];

    /// <summary>The figures without a theme in their name are the worst of the three.</summary>
    public static void Run()
    {
        var results = themes.Select((theme, index) => Measure(theme, themeId: index + 1)).ToList();
        Figures.Print("frame_median_ratio", results.Max(result => result.Median));
        Figures.Print("frame_p99_ratio", results.Max(result => result.P99));
        Figures.Print("still_frame_alloc_bytes", results.Max(result => result.StillBytes));
        Figures.Print("still_frame_regions", results.Max(result => result.StillRegions));
    }

    private static (double Median, double P99, double StillBytes, double StillRegions) Measure(string theme, int themeId)
    {
        using var game = Play.Level("stare", answers, Shipped.OnOneCore() with { User = user => user.ThemeId = themeId });
        var still = Frames.Still(game);

        var moves = Moves(game);
        var (median, p99) = Frames.Animated($"board_{theme}", game, moves.Count, frame => moves[frame]?.Invoke());
        Figures.Require(game.FilledRows.Count == answers.Length - 1, "The drags did not spell their words.");
        return (median, p99, still.Bytes, still.Regions);
    }

    /// <summary>The last answer is left, so that the level goes on.</summary>
    private static List<Action?> Moves(Play game) =>
        [.. answers[..^1].SelectMany(answer => Drag([.. answer.TakeWhile(char.IsLetter).Select(game.WheelPosition)]))];

    /// <summary>What the finger does in each frame of a word, and of the pause after it.</summary>
    private static IEnumerable<Action?> Drag(Vector2[] letters) =>
    [
        () => Input.PointerDown(letters[0]),
        .. from leg in letters.Zip(letters.Skip(1))
           from step in Enumerable.Range(1, FramesPerLetter)
           select (Action)(() => Input.PointerMove(Vector2.Lerp(leg.First, leg.Second, (float)step / FramesPerLetter))),
        () => Input.PointerUp(letters[^1]),
        .. new Action?[FramesBetweenWords],
    ];
}
