namespace Torvalle.Game;

/// <summary>
/// The styled pieces that every screen is composed of. Wherever one takes a text, a "TID_" key is translated and kept
/// translated, and anything else shows as it is.
/// </summary>
public static partial class Kit
{
    /// <summary>A label that follows its text's size until it is given one.</summary>
    public static Label Text(string text, TextStyle style) => Localized(Ui.Label(text, style));

    /// <summary>A label of a set width, which its text shrinks or wraps to fit.</summary>
    public static Label Text(string text, TextStyle style, float width) => Text(text, style).Sized(width, 0);

    /// <summary>A label for a figure with no upper bound, which is scaled down as far as it takes to fit.</summary>
    public static Label Fitted(TextStyle style, float width) =>
        new CustomFontText { Style = style with { MinSize = 0 } }.Spawn().Sized(width, 0);

    /// <summary>One line along the top of a circle around the label's position.</summary>
    public static Label Arch(string text, TextStyle style, float radius) => Localized(new CurvedText
    {
        Text = text,
        Style = style,
        curvedUp = false,
        curvedRadius = radius,
        curvedFontSpaceScale = 1.12f,
    }.Spawn());

    public static Label Heading(string text) => Text(text, TextStyles.Heading, ContentWidth);

    /// <summary>A centred paragraph as wide as a popup's content.</summary>
    public static Label Body(string text) => Text(text, TextStyles.Body, ContentWidth);

    /// <summary>Small print as wide as a popup's content.</summary>
    public static Label Note(string text) => Text(text, TextStyles.Note, ContentWidth);

    /// <summary>One of the square pictures of the art's icons folder.</summary>
    public static Image Icon(string name, float size) => Ui.Image($"icons/{name}").Sized(size);

    /// <summary>An icon with a figure beside it; the pair stays centred as the figure changes.</summary>
    public static SceneObject Amount(string icon, TextStyle style, out Label figure) =>
        Ui.Row(style.Size / 5, Icon(icon, style.Size * 1.4f), Text("", style).As(out figure));

    /// <summary>A balance: an icon on the left end of a dark pill.</summary>
    public static SceneObject Counter(string icon, float width, out Image picture, out Label figure) => Ui.Group(
        Ui.Box(BoxStyles.DarkPill).Sized(0, 52).FillX(left: 18),
        Ui.Group(Fitted(TextStyles.OnDark, width - 84).As(out figure)).At(26, 0),
        Icon(icon, 70).At(Anchor.Left, 32).As(out picture)).Sized(width, 64);

    /// <summary>A red count, for the top right corner of a button.</summary>
    public static Box Badge(out Label count) => Ui.Box(BoxStyles.Badge).Sized(40).At(Anchor.TopRight, -8, -8)
        .Add(Fitted(TextStyles.Plain(22, Color.White), 32).As(out count));

    /// <summary>A red dot that says "something new", for the top right corner of a button.</summary>
    public static Box Dot() => Ui.Box(BoxStyles.Badge).Sized(26).At(Anchor.TopRight, -8, -8);

    public static SceneObject Stars(int count, float size = 84) =>
        Ui.Row(size / 10, Enumerable.Range(0, count).Select(_ => Icon("star", size)));

    public static ProgressBar Bar(float width, float height = 30) => new ProgressBar().Spawn().Sized(width, height);

    /// <summary>A bar with its count written across it.</summary>
    public static ProgressBar Bar(float width, float height, out Label count) =>
        Bar(width, height).Add(Text("", TextStyles.Plain(26, Palette.Cocoa)).As(out count));

    /// <summary>A white tick on a green disc: done, or chosen.</summary>
    public static Box Tick(float size) =>
        Ui.Box(Tone.Green.Raised(BoxStyles.Round, lip: 4)).Sized(size).Add(Icon("check", size * 0.68f));

    /// <summary>A box to type one line into.</summary>
    public static TextInput Field(string placeholder, bool masked = false)
    {
        var input = Ui.TextInput(Texts.Of(placeholder), TextStyles.Label, padding: 24, masked);
        return input.Sized(ContentWidth, 84).With(new Box(BoxStyles.Field));
    }

    public static Image Spinner(float size = 96) => Icon("spinner", size).Playing(it => Clips.Spin(it, 1));

    /// <summary>Slowly turning golden light, to stand behind a reward.</summary>
    public static Image Rays(float size) =>
        Ui.Image("effects/rays").Tinted(Palette.Gold.WithAlpha(0.55f)).Sized(size).Playing(it => Clips.Spin(it, 24));

    /// <summary>A letter on a raised tile.</summary>
    public static Box Tile(char letter, float size, Tone tone) => Ui.Box(tone.Raised(size / 5, size / 14))
        .Sized(size, size * 0.94f)
        .Add(Ui.Label($"{letter}", new TextStyle(size * 0.66f, tone == Tone.Biscuit ? Palette.Cocoa : Color.White)));

    /// <summary>The game's name on an arch of tiles.</summary>
    public static SceneObject Logo() => Ui.Group("TORVALLE".Select((letter, index) =>
    {
        var step = index - 3.5f;
        return Tile(letter, 76, Tone.Orange).At(80 * step, 14 - 2.33f * step * step).Rotated(-2.6f * step);
    })).Sized(640, 110);

    /// <summary>Empty room in a row or a column.</summary>
    public static SceneObject Gap(float size) => Ui.Group().Sized(size);

    private static Label Localized(Label label)
    {
        if (label.Text.StartsWith(LocalizationManager.kTID, StringComparison.Ordinal))
            LocalizeLabel.SetText(label, label.Text);
        return label;
    }
}
