using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>What decides a cached graphic's pixels, apart from the scale.</summary>
internal readonly record struct RasterContent(object Look, Rect Bounds, Color Tint)
{
    public static RasterContent Of(CachedGraphic graphic) => new(graphic.Look, graphic.Bounds, graphic.Tint.WithAlpha(1));
}

/// <summary>A cached graphic's pixels at one scale.</summary>
internal sealed class Raster : IDisposable
{
    public Raster(CachedGraphic graphic, RasterContent content, Vector2 scale)
    {
        (Content, Scale) = (content, scale);
        var area = content.Bounds.ToSkia();
        var size = new Rect(default, content.Bounds.Size * scale).ToPixels();
        Origin = new Vector2(area.Left, area.Top);

        using var bitmap = new SKBitmap(SkiaConversions.PixelFormat(Math.Max(1, size.Width), Math.Max(1, size.Height)));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale.X, scale.Y);
            canvas.Translate(-Origin.X, -Origin.Y);
            graphic.Draw(canvas, content.Tint);
        }

        IsOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);
        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
        Size = bitmap.Info.Size;
    }

    public RasterContent Content { get; }

    /// <summary>Pixels per local unit.</summary>
    public Vector2 Scale { get; }

    /// <summary>The top left pixel's corner in the graphic's drawing space.</summary>
    public Vector2 Origin { get; }

    public SKImage Image { get; }

    public SKSizeI Size { get; }

    public bool IsOpaque { get; }

    public long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>The last drawing pass in which a graphic showed these pixels.</summary>
    public long LastUsed { get; set; }

    public void Dispose() => Image.Dispose();
}
