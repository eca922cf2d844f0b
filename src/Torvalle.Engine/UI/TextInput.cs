using System.Globalization;

namespace Torvalle.Engine;

/// <summary>
/// One line that the player can type into. It shows its text and caret in its object's rectangle, and no background.
/// </summary>
public class TextInput : Component, IPointerDownHandler, ITextTarget
{
    private const char Mask = '•';
    private const float CaretWidth = 3, BlinkSeconds = 0.53f, PlaceholderAlpha = 0.45f;

    private EditedText edited = EditedText.Empty;
    private string composition = "";
    private Label line = null!, hint = null!;
    private SceneObject window = null!, caret = null!;
    private double blinkingSince;

    /// <summary>Tells the new text, whether the player or the code changed it.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the focus, by Enter or by a press elsewhere.</summary>
    public event Action<string>? EditingEnded;

    public TextStyle Style { get; init; } = new(30, Color.Black);

    /// <summary>Room at either side of the text.</summary>
    public float Padding { get; init; }

    public bool IsMasked { get; init; }

    /// <summary>The most text elements that can be entered; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Shown faintly while there is no text.</summary>
    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => edited.Whole;
        set => Edit(EditedText.Empty.Insert(value, Limit));
    }

    public bool IsFocused => Input.Focus == this;

    private int Limit => CharacterLimit > 0 ? CharacterLimit : int.MaxValue;

    public void Focus() => Input.Focus = this;

    public void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        if (composition.Length > 0)
            return;

        var (text, x) = (Text, line.SceneObject.ToLocal(pointer.Position).X);
        var cuts = StringInfo.ParseCombiningCharacters(text).Append(text.Length);
        Edit(edited.CutAt(cuts.MinBy(cut => Math.Abs(XAfter(text[..cut]) - x))));
    }

    void ITextTarget.OnText(string text)
    {
        composition = "";
        Edit(edited.Insert(text, Limit));
    }

    void ITextTarget.OnComposition(string text)
    {
        composition = text;
        Refresh();
    }

    void ITextTarget.OnKey(KeyCode key)
    {
        // While an input method is composing, the keys are its own.
        if (composition.Length > 0)
            return;

        Edit(key == KeyCode.Paste ? edited.Insert(App.Current.Options.Keyboard?.Clipboard ?? "", Limit) : edited.Press(key));
        if (key != KeyCode.Enter)
            return;

        Input.Focus = null;
        Submitted?.Invoke(Text);
    }

    void ITextTarget.OnFocusChanged(bool focused)
    {
        composition = "";
        Refresh();
        if (!focused && this.IsAlive())
            EditingEnded?.Invoke(Text);
    }

    protected internal override void OnCreate()
    {
        var style = Style with { Alignment = Anchor.Left, Wrap = false, MinSize = 0 };
        SceneObject.Add(Ui.Layer(
            Ui.Label("", style with { MinSize = style.Size / 2 }).Fill().Faded(PlaceholderAlpha).As(out hint),
            Ui.Label("", style).Dock(Anchor.Left).As(out line).Add(
                Ui.Solid(style.Color).Sized(CaretWidth, style.Size * 1.1f).Dock(Anchor.Left).AsObject(out caret)))
            .FillX(Padding, Padding).Clipping().As(out window));
        Refresh();
    }

    protected internal override void OnResize() => Refresh();

    protected internal override void OnFrame()
    {
        if (caret.IsActive)
            caret.Alpha = (Time.Real - blinkingSince) % (2 * BlinkSeconds) < BlinkSeconds ? 1 : 0;
    }

    private void Edit(EditedText result)
    {
        var before = Text;
        edited = result;
        Refresh();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Refresh()
    {
        if (!window.IsAlive())
            return;

        line.Text = Disguise(edited.Before + composition + edited.After);
        hint.Text = line.Text.Length == 0 ? Placeholder : "";
        var x = XAfter(edited.Before + composition);
        caret.At(x, 0).SetActive(IsFocused);
        blinkingSince = Time.Real;

        // The line slides no further than it must to keep the caret in view; without the focus it shows its beginning.
        var room = Math.Max(0, window.Width - CaretWidth);
        var slid = Math.Min(-line.SceneObject.Position.X, line.SceneObject.Width - room);
        line.At(IsFocused ? -Math.Max(0, Math.Clamp(slid, x - room, x)) : 0, 0);
    }

    private string Disguise(string text) => IsMasked ? new string(Mask, EditedText.CountElements(text)) : text;

    /// <summary>Where on the line a beginning of its text ends.</summary>
    private float XAfter(string beginning) =>
        Disguise(beginning).EnumerateRunes().Count() is > 0 and var count ? line.Layout.Vertices[4 * count - 3].X : 0;
}
