/*
 * Types into a text field through the stage's keyboard and pointer and checks its text, its events
 * and its caret. The constructor shows a plain field, which one test replaces with a masked one.
 * Tests read what the player sees from the labels and what the field holds from its text.
 */
namespace Torvalle.Engine.Tests;

public sealed class TextInputTests : StageTest
{
    private TextInput input;

    public TextInputTests() => input = Show(Ui.TextInput("Name", Plain, padding: 10).Sized(200, 60));

    private string Shown => string.Concat(input.GetComponentsInChildren<Label>().Select(label => label.Text));

    [Fact]
    public void The_player_types_edits_and_submits()
    {
        input.Changed += Notes.Add;
        input.Submitted += text => Notes.Add($"sent {text}");
        Stage.Type("unheard");
        Assert.Equal("Name", Shown);

        Stage.Tap(input);
        Assert.True(Stage.Keyboard.IsTakingText);
        Stage.Type("tea");
        // Left and Backspace turn "tea" into "ta", and Delete at the start leaves "a". Backspace
        // at the start and Delete at the end change nothing, so they raise no event.
        Press(KeyCode.Left, KeyCode.Backspace, KeyCode.Home, KeyCode.Backspace, KeyCode.Delete, KeyCode.End, KeyCode.Delete);
        Stage.Tap(new Vector2(-95, 0));
        Stage.Type("h");
        Press(KeyCode.Enter);
        AssertNotes("tea", "ta", "a", "ha", "sent ha");
        Assert.False(Stage.Keyboard.IsTakingText);
    }

    [Fact]
    public void The_limit_and_the_keys_count_whole_text_elements()
    {
        input.CharacterLimit = 3;
        input.Focus();
        Stage.Keyboard.Clipboard = "a\r\n👍🏽exyz";
        // The line break is dropped and the limit keeps "a", the thumb with its skin tone, and
        // "e". The accent then joins the "e", so it still fits, while "q" would be a fourth
        // element.
        Press(KeyCode.Paste);
        Stage.Type("\u0301");
        Stage.Type("q");
        Assert.Equal("a👍🏽e\u0301", input.Text);
        Press(KeyCode.Left, KeyCode.Backspace);
        Assert.Equal("ae\u0301", input.Text);
    }

    [Fact]
    public void Text_being_composed_shows_but_counts_only_once_it_is_chosen()
    {
        input.Focus();
        Input.ComposeText("nihao");
        Press(KeyCode.Enter);
        Assert.Equal(("nihao", "", true), (Shown, input.Text, input.IsFocused));
        Stage.Type("你好");
        Assert.Equal(("你好", "你好"), (Shown, input.Text));
    }

    [Fact]
    public void A_long_secret_is_masked_and_scrolls_to_keep_the_caret_in_view()
    {
        input = Show(Ui.TextInput("", Plain, padding: 10, masked: true).Sized(200, 60));
        input.Focus();
        Stage.Type(new string('x', 40));
        Assert.Equal(new string('•', 40), Shown);

        var caret = input.GetComponentsInChildren<Solid>().Single().SceneObject;
        // Half the width of 200 less the padding of 10 puts the inner edges at -90 and 90.
        Assert.Equal(90, caret.WorldRect.Max.X, 0.1);
        Press(KeyCode.Home);
        Assert.Equal(-90, caret.WorldRect.Min.X, 0.1);
        Stage.Tap(new Vector2(0, 300));
        Assert.False(caret.IsActive);
    }

    private void Press(params KeyCode[] keys) => Array.ForEach(keys, Stage.PressKey);
}
