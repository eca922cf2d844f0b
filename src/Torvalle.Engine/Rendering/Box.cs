using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>The look of a rounded box. A radius larger than the box makes a pill or a disc.</summary>
public sealed record BoxStyle(Color Fill, float Radius)
{
    /// <summary>When set, the fill runs from <see cref="Fill"/> at the top to this.</summary>
    public Color? FillBottom { get; init; }

    public (Color Color, float Width) Border { get; init; }

    /// <summary>A darker edge that shows beneath the box, outside its rectangle.</summary>
    public (Color Color, float Depth) Lip { get; init; }

    /// <summary>The opacity of a white shine across the upper third.</summary>
    public float Gloss { get; init; }
}

/// <summary>Fills its object's rectangle with a rounded box: the stuff of panels, buttons and tiles.</summary>
public sealed class Box(BoxStyle style) : CachedGraphic
{
    public BoxStyle Style { get; set => Change(ref field, value); } = style;

    protected internal override Rect Bounds => base.Bounds with { Min = base.Bounds.Min - new Vector2(0, Style.Lip.Depth) };

    protected internal override object Look => Style;

    protected internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var (area, border) = (Area, Style.Border.Width);
        var radius = Math.Min(Style.Radius, Math.Min(area.Width, area.Height) / 2);
        if (Style.Lip.Depth > 0)
            Draw(area with { Top = area.Top + Style.Lip.Depth, Bottom = area.Bottom + Style.Lip.Depth }, radius, Style.Lip.Color);

        using var gradient = Style.FillBottom is { } bottom
            ? SKShader.CreateLinearGradient(
                new(0, area.Top), new(0, area.Bottom), [(SKColor)Style.Fill, bottom], SKShaderTileMode.Clamp)
            : null;
        paint.Shader = gradient;
        Draw(SKRect.Inflate(area, -border / 2, -border / 2), radius - border / 2, gradient is null ? Style.Fill : Color.White);
        paint.Shader = null;

        if (Style.Gloss > 0)
        {
            var (inset, height) = (radius / 2, area.Height * 0.3f);
            var shine = SKRect.Create(area.Left + inset, area.Top + height / 5, area.Width - 2 * inset, height);
            Draw(shine, height / 2, Color.White.WithAlpha(Style.Gloss));
        }

        if (border > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, border);
            Draw(SKRect.Inflate(area, -border / 2, -border / 2), radius - border / 2, Style.Border.Color);
        }

        void Draw(SKRect rect, float corner, Color color)
        {
            paint.Color = color;
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }
}
