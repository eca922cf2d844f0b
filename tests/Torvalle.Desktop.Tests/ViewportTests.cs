/*
 * Checks that the canvas fills the window's height, is at most 9/16 of that height wide and sits
 * in the middle.
 */
using SkiaSharp;

namespace Torvalle.Desktop.Tests;

public sealed class ViewportTests
{
    /// <summary>
    /// For 1920 by 1080, 607.5 becomes 607 and the left edge 656.5 becomes 656.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0, 720)]
    [InlineData(400, 1000, 0, 400)]
    [InlineData(400, 711, 0, 400)]
    [InlineData(1000, 640, 320, 360)]
    [InlineData(1920, 1080, 656, 607)]
    [InlineData(300, 1, 149, 1)]
    public void The_canvas_is_centred_and_never_wider_than_nine_by_sixteen(int width, int height, int left, int canvasWidth) =>
        Assert.Equal(SKRectI.Create(left, 0, canvasWidth, height), Viewport.Within(width, height));
}
