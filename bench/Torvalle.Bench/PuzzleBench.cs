namespace Torvalle.Bench;

/// <summary>The game screen in each theme: at rest, and while a quick player drags out one right word after another.</summary>
internal static class PuzzleBench
{
    private const int FramesPerLetter = 8, FramesBetweenWords = 45;

    private static readonly string[] answers = ["art", "eat", "sea", "rate", "star", "tear", "stare:1", "tears", "rates"];

    public static void Run(Figures figures)
    {
        // A first game that is not measured gets the code compiled; every measured one still starts with cold caches.
        using (var rehearsal = Play.Level("stare", answers))
        {
            foreach (var move in Moves(rehearsal))
            {
                move?.Invoke();
                rehearsal.Step();
                rehearsal.Render();
            }
        }

        foreach (var (index, theme) in new[] { "cafe", "seaside", "starlight" }.Index())
        {
            using var game = Play.Level("stare", answers, user => user.ThemeId = index + 1);
            figures.Still($"board_{theme}", game);

            var moves = Moves(game);
            figures.Animated($"board_{theme}", game, frame => moves[frame]?.Invoke(), moves.Count);
            if (game.FilledRows.Count != answers.Length - 1)
                throw new InvalidOperationException("The drags did not spell their words.");
        }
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
