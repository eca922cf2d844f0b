using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>
/// The pixels of one tinted sprite, centred in a square, painted once and shared by all particles that look like it.
/// </summary>
internal static class ParticleStamp
{
    private static readonly RunLocal<Dictionary<(string, Color, int), SKImage>> stamps = new(() => []);

    /// <param name="size">The largest size, in units, at which it will be shown.</param>
    public static SKImage Get(string path, Color color, float size)
    {
        var side = (int)MathF.Ceiling(size * Screen.PixelsPerUnit) + 2;
        if (!stamps.Value.TryGetValue((path, color, side), out var stamp))
            stamps.Value[(path, color, side)] = stamp = Paint(Sprite.Load(path), color, side);
        return stamp;
    }

    private static SKImage Paint(Sprite? sprite, Color color, int side)
    {
        using var surface = SKSurface.Create(SkiaConversions.PixelFormat(side, side));

        // A clear rim keeps the edges of a turned particle smooth.
        sprite?.Draw(surface.Canvas, SKRect.Create(1, 1, side - 2, side - 2).AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)));
        surface.Canvas.DrawColor((SKColor)color, SKBlendMode.Modulate);
        return surface.Snapshot();
    }
}
