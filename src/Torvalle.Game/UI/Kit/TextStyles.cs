namespace Torvalle.Game;

/// <summary>Every style shrinks to fit a label that is given a width, but never below <see cref="SmallestSize"/>.</summary>
public static class TextStyles
{
    public const float SmallestSize = 22;

    public static readonly TextStyle
        Figure = Plain(50, Palette.Cocoa),
        Heading = Plain(36, Palette.Cocoa),
        Label = Plain(30, Palette.Cocoa),
        Body = Plain(30, Palette.Cocoa) with { Wrap = true, LineHeight = 1.3f, Weight = 0.015f },
        Prose = Body with { Size = 27, Alignment = Anchor.TopLeft, Weight = 0 },
        Caption = Plain(26, Palette.Toffee),
        Note = Plain(SmallestSize, Palette.Toffee) with { Wrap = true, Weight = 0.015f },
        Chalk = Plain(28, Palette.Cream.WithAlpha(0.6f)) with { Weight = 0 },
        OnDark = Plain(30, Color.White);

    public static TextStyle Plain(float size, Color color) => new(size, color) { MinSize = SmallestSize };

    /// <summary>White letters that stay readable over anything; the outline is cocoa unless given.</summary>
    public static TextStyle Outlined(float size, Color? outline = null) =>
        Plain(size, Color.White) with { Outline = (outline ?? Palette.Cocoa, Math.Max(3, size / 11)) };

    public static TextStyle AlignedLeft(this TextStyle style) => style with { Alignment = Anchor.Left };

    public static TextStyle AlignedRight(this TextStyle style) => style with { Alignment = Anchor.Right };
}
