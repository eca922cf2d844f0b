using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0);

    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static implicit operator Color(SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new SKColor(0xFF000000 | rgb);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as <c>#RRGGBB</c>, the form that text markup takes.</summary>
    public override string ToString() => $"#{(uint)(SKColor)this & 0xFFFFFF:X6}";
}
