using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>From the engine's spaces, where y points up, to those that graphics draw in, where it points down.</summary>
public static class SkiaConversions
{
    internal static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    internal static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The whole pixels that a rectangle in pixel space touches.</summary>
    internal static SKRectI ToPixels(this Rect pixels) => new(
        (int)MathF.Floor(pixels.Min.X + 0.01f), (int)MathF.Floor(pixels.Min.Y + 0.01f),
        (int)MathF.Ceiling(pixels.Max.X - 0.01f), (int)MathF.Ceiling(pixels.Max.Y - 0.01f));

    internal static bool HasArea(this SKRectI rect) => rect.Width > 0 && rect.Height > 0;

    internal static SKImageInfo PixelFormat(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
}
