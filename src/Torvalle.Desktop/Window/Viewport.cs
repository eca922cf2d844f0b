using SkiaSharp;

namespace Torvalle.Desktop;

public static class Viewport
{
    /// <summary>Where the canvas lies in a window of that many pixels: all over a tall one, centred in a wide one.</summary>
    public static SKRectI Within(int width, int height)
    {
        var widest = (int)(height * Screen.DesignSize.X / Screen.DesignSize.Y);
        var canvasWidth = Math.Max(1, Math.Min(width, widest));
        return SKRectI.Create((width - canvasWidth) / 2, 0, canvasWidth, height);
    }
}
