/*
 * Checks how labels break, shrink, size and colour their text. Most tests read the layout right
 * after a change, without a step of the stage, so it must be up to date whenever it is asked for;
 * only the markup test renders. LinesOf shows the breaks as bars in the text.
 */
namespace Torvalle.Engine.Tests;

public sealed class LabelTests : StageTest
{
    /// <summary>
    /// At size 30 a CJK character is 30 wide, so 125 holds four. In the fourth case 气 would fit on
    /// the first line, but the comma after it may not begin the next, so both move down.
    /// </summary>
    [Theory]
    [InlineData("warm milk and fresh-baked buns", 170, "warm milk |and fresh-|baked buns")]
    [InlineData("one\n\ntwo", 170, "one\n|\n|two")]
    [InlineData("mmmmmmmm", 100, "mmm|mmm|mm")]
    [InlineData("今天天气，很好啊", 125, "今天天|气，很好|啊")]
    [InlineData("これは「パン」です", 125, "これは|「パン」|です")]
    [InlineData("次のレベルを遊びます", 125, "次の|レベルを|遊びます")]
    public void Lines_break_where_their_script_allows(string text, float width, string expected)
    {
        var label = Ui.Label(text, Plain with { Wrap = true, Alignment = Anchor.Left }).Sized(width, 0);
        Assert.Equal(expected, LinesOf(label));
        // A line is 37.5 high, 1.25 times the font size, and the height follows the number of
        // lines, not the 0 given.
        Assert.Equal(new Vector2(width, label.Layout.LineStarts.Count * 37.5f), label.SceneObject.Size);
    }

    /// <summary>
    /// Seven characters would fit into 215, leaving one alone, so the lines are evened to four and
    /// four. An even three and three would split シャッフル, so it stays whole.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八", 215, "一二三四|五六七八")]
    [InlineData("シャッフル中", 155, "シャッフル|中")]
    public void Centred_lines_are_evened_out_without_splitting_a_word(string text, float width, string expected) =>
        Assert.Equal(expected, LinesOf(Ui.Label(text, Plain with { Wrap = true }).Sized(width, 0)));

    [Fact]
    public void Best_fit_shrinks_the_text_no_further_than_it_must_or_may()
    {
        var label = Ui.Label("一二三四五", Plain with { MinSize = 15 }).Sized(100, 40);
        // Five characters fill the width of 100 at size 20.
        Assert.Equal((20, false), (label.Layout.FontSize, label.Overflows));
        label.Text += label.Text;
        // Ten would need size 10, so the minimum of 15 holds and the text overflows.
        Assert.Equal((15, true), (label.Layout.FontSize, label.Overflows));
        label.Text = "一";
        Assert.Equal(30, label.Layout.FontSize);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("Biscuit", 0)]
    [InlineData("Biscuit", 10)]
    public void A_label_that_fills_its_parent_keeps_that_size_whatever_it_says(string text, float inset)
    {
        var label = Ui.Label(text, Plain).Fill(inset);
        label.Text += "s";
        Block(300, 100).Add(label);
        label.Text += " and tea";
        Assert.Equal(new Vector2(300 - 2 * inset, 100 - 2 * inset), label.SceneObject.Size);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 25)]
    public void Markup_colours_text_only_where_it_is_switched_on(bool richText, int characters)
    {
        var label = Show(Ui.Label("a<color=#FF0000>b</color>", Plain));
        label.RichText = richText;
        Stage.Render();
        // The tags take 15 and 8 characters, which with a and b make 25 when shown as plain text.
        Assert.Equal(characters, label.Layout.Count);
        Assert.Equal(richText, Stage.Pixels.Pixels.Contains(Color.Hex(0xFF0000)));
    }

    private static string LinesOf(Label label)
    {
        var (text, starts) = (label.Text, label.Layout.LineStarts);
        // Each line ends where the next starts, and the last at the text's end, so a newline stays
        // with the line it closes.
        return string.Join('|', starts.Zip(starts.Skip(1).Append(text.Length), (start, end) => text[start..end]));
    }
}
