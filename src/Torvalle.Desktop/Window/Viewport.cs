using SkiaSharp;

namespace Torvalle.Desktop;

public static class Viewport
{
    /// <summary>Where the canvas lies in a window of that many pixels: all over a tall one, centred in a wide one.</summary>
    public static SKRectI Within(int width, int height)
    {
        var widest = (int)(height * Screen.DesignSize.X / Screen.DesignSize.Y);

        // A single pixel to spare comes of rounding, and would show as a dark line down one side.
        var canvasWidth = Math.Max(1, width <= widest + 1 ? width : widest);
        return SKRectI.Create((width - canvasWidth) / 2, 0, canvasWidth, height);
    }
}
