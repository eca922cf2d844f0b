namespace Torvalle.Game.Tests;

/// <summary>The small level that the game screen's tests are played on, and ways to look at it.</summary>
internal static class Boards
{
    /// <summary>Test groups: with neither pet nor cash letters, with the pet, and with cash letters.</summary>
    public const int Plain = 1, WithPet = 2, WithCashLetters = 3;

    public const string Letters = "stare";

    public static readonly string[] Answers = ["art", "rat", "star", "stare"];

    public static Play Open(int group = Plain, int level = 1, string[]? answers = null) =>
        Play.Level(Letters, answers ?? Answers, Play.AtLevel(level), group);

    /// <summary>The linked letters, in the order of the level's letters.</summary>
    public static string Linked(SelectAreaView wheel) =>
        string.Concat(wheel.LetterViews.Where(view => view.IsLinked).Select(view => view.GetLetter()));

    extension(Play game)
    {
        public BaseGameView Board => game.Puzzle.View;

        public IEnumerable<TargetAreaLetterView> Cells => game.Puzzle.targetAreaLetterViews.SelectMany(row => row);

        public List<LetterModel> HintedCells => [.. game.Puzzle.model.Cells.Where(cell => cell.IsHinted)];

        /// <summary>Each row as the player sees it: capitals on tiles, small letters hinted, dots for empty cells.</summary>
        public string Shown => string.Join(' ', game.Puzzle.targetAreaLetterViews.Select(row => string.Concat(row.Select(view =>
            view.letterBlock.SceneObject.IsActive ? view.hintLetterValue.Sprite!.Name
            : view.hintLetterValue.SceneObject.IsActive ? view.hintLetterValue.Sprite!.Name.ToLowerInvariant()
            : "."))));

        public TargetAreaLetterView Cell(int row, int letter) => game.Puzzle.targetAreaLetterViews[row][letter];

        /// <summary>Presses the second hint's button, then that cell.</summary>
        public void Choose(int row, int letter)
        {
            game.Tap(game.Board.hint2Button);
            game.Tap(game.Cell(row, letter).SceneObject.WorldPosition);
        }

        public void Misspell(int times) => game.Spell(Enumerable.Repeat("tsr", times));
    }
}
