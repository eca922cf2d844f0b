namespace Torvalle.Engine;

/// <summary>A window on one object that may be longer than it, such as a column.</summary>
public class ScrollView : Scroller
{
    /// <summary>Tells the new <see cref="NormalizedPosition"/> after every move.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>
    /// What scrolls. The view adopts it and lays it against its top or left edge; other children stay where they are.
    /// </summary>
    public required SceneObject Content { get; init; }

    /// <summary>
    /// x is 0 at the left end and 1 at the right; y is 1 at the top and 0 at the bottom. A pull past an end takes it
    /// beyond them.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var fraction = Distance / NormalizingLength;
            return IsHorizontal ? new Vector2(fraction, 1) : new Vector2(0, 1 - fraction);
        }
    }

    protected override (float Min, float Max) Range => (0, Math.Max(0, LengthOf(Content) - ViewLength));

    /// <summary>
    /// The distance that <see cref="NormalizedPosition"/> counts as 1: the range, or the view when the content fits in it.
    /// </summary>
    protected float NormalizingLength => Range.Max > 0 ? Range.Max : Math.Max(ViewLength, 1);

    public void ScrollToStart() => JumpTo(0);

    /// <summary>Jumps that far from the start, or as far as the content goes.</summary>
    public void ScrollTo(float distance) => JumpTo(Confine(distance));

    protected internal override void OnCreate()
    {
        base.OnCreate();
        Content.SetParent(SceneObject);
        if (IsHorizontal)
            Content.Dock(Anchor.Left);
        else
            Content.Pivoted(Content.Pivot with { Y = 1 }).SetTopInset(0, Content.Height);
    }

    protected internal override void OnResize() => Wake();

    protected internal override void OnChildrenChanged() => Wake();

    protected override void OnScrolled()
    {
        Content.Position = IsHorizontal ? Content.Position with { X = -Distance } : Content.Position with { Y = Distance };
        Scrolled?.Invoke(NormalizedPosition);
    }
}
