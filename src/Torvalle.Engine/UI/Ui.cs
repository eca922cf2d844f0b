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

    public static Image Image(Sprite? sprite = null) => new Image { Sprite = sprite }.Spawn().Sized(sprite?.Size.X ?? 0, sprite?.Size.Y ?? 0);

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

    public static T Tinted<T>(this T graphic, Color tint) where T : Graphic
    {
        graphic.Tint = tint;
        return graphic;
    }
}
