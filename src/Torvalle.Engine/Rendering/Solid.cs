using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>Fills its object's rectangle with its tint, and needs no memory for it however large it is.</summary>
public sealed class Solid : Graphic
{
    private static readonly RunLocal<SKPaint> paint = new(() => new SKPaint());

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        paint.Value.Color = tint;
        canvas.DrawRect(Area, paint.Value);
    }
}
