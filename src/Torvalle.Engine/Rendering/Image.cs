using SkiaSharp;

namespace Torvalle.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Fills the rectangle, keeping its shape and losing what sticks out.</summary>
    Cover,

    Stretch,
}

/// <summary>Shows a sprite in its object's rectangle.</summary>
public sealed class Image : CachedGraphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>When above 0, the sprite is stretched in nine slices and a border this wide keeps its size.</summary>
    public float SliceBorder { get; set => Change(ref field, value); }

    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>The standard deviation, in units, of a blur over the picture.</summary>
    public float Blur { get; set => Change(ref field, value); }

    /// <summary>Until it is set, one that drives <see cref="Blur"/>.</summary>
    public Material Material { get => field ??= Material.Blurring(this); set; }

    protected internal override Rect Bounds => Sprite is null ? default : base.Bounds;

    protected internal override object Look => (Sprite, Fit, SliceBorder, CornerRadius, Blur);

    protected internal override void Paint(SKCanvas canvas)
    {
        var saved = canvas.Save();
        if (CornerRadius > 0 || Fit == ImageFit.Cover)
        {
            using var corners = new SKRoundRect(Area, CornerRadius);
            canvas.ClipRoundRect(corners, antialias: true);
        }

        if (Blur > 0)
        {
            using var filter = SKImageFilter.CreateBlur(Blur, Blur);
            using var layer = new SKPaint { ImageFilter = filter };
            canvas.SaveLayer(layer);
        }

        var natural = new SKSize(Sprite!.Size.X, Sprite.Size.Y);
        if (SliceBorder > 0)
            PaintSlices(canvas, Sprite);
        else
            Sprite.Draw(canvas, Fit switch
            {
                ImageFit.Contain => Area.AspectFit(natural),
                ImageFit.Cover => Area.AspectFill(natural),
                _ => Area,
            });
        canvas.RestoreToCount(saved);
    }

    private void PaintSlices(SKCanvas canvas, Sprite sprite)
    {
        foreach (var x in Slices(Area.Left, Area.Right, sprite.Size.X))
        {
            foreach (var y in Slices(Area.Top, Area.Bottom, sprite.Size.Y))
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(new SKRect(x.Start, y.Start, x.End, y.End));
                sprite.Draw(canvas, new SKRect(x.PictureStart, y.PictureStart, x.PictureEnd, y.PictureEnd));
            }
        }
    }

    /// <summary>The three slices along one axis, each with where the whole picture lies when that slice is in place.</summary>
    private (float Start, float End, float PictureStart, float PictureEnd)[] Slices(float start, float end, float natural)
    {
        var (low, high) = (start + SliceBorder, end - SliceBorder);
        var stretchedBorder = SliceBorder * (high - low) / (natural - 2 * SliceBorder);
        return
        [
            (start, low, start, start + natural),
            (low, high, low - stretchedBorder, high + stretchedBorder),
            (high, end, end - natural, end),
        ];
    }
}
