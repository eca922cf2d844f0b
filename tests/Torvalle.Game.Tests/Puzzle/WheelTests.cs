/*
 * Checks the letter wheel through simulated touches: which letter a touch reaches, how a drag
 * links and unlinks letters, and when input is ignored. Most tests put the pointer on a letter by
 * its WheelPosition and read the linked letters or the filled rows. Positions must be asked for
 * again after a shuffle, since the letters have moved by then. The last test calls the line's
 * curve calculation directly, without a game.
 */
namespace Torvalle.Game.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// The inner edge of the ring depends on the number of letters, while the outer edge lies
    /// between 219 and 221 in each case.
    /// </summary>
    [Theory]
    [InlineData("abc", 141.6f, 73.2f)]
    [InlineData("abcde", 153, 96)]
    [InlineData("abcdefg", 164.4f, 118.8f)]
    [InlineData("abcdefgh", 181.5f, 153)]
    public void A_touch_counts_only_within_the_ring_and_goes_to_the_nearest_letter(string letters, float distance, float inner)
    {
        using var game = Play.Level(letters, ["abc"]);
        var wheel = game.Board.selectAreaView;
        Assert.All(wheel.LetterViews, view => Assert.Equal(distance, view.SceneObject.LocalPosition.Length(), 0.01f));

        // Neighbours are 2π/n apart, so π/n is half way. At 95% of that the touch is still nearer
        // to b: with five letters it is 34.2 degrees off, and half way is 36.
        var almostHalfWay = Matrix3x2.CreateRotation(0.95f * MathF.PI / letters.Length);
        var direction = Vector2.Transform(Vector2.Normalize(wheel.GetUnselectLetterPosition('b')), almostHalfWay);
        Assert.Equal(["", "b", "b", ""], new[] { inner - 1, inner + 1, 219, 221 }.Select(LinkedAt));

        string LinkedAt(float radius)
        {
            game.Press(wheel.SceneObject.ToWorld(direction * radius));
            var linked = Linked(game);
            game.Release();
            return linked;
        }
    }

    /// <summary>
    /// From "sta", the s lies two letters back and changes nothing, while the t is one back and
    /// removes the a. The sounds number the links 1, 2, 3, and the undo plays 2 again.
    /// </summary>
    [Fact]
    public void Moving_back_one_letter_undoes_the_last_link_and_no_other()
    {
        using var game = Boards.Open();
        var (s, t) = (game.WheelPosition('s'), game.WheelPosition('t'));
        game.Link("sta");
        game.MoveTo(s);
        Assert.Equal("sta", Linked(game));

        game.MoveTo(t);
        Assert.Equal("st", Linked(game));
        Assert.Equal("ST", ((LinkedAreaWithText)game.Board.linkedAreaView).linkedText.Text);
        var notes = game.Sound.Played.Where(name => name.StartsWith("e_game_char_select"));
        Assert.Equal("1232", string.Concat(notes.Select(name => name[^1])));
    }

    /// <summary>
    /// The second pointer goes down, drags and lifts on e without disturbing the link "ar".
    /// Switching touches off midway does not end the drag, which can still take in the t and
    /// complete the word.
    /// </summary>
    [Fact]
    public void A_second_finger_is_ignored_and_a_drag_outlasts_touches_being_switched_off()
    {
        using var game = Boards.Open();
        var (wheel, other) = (game.Board.selectAreaView, new PointerEvent(game.WheelPosition('e'), pointerId: 7));
        game.Link("ar");
        wheel.OnPointerDown(other);
        wheel.OnDrag(other);
        wheel.OnPointerUp(other);
        game.Puzzle.SetTouchEnabled(false);
        game.MoveTo(game.WheelPosition('t'));
        game.Release();
        Assert.Equal(["art"], game.FilledRows);
    }

    /// <summary>
    /// The two e's are separate letters on the wheel, and "eel" needs both in a row.
    /// </summary>
    [Fact]
    public void Two_equal_letters_are_linked_one_after_the_other()
    {
        using var game = Play.Level("leets", ["eel", "steel", "sleet"]);
        game.SolveLevel();
        Assert.Equal("EEL STEEL SLEET", game.Shown);
    }

    [Fact]
    public void A_shuffle_blocks_the_wheel_until_every_letter_stands_on_its_new_slot()
    {
        using var game = Boards.Open();
        // ToList fixes the old positions now. Left lazy, the query would read the new ones after
        // the shuffle.
        var before = Boards.Letters.Select(game.WheelPosition).ToList();
        game.Tap(game.Board.shuffleButton);
        game.Tap(game.WheelPosition('s'));
        Assert.Equal(BaseGameDialog.State.WAIT_ANIM, game.Puzzle.state);

        game.Spell("star");
        var after = game.Board.selectAreaView.LetterViews.Select(view => view.SceneObject.WorldPosition).ToList();
        Assert.Equal(["star"], game.FilledRows);
        Assert.NotEqual(before, Boards.Letters.Select(game.WheelPosition));
        Assert.All(
            Boards.Letters.Zip(after),
            pair => Assert.True(Vector2.Distance(game.WheelPosition(pair.First), pair.Second) < 0.01f));
    }

    [Fact]
    public void The_line_curves_through_the_letters_to_the_finger()
    {
        // The corner's handles lie 18% of the way from the first point to the last before and
        // behind it: 100 ∓ 18 and ∓18. Each end's handle lies 18% of the way to the nearest corner
        // handle, so the first is 0.18 × (82, -18) = (14.76, -3.24).
        Vector2[] expected =
            [new(0, 0), new(14.76f, -3.24f), new(82, -18), new(100, 0), new(118, 18), new(103.24f, 85.24f), new(100, 100)];
        var curve = LineView.Curve([new(0, 0), new(100, 0), new(100, 100)]);
        Assert.Equal(expected, curve, (a, b) => Vector2.Distance(a, b) < 0.01f);
    }

    private static string Linked(Play game) => Boards.Linked(game.Board.selectAreaView);
}
