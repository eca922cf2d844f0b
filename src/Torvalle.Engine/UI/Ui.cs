namespace Torvalle.Engine;

/// <summary>The unstyled elements that templates are built from; <see cref="Compose"/> sizes and places them.</summary>
public static class Ui
{
    /// <summary>An invisible object, of no size until it is given one.</summary>
    public static SceneObject Group(params IEnumerable<ISceneElement> children) => new SceneObject().Add(children);

    /// <summary>An invisible object that covers its parent.</summary>
    public static SceneObject Layer(params IEnumerable<ISceneElement> children) => new SceneObject().Fill().Add(children);

    public static SceneObject Row(float spacing, params IEnumerable<ISceneElement> children) =>
        Group(children).With(new LayoutGroup(int.MaxValue, new Vector2(spacing)));

    public static SceneObject Column(float spacing, params IEnumerable<ISceneElement> children) =>
        Group(children).With(new LayoutGroup(1, new Vector2(spacing)));

    public static SceneObject Grid(int columns, float spacing, params IEnumerable<ISceneElement> children) =>
        Group(children).With(new LayoutGroup(columns, new Vector2(spacing)));

    /// <summary>The picture of that art path, at its natural size.</summary>
    public static Image Image(string path) => Image(Sprite.Load(path));

    public static Image Image(Sprite? sprite = null) =>
        new Image { Sprite = sprite }.Spawn().Sized(sprite?.Size.X ?? 0, sprite?.Size.Y ?? 0);

    /// <summary>The picture of that art path, pulled over whatever rectangle it is given.</summary>
    public static Image Stretched(string path, float sliceBorder = 0)
    {
        var image = Image(path);
        (image.Fit, image.SliceBorder) = (ImageFit.Stretch, sliceBorder);
        return image;
    }

    public static Box Box(BoxStyle style) => new Box(style).Spawn();

    public static Solid Solid(Color color) => new Solid { Tint = color }.Spawn();

    public static Label Label(string text, TextStyle style) => new Label { Text = text, Style = style }.Spawn();

    /// <summary>A vertical scroll view on the content; it has no size until it is given one.</summary>
    public static ScrollView Scroll(ISceneElement content) => new ScrollView { Content = content.SceneObject }.Spawn();

    /// <summary>A vertical looping list of <typeparamref name="TItem"/>s, whose template goes by that name.</summary>
    public static LoopList List<TItem>(string template, float spacing = 0, float padding = 0) where TItem : Component, new() =>
        new LoopList { Templates = { [template] = Template.Of<TItem>() }, Spacing = spacing, Padding = padding }.Spawn();

    public static Slider Slider(ISceneElement bar) => new Slider { Bar = bar.SceneObject }.Spawn();

    public static TextInput TextInput(string placeholder, TextStyle style, float padding = 0, bool masked = false) =>
        new TextInput { Placeholder = placeholder, Style = style, Padding = padding, IsMasked = masked }.Spawn();

    /// <param name="autoPlay">Whether the effect plays by itself every time it is shown.</param>
    public static ParticleEmitter Particles(ParticleSettings settings, bool autoPlay = false) =>
        new ParticleEmitter(settings) { AutoPlay = autoPlay }.Spawn();

    public static T Tinted<T>(this T graphic, Color tint) where T : Graphic
    {
        graphic.Tint = tint;
        return graphic;
    }
}
