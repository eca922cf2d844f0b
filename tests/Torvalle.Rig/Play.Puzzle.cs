using System.Text.Json.Nodes;
using Torvalle.Game;
using Torvalle.Game.SceneEvents;

namespace Torvalle.Rig;

// Playing a puzzle, on the map or the daily screen.
public sealed partial class Play
{
    /// <summary>Levels that stand in for the shipped ones, also after a restart.</summary>
    private readonly JsonObject ownLevels = [];

    /// <summary>The puzzle screen, whether or not something covers it.</summary>
    public BaseGameDialog Puzzle =>
        Dialogs.OfType<BaseGameDialog>().SingleOrDefault() ?? throw new RigException("No puzzle is open.");

    /// <summary>The words of the rows that are filled, in the board's order.</summary>
    public List<string> FilledRows =>
        [.. Puzzle.model.PuzzleData.Answers.Where(Puzzle.model.IsAnswerFilled).Select(answer => answer.Word)];

    /// <summary>A player on the puzzle screen of their current level, which is replaced by this one.</summary>
    /// <param name="answers">Words; one written like "star:1" has coins on its cells.</param>
    public static Play Level(string letters, string[] answers, Action<UserData>? user = null, int group = 0) =>
        Level(letters, answers, new PlayOptions { User = user, Group = group });

    /// <inheritdoc cref="Level(string, string[], Action{UserData}, int)"/>
    public static Play Level(string letters, string[] answers, PlayOptions options)
    {
        var game = Start(options);
        game.ReplaceLevel(game.User.Level, letters, answers);
        game.OpenLevel(game.User.Level);
        return game;
    }

    public void ReplaceLevel(int level, string letters, string[] answers)
    {
        var rows = answers.Select(answer => JsonValue.Create(answer.Contains(':') ? answer : $"{answer}:0"));
        ownLevels[$"{level}"] = new JsonObject { ["letters"] = letters, ["answers"] = new JsonArray([.. rows]) };
        MergeOwnLevels();
    }

    /// <summary>Goes straight to a map level, free of charge, and lets its wheel appear.</summary>
    public void OpenLevel(int level)
    {
        App.MakeCurrent();
        SwitchToLevelGameDialog.Create(level).Send();
        Wait(0.6f);
    }

    /// <summary>Waits until the wheel takes touches, then drags across the word's letters and keeps the finger down.</summary>
    public void Link(string word)
    {
        WaitUntil(Top<BaseGameDialog>().IsSelectAreaTouchEnabled);
        Press(WheelPosition(word[0]));
        foreach (var letter in word[1..])
            MoveTo(WheelPosition(letter));
    }

    /// <summary>Drags out each word and lets go. The last word's letters are still to fly when this returns.</summary>
    public void Spell(params IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            Link(word);
            Release();
        }
    }

    /// <summary>Spells every answer that is left, and waits until the screen has handed its result on.</summary>
    public void SolveLevel()
    {
        var screen = Top<BaseGameDialog>();
        while (screen.model.PuzzleData.Answers.Find(answer => !screen.model.IsAnswerFilled(answer)) is { } next)
        {
            Spell(next.Word);
            if (!screen.model.IsAnswerFilled(next))
                throw new RigException($"Spelling \"{next.Word}\" did not fill its row.");
        }
        WaitUntil(() => screen.state == BaseGameDialog.State.CLEAR);
    }

    /// <summary>Where the first such letter, in either case, that is not linked lies on the wheel.</summary>
    public Vector2 WheelPosition(char letter)
    {
        var wheel = Puzzle.View.selectAreaView;
        var tile = wheel.LetterViews.FirstOrDefault(
            view => !view.IsLinked && char.ToLowerInvariant(view.GetLetter()) == char.ToLowerInvariant(letter));
        var slot = wheel.GetUnselectLetterPosition(tile?.GetLetter() ?? letter);
        return slot == default ? throw new RigException($"The wheel has no '{letter}' left.") : wheel.SceneObject.ToWorld(slot);
    }

    private void MergeOwnLevels()
    {
        App.MakeCurrent();
        PuzzleManager.Instance.MergeServerLevelPuzzles(ownLevels.DeepClone().AsObject());
    }
}
