namespace Torvalle.Game;

/// <summary>The line through the linked letters, and the tail that follows the finger.</summary>
public sealed class LineView(Color color) : ViewBase
{
    private const float Thickness = 20, ControlFactor = 0.18f;

    public CurvedLine linkLine = null!;
    public SceneObject touchPointTrans = null!;

    /// <summary>Turns points into the cubic segments of one smooth curve through them.</summary>
    public static List<Vector2> Curve(IReadOnlyList<Vector2> points)
    {
        if (points.Count < 3)
            return [.. points];

        List<Vector2> inner = [];
        for (var k = 1; k < points.Count - 1; k++)
        {
            var handle = ControlFactor * (points[k + 1] - points[k - 1]);
            inner.AddRange(points[k] - handle, points[k], points[k] + handle);
        }

        var (start, end) = (points[0], points[^1]);
        return [start, Vector2.Lerp(start, inner[0], ControlFactor), .. inner, Vector2.Lerp(end, inner[^1], ControlFactor), end];
    }

    protected override void Build(SceneObject root) => root.Add(
        new CurvedLine { Thickness = Thickness, Tint = color.WithAlpha(0.85f) }.Spawn().As(out linkLine),
        Ui.Box(new BoxStyle(color, BoxStyles.Round) { Border = (Color.White, 4) })
            .Sized(34).Hidden().AsObject(out touchPointTrans));
}
