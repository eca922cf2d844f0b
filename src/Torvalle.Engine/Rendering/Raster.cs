using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>What decides a cached graphic's pixels, apart from the scale.</summary>
internal readonly record struct RasterContent(object Look, Rect Bounds, Color Tint)
{
    public static RasterContent Of(CachedGraphic graphic) => new(graphic.Look, graphic.Bounds, graphic.Tint.WithAlpha(1));
}

/// <summary>
/// A cached graphic's pixels at one scale. Making one only records the graphic; its bands are then painted, on any threads,
/// and <see cref="Finish"/> makes it ready to draw.
/// </summary>
internal sealed class Raster : IDisposable
{
    private const int PixelsPerBand = 48_000;

    private readonly SKPicture recording;
    private readonly SKBitmap bitmap;

    public Raster(CachedGraphic graphic, RasterContent content, Vector2 scale)
    {
        (Content, Scale) = (content, scale);
        var area = content.Bounds.ToSkia();
        var size = new Rect(default, content.Bounds.Size * scale).ToPixels();
        Origin = new Vector2(area.Left, area.Top);
        Size = new SKSizeI(Math.Max(1, size.Width), Math.Max(1, size.Height));
        bitmap = new SKBitmap(SkiaConversions.PixelFormat(Size.Width, Size.Height));

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size));
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-Origin.X, -Origin.Y);
        graphic.Draw(canvas, content.Tint);
        recording = recorder.EndRecording();
    }

    public RasterContent Content { get; }

    /// <summary>Pixels per local unit.</summary>
    public Vector2 Scale { get; }

    /// <summary>The top left pixel's corner in the graphic's drawing space.</summary>
    public Vector2 Origin { get; }

    public SKImage Image { get; private set; } = null!;

    public SKSizeI Size { get; }

    public bool IsOpaque { get; private set; }

    public long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>The last drawing pass in which a graphic showed these pixels.</summary>
    public long LastUsed { get; set; }

    public void StartPainting(Painters painters)
    {
        var height = 1 + PixelsPerBand / Size.Width;
        for (var top = 0; top < Size.Height; top += height)
        {
            var band = SKRect.Create(0, top, Size.Width, height);
            painters.Start(() => Paint(band));
        }
    }

    public void Finish()
    {
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);
        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        recording.Dispose();
    }

    public void Dispose() => Image?.Dispose();

    private void Paint(SKRect band)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(band);
        canvas.Clear();
        canvas.DrawPicture(recording);
    }
}
