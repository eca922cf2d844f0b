namespace Torvalle.Game;

/// <summary>The three shades of anything raised: a gradient, and the dark of its lip and of its label's outline.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Shade)
{
    public static readonly Tone
        Green = new(Color.Hex(0x8FDB55), Palette.Green, Color.Hex(0x3A8420)),
        Teal = new(Color.Hex(0x45B5AA), Palette.Teal, Color.Hex(0x1D6760)),
        Orange = new(Color.Hex(0xFFB648), Palette.Orange, Color.Hex(0xC5650D)),
        Red = new(Color.Hex(0xF47A5C), Color.Hex(0xE04E35), Color.Hex(0xAD3622)),
        Gold = new(Color.Hex(0xFFE173), Color.Hex(0xFFB825), Color.Hex(0xC9820E)),
        Sky = new(Color.Hex(0x6FD0FB), Color.Hex(0x2F9FE4), Color.Hex(0x1779B8)),
        Biscuit = new(Color.Hex(0xFFFDF6), Color.Hex(0xFCE7BB), Color.Hex(0xD6A45C)),
        Muted = new(Color.Hex(0xDACBB0), Color.Hex(0xC3B08F), Color.Hex(0x9C8865));

    public BoxStyle Flat(float radius) => new(Top, radius) { FillBottom = Bottom };

    public BoxStyle Raised(float radius, float lip = 6) => Flat(radius) with { Lip = (Shade, lip) };

    public BoxStyle Glossy(float radius) => Raised(radius, lip: 8) with { Gloss = 0.22f };

    /// <summary>White letters outlined in this tone's shade.</summary>
    public TextStyle Lettering(float size) => TextStyles.Outlined(size, Shade);
}
