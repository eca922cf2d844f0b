using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>
/// A graphic that is costly to paint and seldom changes, so the renderer paints it once and then copies the pixels.
/// </summary>
public abstract class CachedGraphic : Graphic
{
    /// <summary>Graphics with equal looks and bounds share their pixels.</summary>
    protected internal virtual object Look => (this, Version);

    protected internal abstract void Paint(SKCanvas canvas);

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        if (tint == Color.White)
        {
            Paint(canvas);
            return;
        }

        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        Paint(canvas);
        canvas.Restore();
    }
}
