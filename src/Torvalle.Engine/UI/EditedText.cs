using System.Globalization;

namespace Torvalle.Engine;

/// <summary>One line of text, cut at the caret. It is edited by text elements, so an accent or an emoji is never split.</summary>
internal readonly record struct EditedText(string Before, string After)
{
    public static readonly EditedText Empty = new("", "");

    public string Whole => Before + After;

    private int LastLength => Before.Length - StringInfo.ParseCombiningCharacters(Before).LastOrDefault();

    private int NextLength => StringInfo.GetNextTextElementLength(After);

    public static int CountElements(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>Types as much of the text as the limit allows, leaving out line breaks and other control characters.</summary>
    public EditedText Insert(string text, int limit)
    {
        var typed = new StringInfo(string.Concat(text.Where(character => !char.IsControl(character))));
        for (var count = Math.Min(typed.LengthInTextElements, limit); count > 0; count--)
        {
            var result = this with { Before = Before + typed.SubstringByTextElements(0, count) };
            if (CountElements(result.Whole) <= limit)
                return result;
        }

        return this;
    }

    public EditedText Press(KeyCode key) => key switch
    {
        KeyCode.Backspace => this with { Before = Before[..^LastLength] },
        KeyCode.Delete => this with { After = After[NextLength..] },
        KeyCode.Left => CutAt(Before.Length - LastLength),
        KeyCode.Right => CutAt(Before.Length + NextLength),
        KeyCode.Home => CutAt(0),
        KeyCode.End => CutAt(Whole.Length),
        _ => this,
    };

    public EditedText CutAt(int index) => new(Whole[..index], Whole[index..]);
}
