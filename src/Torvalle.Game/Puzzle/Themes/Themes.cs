/*
 * Defines the three board themes, each a skin of colours and an art folder handed to ThemeAssets.
 * The Resource path is how ThemeManager finds them, as it builds the same path from a theme's id.
 * Theme 1 is also the fallback for ids that fail to load. Only the cafe replaces templates; the
 * other two differ by skin alone.
 */
namespace Torvalle.Game;

[Resource("Themes/Theme1/Theme")]
public sealed class CafeTheme() : ThemeAssets(skin)
{
    /// <summary>
    /// Kept in a static field because both the base constructor call and an override below need it,
    /// and a constructor argument cannot read instance members.
    /// </summary>
    private static readonly ThemeSkin skin = new("cafe")
    {
        WheelInk = Palette.Cocoa,
        TokenInk = Color.White,
        TileInk = Palette.Cocoa,
        Line = Color.Hex(0xF9A03A),
        Inset = Palette.Slate,
        Tools = Tone.Teal,
        Accent = Tone.Orange,
    };

    /// <summary>The awning is drawn up a little, to leave the board its room.</summary>
    public override Template backgroundTemplate => new(() => Kit.Backdrop(counterHeight: 526, awningLift: 32));

    public override Template linkedAreaTemplate => new(() => new LinkedAreaWithText(skin).Spawn());
}

/// <summary>
/// The number in the path is the theme's id: asking for 2 loads "Themes/Theme2/Theme". The two must
/// stay in step.
/// </summary>
[Resource("Themes/Theme2/Theme")]
public sealed class SeasideTheme() : ThemeAssets(new ThemeSkin("seaside")
{
    WheelInk = Color.Hex(0x17608F),
    TokenInk = Color.White,
    TileInk = Color.Hex(0x17608F),
    Line = Color.Hex(0xFF9478),
    Inset = Color.Hex(0x0F476E),
    Tools = Tone.Sky,
    Accent = new(Color.Hex(0xFF9478), Color.Hex(0xF05A47), Color.Hex(0xBC3A2D)),
    FrameOutset = 10,
});

[Resource("Themes/Theme3/Theme")]
public sealed class StarlightTheme() : ThemeAssets(new ThemeSkin("starlight")
{
    WheelInk = Palette.Cream,
    TokenInk = Color.Hex(0x33287A),
    TileInk = Color.Hex(0x33287A),
    Line = Color.Hex(0xFFD45E),
    Inset = Color.Hex(0x130F40),
    Tools = new(Color.Hex(0x8576E8), Color.Hex(0x5D4EC2), Color.Hex(0x33287A)),
    Accent = new(Color.Hex(0xB56BCB), Color.Hex(0x8445A6), Color.Hex(0x4E2670)),
    FrameOutset = 10,
});
