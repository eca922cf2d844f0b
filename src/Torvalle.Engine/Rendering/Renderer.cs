using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>
/// Draws the screen on a surface that keeps its pixels between calls. It compares every graphic with how it was last drawn
/// and redraws only where something changed. Resting graphics are copied, pixel-aligned, from rasters at their exact scale;
/// one whose scale is changing is stretched from the raster that it has.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How far a raster may be enlarged before it looks soft.</summary>
    private const float MaxStretch = 1.35f;

    /// <summary>A scale that changes by less has come to rest. At the turn of a spring it changes little, but by more than this.</summary>
    private const float RestingDrift = 2e-6f;

    /// <summary>The raster cache holds about this many screenfuls.</summary>
    private const int CachedScreens = 6;

    /// <summary>
    /// The screen is always drawn in strips of this many rows, shared among the cores or not, because a stretched picture
    /// rounds differently when it is cut elsewhere.
    /// </summary>
    private const int StripHeight = 256;

    /// <summary>A region of fewer pixels is not worth waking the other cores for.</summary>
    private const int SharedRegionPixels = 250_000;

    private readonly Painters painters = new();
    private readonly RasterCache rasters;
    private readonly Damage damage = new();
    private readonly SKPaint paint = new();
    private DrawList current = new(), previous = new();
    private SKRectI viewport;
    private long pass, drawnVersion;
    private bool isSettling;

    public Renderer() => rasters = new RasterCache(painters);

    /// <summary>Brings the surface up to date and returns the regions that were drawn: none when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Render(SKSurface surface, bool everything = false)
    {
        var screen = SKRectI.Create((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        if (everything || screen != viewport)
            damage.Add(viewport = screen);
        if (isSettling || drawnVersion != App.Current.Scene.Version)
            FindChanges();

        damage.Gather();
        foreach (var region in damage.Regions)
            DrawInStrips(surface, region);
        return damage.Regions;
    }

    public void Dispose()
    {
        painters.Dispose();
        rasters.Dispose();
        paint.Dispose();
    }

    private void FindChanges()
    {
        (current, previous) = (previous, current);
        current.Collect(Screen.Root, Screen.WorldToPixels, viewport);
        (drawnVersion, isSettling) = (App.Current.Scene.Version, false);
        pass++;

        var highestOldOrder = -1;
        for (var order = 0; order < current.Items.Count; order++)
        {
            var item = current.Items[order];
            var old = item.Graphic.Shown.Pass == pass - 1 ? item.Graphic.Shown : default;
            var now = item.Graphic.Shown = Place(item, order, old);
            var hasOvertaken = old.Pass > 0 && old.Order < highestOldOrder;
            highestOldOrder = Math.Max(highestOldOrder, old.Order);
            if (hasOvertaken || !now.LooksLike(old))
            {
                damage.Add(old.Pixels);
                damage.Add(now.Pixels, keepWhole: !now.IsAligned);
            }
        }

        foreach (var item in previous.Items)
        {
            if (item.Graphic.Shown.Pass != pass)
                damage.Add(item.Graphic.Shown.Pixels);
        }

        rasters.FinishNew();
        rasters.Trim(CachedScreens * 4L * viewport.Width * viewport.Height, pass);
    }

    private Placement Place(in DrawItem item, int order, in Placement old)
    {
        var matrix = item.ToPixels;
        var scale = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var now = new Placement
        {
            Pass = pass,
            Order = order,
            Version = item.Graphic.Version,
            Alpha = item.Opacity,
            Bounds = item.Graphic.Bounds,
            ExactScale = scale,
            Scale = Quantize(scale),
            Matrix = matrix,
        };

        var covered = now.Bounds.Transform(matrix).ToPixels();
        if (item.Graphic is CachedGraphic graphic)
        {
            var raster = now.Raster = ChooseRaster(graphic, now, old);
            raster.LastUsed = pass;
            isSettling |= raster.Scale != now.Scale;
            now.Matrix = Matrix3x2.CreateScale(Vector2.One / raster.Scale) * Matrix3x2.CreateTranslation(raster.Origin)
                * SkiaConversions.FlipY * matrix;
            now.IsAligned = raster.Scale == now.Scale && now.Matrix is { M11: > 0, M22: > 0, M12: > -1e-4f and < 1e-4f };
            if (now.IsAligned)
                now.Matrix = Matrix3x2.CreateTranslation(MathF.Floor(now.Matrix.M31 + 0.501f), MathF.Floor(now.Matrix.M32 + 0.501f));
            covered = new Rect(default, new(raster.Size.Width, raster.Size.Height)).Transform(now.Matrix).ToPixels();
        }

        now.Pixels = SKRectI.Intersect(covered, item.Clip);
        return now;
    }

    private Raster ChooseRaster(CachedGraphic graphic, in Placement now, in Placement old)
    {
        var kept = old.Version == now.Version && old.Bounds == now.Bounds ? old.Raster : null;
        if (kept?.Scale == now.Scale)
            return kept;

        var content = kept?.Content ?? RasterContent.Of(graphic);
        if (Vector2.Distance(now.ExactScale, old.ExactScale) < RestingDrift)
            return rasters.Get(graphic, content, now.Scale);
        if (kept is not null && now.Scale.X <= kept.Scale.X * MaxStretch && now.Scale.Y <= kept.Scale.Y * MaxStretch)
            return kept;

        // Most things that grow or spring come to rest at their natural size, so that is the raster worth making.
        var steps = MathF.Ceiling(Math.Max(now.Scale.X, now.Scale.Y) / Screen.PixelsPerUnit / MaxStretch);
        return rasters.Find(content, now.Scale) ?? rasters.Get(graphic, content, Quantize(new(steps * Screen.PixelsPerUnit)));
    }

    /// <summary>Rounds away the float noise of rotations, which would otherwise look like a change of scale.</summary>
    private static Vector2 Quantize(Vector2 scale) => Vector2.Max(Vector2.Round(scale * 4096), Vector2.One) / 4096;

    private void DrawInStrips(SKSurface surface, SKRectI region)
    {
        var isShared = Painters.SpareCores > 0 && region.Width * region.Height >= SharedRegionPixels;
        for (var top = region.Top / StripHeight * StripHeight; top < region.Bottom; top += StripHeight)
        {
            var strip = region with { Top = Math.Max(region.Top, top), Bottom = Math.Min(region.Bottom, top + StripHeight) };
            if (isShared)
                StartDrawing(surface.PeekPixels(), strip);
            else
                Draw(surface.Canvas, strip);
        }

        painters.Finish();
    }

    /// <summary>Graphics draw only on the frame's thread, so a painter is given a recording.</summary>
    private void StartDrawing(SKPixmap pixels, SKRectI strip)
    {
        using var recorder = new SKPictureRecorder();
        Draw(recorder.BeginRecording(viewport), strip);
        var recording = recorder.EndRecording();
        painters.Start(() =>
        {
            using (pixels)
            using (recording)
            using (var target = SKSurface.Create(pixels))
                target.Canvas.DrawPicture(recording);
        });
    }

    private void Draw(SKCanvas canvas, SKRectI region)
    {
        var items = current.Items;
        var first = items.Count - 1;
        while (first >= 0 && !items[first].Graphic.Shown.Hides(region))
            first--;

        if (first < 0)
        {
            paint.Color = SKColors.Black;
            canvas.DrawRect(region, paint);
        }

        for (var i = Math.Max(first, 0); i < items.Count; i++)
        {
            ref var shown = ref items[i].Graphic.Shown;
            if (!shown.Pixels.IntersectsWith(region))
                continue;

            canvas.Save();
            canvas.ClipRect(SKRectI.Intersect(shown.Pixels, region));
            if (shown.Raster is null)
                items[i].DrawDirectly(canvas);
            else
                DrawRaster(canvas, shown);
            canvas.Restore();
        }
    }

    private void DrawRaster(SKCanvas canvas, in Placement shown)
    {
        paint.Color = SKColors.Black.WithAlpha(shown.Alpha);
        paint.IsAntialias = !shown.IsAligned;
        canvas.Concat(shown.Matrix.ToSkia());
        canvas.DrawImage(shown.Raster!.Image, 0, 0, shown.IsAligned ? SKSamplingOptions.Default : SkiaConversions.Smooth, paint);
    }
}
