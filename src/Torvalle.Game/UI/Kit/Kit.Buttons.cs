namespace Torvalle.Game;

public static partial class Kit
{
    /// <summary>Makes any element a button of its own size that squashes under the finger.</summary>
    public static Button Pressable(ISceneElement face)
    {
        var size = face.SceneObject.Size;
        return new Button().Spawn().Sized(size.X, size.Y).Add(face).WithClips(Clips.Press(face)).With(new TouchAnimTrigger());
    }

    /// <summary>The green way on.</summary>
    public static Button PrimaryButton(string text, out Button button, string? icon = null) =>
        TextButton(text, Tone.Green, 380, 100, icon).As(out button);

    /// <summary>The quieter choice beside or below a primary button.</summary>
    public static Button SecondaryButton(string text, out Button button, string? icon = null) =>
        TextButton(text, Tone.Teal, 380, 84, icon).As(out button);

    /// <summary>A glossy button with a label, and an icon before it if one is named. It pales while not interactable.</summary>
    public static Button TextButton(string text, Tone tone, float width, float height, string? icon = null)
    {
        var iconRoom = icon is null ? 0 : height * 0.72f;
        var label = Text(text, tone.Lettering(height * 0.44f), width - iconRoom - height * 0.55f).At(iconRoom / 2, 0);
        var button = Plate(tone, width, height, label);
        if (icon is not null)
            button.Face.Add(Icon(icon, height * 0.6f).With(new LeadingIcon(label, distance: height * 0.42f)));
        return button;
    }

    /// <summary>A glossy button around content of the caller's, such as a price. It pales while not interactable.</summary>
    public static Button Plate(Tone tone, float width, float height, params IEnumerable<ISceneElement> content) =>
        Toned(tone, it => it.Glossy(Math.Min(34, height * 0.42f)), width, height, content);

    /// <summary>A disc with an icon; teal unless a tone is given. It pales while not interactable.</summary>
    public static Button RoundButton(string icon, float size = 76, Tone? tone = null) =>
        Toned(tone ?? Tone.Teal, it => it.Raised(BoxStyles.Round), size, size, [Icon(icon, size * 0.66f)]);

    /// <summary>A biscuit tile with an icon, and its name across the lower edge.</summary>
    public static Button TileButton(string icon, string text) => Pressable(Ui.Box(Tone.Biscuit.Raised(28)).Sized(116).Add(
        Icon(icon, 82).At(0, 8),
        Text(text, TextStyles.Outlined(24), 132).At(Anchor.Bottom, 0, 2)));

    /// <summary>Words that can be tapped.</summary>
    public static Button Link(string text, float width) =>
        Pressable(Ui.Group(Text(text, TextStyles.Plain(24, Palette.Teal), width)).Sized(width, 64));

    public static Switch Switch() => new Switch().Spawn();

    /// <summary>Orange while selected, unless a tone is given.</summary>
    public static Tab Tab(string text, float width, Tone? tone = null) => new Tab(text, width, tone ?? Tone.Orange).Spawn();

    private static Button Toned(
        Tone tone, Func<Tone, BoxStyle> style, float width, float height, IEnumerable<ISceneElement> content)
    {
        var face = Ui.Box(style(tone)).Sized(width, height).Add(content);
        var button = Pressable(face);
        button.InteractableChanged += interactable =>
        {
            var shown = interactable ? tone : Tone.Muted;
            face.Style = style(shown);
            foreach (var label in face.GetComponentsInChildren<Label>(includeInactive: true))
                label.Style = label.Style with { Outline = (shown.Shade, label.Style.Outline.Width) };
        };
        return button;
    }

    extension(Button button)
    {
        /// <summary>The part of a kit button that squashes.</summary>
        public SceneObject Face => button.SceneObject.Children[0];

        /// <summary>A kit button's first label.</summary>
        public Label Label => button.GetComponentsInChildren<Label>(includeInactive: true).First();
    }
}
