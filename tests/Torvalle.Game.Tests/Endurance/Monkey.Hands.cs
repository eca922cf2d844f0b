/*
 * Holds the table of weighted moves and those that act through pointer, wheel and keyboard. Moves
 * pairs each method with a weight, and the one drawn returns a sentence that ends up in the trail.
 * Targets come from PickButton or AnyPoint, and a move that finds nothing to work on falls back to
 * another, such as Idle or PressButton. All choices come from the monkey's single random source,
 * so the order of the draws is part of what a seed replays.
 */
namespace Torvalle.Game.Tests;

// What the monkey does with the pointer and the keys. Each move says what it did.
internal sealed partial class Monkey
{
    /// <summary>
    /// An entry that stands twice is drawn twice as often: the address comes up in two of seven
    /// draws. The rest are blank, markup with a format slot, wide and right-to-left characters, and
    /// a very long word.
    /// </summary>
    private static readonly string[] texts =
        ["ann@example.com", "ann@example.com", "Ann", " ", "<b>{0}</color>%s\"'\\", "名前🐶\u202e\n", new('W', 300)];

    /// <summary>How often each button has been pressed, so that the neglected ones get their turn.</summary>
    private readonly Dictionary<(Type?, int X, int Y), int> presses = [];

    /// <summary>
    /// Weights are relative and add up to 2007, so PressButton is drawn in about 32 of 100 actions,
    /// and Restart and Crash about once in 2000 each. Changing any entry changes what every seed
    /// plays.
    /// </summary>
    private (int Weight, Func<string> Make)[] Moves() =>
    [
        (640, PressButton), (30, HammerButton), (60, Flurry), (140, TapAnywhere), (60, DragAnywhere), (30, HoldAnywhere),
        (30, Scroll), (60, Back), (30, PressKey), (50, Type), (330, Spell), (30, Solve), (450, Idle),
        (12, Minimize), (8, Stall), (8, JumpClock), (8, Resize), (12, ChangeNetwork), (4, ChangeAds), (8, Summon), (5, Render),
        (1, Restart), (1, Crash),
    ];

    /// <summary>
    /// The origin is the middle of the screen. The factor 1.05 lets points fall slightly outside:
    /// with a width of 720, x runs from -378 to 378 while the edge lies at 360.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Screen.Size * 1.05f;

    private Button? PickButton()
    {
        // InSight gives a random order, so this takes the least pressed of three random buttons.
        // That favours neglected ones without making the choice predictable.
        var button = walker.InSight<Button>().Take(3).MinBy(button => presses.GetValueOrDefault(Key(button)));
        if (button is not null)
            presses[Key(button)] = presses.GetValueOrDefault(Key(button)) + 1;
        return button;

        (Type?, int, int) Key(Button button) =>
            (walker.Top?.GetType(), (int)button.SceneObject.LocalPosition.X, (int)button.SceneObject.LocalPosition.Y);
    }

    private string PressButton() => TapButton(times: 1);

    private string HammerButton() => TapButton(Any(2, 3, 25));

    private string TapButton(int times)
    {
        if (PickButton() is not { SceneObject: var button })
            return Idle();

        // Name and position are read before the first tap, which may close the screen that the
        // button belongs to. Later taps go to the same point, whatever lies there by then.
        var (name, position) = (button.ToString(), button.WorldRect.Center);
        for (var i = 0; i < times; i++)
            game.Tap(position);
        // Idle runs while the text is being built, thus after the taps. One time in three it is
        // left out and the next move follows without a pause.
        return $"tapped {name} at {position} x{times}, {(OneIn(3) ? "hurried on" : Idle())}";
    }

    /// <summary>What is done while the window hangs arrives all in one frame.</summary>
    private string Flurry()
    {
        var first = PickButton()?.SceneObject.WorldRect.Center ?? AnyPoint();
        var second = (OneIn(2) ? PickButton()?.SceneObject.WorldRect.Center : null) ?? first;
        foreach (var point in new[] { first, second })
        {
            // These go straight to Input rather than through game.Tap, so that both taps and the
            // key are waiting together when the next frame comes.
            Input.PointerDown(point);
            Input.PointerUp(point);
        }

        return $"in one frame tapped {first} and {second} and {Press(Any(KeyCode.Escape, KeyCode.Enter))}";
    }

    private string TapAnywhere()
    {
        var point = AnyPoint();
        game.Tap(point);
        return $"tapped {point}";
    }

    private string DragAnywhere()
    {
        Vector2[] points = [AnyPoint(), AnyPoint(), AnyPoint()];
        game.Drag(points);
        return $"dragged through {string.Join(", ", points)}";
    }

    /// <summary>The finger stays down through whatever comes next.</summary>
    private string HoldAnywhere()
    {
        var point = (OneIn(2) ? PickButton()?.SceneObject.WorldRect.Center : null) ?? AnyPoint();
        // Nothing is released here. The finger stays down until Trace finishes a word that is not
        // held, or GoHome lets go.
        game.Press(point);
        return $"held {point}";
    }

    private string Scroll()
    {
        // Halving the point keeps it within about a quarter of the screen's size from the middle.
        var (point, notches) = (AnyPoint() / 2, Any(-200, -5, -1, 1, 5, 200));
        game.Scroll(point, notches);
        return $"scrolled {notches} at {point}";
    }

    private string Back() => Press(KeyCode.Escape);

    private string PressKey()
    {
        game.Keyboard.Clipboard = Any(texts);
        return Press(Any(Enum.GetValues<KeyCode>()));
    }

    private string Press(KeyCode key)
    {
        game.PressKey(key);
        return $"pressed {key}";
    }

    private string Type()
    {
        var text = Any(texts);
        // Tapping the field gives it the focus. End puts the caret behind the text, so that one
        // Backspace per character empties it; one time in four the old text is kept and added to.
        // Without a field in sight the text is typed all the same.
        if (walker.InSight<TextInput>().FirstOrDefault() is { } field)
        {
            game.Tap(field.SceneObject.WorldRect.Center);
            Input.KeyDown(KeyCode.End);
            for (var left = OneIn(4) ? 0 : field.Text.Length; left > 0; left--)
                Input.KeyDown(KeyCode.Backspace);
        }

        game.Type(text);
        return $"typed \"{text}\"";
    }

    /// <summary>An answer, found already or not, or a jumble; now and then the finger stays down on the last letter.</summary>
    private string Spell()
    {
        if (walker.Top is not BaseGameDialog { model.PuzzleData: var puzzle })
            return OneIn(3) ? Type() : PressButton();

        var letters = puzzle.Letters.ToCharArray();
        random.Shuffle(letters);
        // One word in three is a jumble of one up to all of the letters; the others are real
        // answers.
        var word = OneIn(3) ? new string(letters, 0, random.Next(letters.Length) + 1) : Any([.. puzzle.Answers]).Word;
        var isHeld = OneIn(15);
        Trace(word, isHeld);
        return $"{(isHeld ? "linked" : "spelled")} {word}";
    }

    private string Solve()
    {
        if (walker.Top is not BaseGameDialog { model: var model } screen)
            return PressButton();

        // FindAll makes its own list first, so rows that fill up during the loop do not disturb
        // it.
        foreach (var answer in model.PuzzleData.Answers.FindAll(answer => !model.IsAnswerFilled(answer)))
        {
            // A wheel that is closed for the moment gets two seconds to open. The screen may be
            // gone by now, and Trace looks up the top screen again for itself.
            if (screen.IsAlive() && !screen.IsSelectAreaTouchEnabled())
                walker.Idle(2);
            Trace(answer.Word, isHeld: false);
        }

        return "spelled every answer";
    }

    /// <summary>Goes over the letters whether or not the wheel is ready for it.</summary>
    private void Trace(string word, bool isHeld)
    {
        if (walker.Top is not BaseGameDialog { View.selectAreaView.LetterViews: var wheel })
            return;

        // Each letter view is taken out once used, so a word with a double letter needs two views.
        // An untouched list marks the first letter, which presses; later ones only move. A letter
        // that is not left ends the trace early.
        List<SelectAreaLetterView> left = [.. wheel];
        foreach (var letter in word)
        {
            if (left.Find(view => char.ToLowerInvariant(view.GetLetter()) == char.ToLowerInvariant(letter)) is not { } view)
                break;
            var point = view.SceneObject.WorldPosition;
            if (left.Count == wheel.Count)
                game.Press(point);
            else
                game.MoveTo(point);
            left.Remove(view);
        }

        if (!isHeld)
            game.Release();
    }

    private string Idle()
    {
        // The long wait of six seconds comes once in 40 times on a plain screen, but once in four
        // while an overlay lies on top.
        var seconds = OneIn(walker.Overlay is null ? 40 : 4) ? 6 : Any(0.1f, 0.1f, 0.2f, 0.3f, 0.5f, 0.7f);
        walker.Idle(seconds);
        return $"waited {seconds} s";
    }
}
