using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>
/// Shows text. Along an axis on which it is given no size (or a size of 0) its rectangle follows the text, so it can
/// stand in a row or make a column grow; along the others, and those that span the parent, the text wraps or shrinks as
/// its style says.
/// </summary>
public class Label : CachedGraphic
{
    private TextLayout? layout;
    private Rect laidOutIn, bounds;
    private Vector2 followedSize;

    public virtual string Text { get; set => Relayout(Change(ref field, value ?? "")); } = "";

    public TextStyle Style { get; set => Relayout(Change(ref field, value)); } = new(30, Color.White);

    public Color Color { get => Style.Color; set => Style = Style with { Color = value }; }

    /// <summary>Whether colour markup is read. Leave it off for any text that a player or a server had a hand in.</summary>
    public bool RichText { get; set => Relayout(Change(ref field, value)); }

    public TextLayout Layout
    {
        get
        {
            if (layout is null || laidOutIn != SceneObject.Rect)
            {
                laidOutIn = SceneObject.Rect;
                layout = LayOut(Text);
                var corner = laidOutIn.Min + (laidOutIn.Size - Room) * Style.Alignment;
                foreach (ref var vertex in layout.Vertices.AsSpan())
                    vertex += corner;
                OnBuildMesh(layout);
                bounds = layout.Bounds;
            }

            return layout;
        }
    }

    public float PreferredWidth => Layout.PreferredSize.X;

    public float PreferredHeight => Layout.PreferredSize.Y;

    /// <summary>Whether the text sticks out of its rectangle even after best fit.</summary>
    public virtual bool Overflows => Layout.Exceeds(Room);

    protected internal override Rect Bounds => Layout.Count == 0 ? default : bounds;

    /// <summary>A subclass may bend the text in ways that this class knows nothing of, so it shares no pixels.</summary>
    protected internal override object Look =>
        GetType() == typeof(Label) ? (Text, Style, RichText, Room, Fonts.CjkFamily) : base.Look;

    private bool FollowsWidth { get => field && !SceneObject.IsStretchedX; set; } = true;

    private bool FollowsHeight { get => field && !SceneObject.IsStretchedY; set; } = true;

    private Vector2 Room =>
        Vector2.Max(Vector2.Zero, new(FollowsWidth ? 0 : SceneObject.Width, FollowsHeight ? 0 : SceneObject.Height));

    protected internal override void OnCreate() => OnResize();

    protected internal override void OnResize()
    {
        var size = SceneObject.Size;
        if (size == followedSize && size != default)
            return;

        FollowsWidth = size.X <= 0 || (FollowsWidth && size.X == followedSize.X);
        FollowsHeight = size.Y <= 0 || (FollowsHeight && size.Y == followedSize.Y);
        Relayout(true);
    }

    protected internal override void Paint(SKCanvas canvas) => Layout.Paint(canvas);

    /// <summary>Lets a subclass move the characters' quads after every layout.</summary>
    protected virtual void OnBuildMesh(TextLayout toFill) { }

    /// <summary>Any text as this label would set it, before it is moved into the rectangle.</summary>
    protected TextLayout LayOut(string text) => new(text, Style, RichText, new Rect(default, Room));

    /// <summary>Lays the text out again when <paramref name="changed"/> is true.</summary>
    protected void Relayout(bool changed)
    {
        if (!changed || SceneObject is null)
            return;

        layout = null;
        Invalidate();
        followedSize = new Vector2(
            FollowsWidth ? Layout.Size.X : SceneObject.Width, FollowsHeight ? Layout.Size.Y : SceneObject.Height);
        SceneObject.Size = followedSize;
    }
}
