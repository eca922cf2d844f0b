namespace Torvalle.Engine;

/// <summary>An upright rectangle; y points up, so <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The smallest rectangle that holds all the points; the empty one at the origin when there are none.</summary>
    public static Rect Around(params ReadOnlySpan<Vector2> points)
    {
        var rect = points.IsEmpty ? default : new Rect(points[0], points[0]);
        foreach (var point in points)
            rect = rect.Include(point);
        return rect;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Include(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var corner = Vector2.Transform(Min, matrix);
        return new Rect(corner, corner)
            .Include(Vector2.Transform(Max, matrix))
            .Include(Vector2.Transform(new Vector2(Min.X, Max.Y), matrix))
            .Include(Vector2.Transform(new Vector2(Max.X, Min.Y), matrix));
    }
}
