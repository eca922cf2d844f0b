using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>A round-ended stroke in the colour of its tint.</summary>
public sealed class CurvedLine : CachedGraphic
{
    private Rect extent;

    public float Thickness { get; set => Change(ref field, value); } = 16;

    /// <summary>
    /// In local space: two points for a straight line, or 3n + 1 for n cubic Bézier segments that share their ends.
    /// </summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = [.. value];
            extent = Rect.Around([.. value]);
            Invalidate();
        }
    } = [];

    protected internal override Rect Bounds => Points.Count < 2 ? default : extent.Inflate(Thickness / 2 + 1);

    protected internal override void Paint(SKCanvas canvas) => Draw(canvas, Color.White);

    /// <summary>A line that follows a finger is painted anew in every frame, so it spares itself the layer that tinting takes.</summary>
    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].ToSkia());
        if (Points.Count < 4)
            builder.LineTo(Points[^1].ToSkia());
        for (var i = 1; i + 2 < Points.Count; i += 3)
            builder.CubicTo(Points[i].ToSkia(), Points[i + 1].ToSkia(), Points[i + 2].ToSkia());

        using var path = builder.Detach();
        using var paint = new SKPaint
        {
            Color = tint,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Thickness,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
