namespace Torvalle.Game;

/// <summary>
/// The café's colours. Green goes on, orange is letters and selection, teal is tools, red is titles and alerts.
/// </summary>
public static class Palette
{
    public static readonly Color
        Cocoa = Color.Hex(0x502B0D),
        Toffee = Color.Hex(0x9A6A35),
        Caramel = Color.Hex(0xD9974A),
        Crust = Color.Hex(0xA96A2C),
        Faint = Color.Hex(0xD3AE7E),
        Sand = Color.Hex(0xDFC497),
        Latte = Color.Hex(0xF2DDB6),
        Cream = Color.Hex(0xFFF7E6),
        Butter = Color.Hex(0xFFE9A8),
        Mint = Color.Hex(0xD5EFE3),
        Red = Color.Hex(0xE4573D),
        Teal = Color.Hex(0x2B8C84),
        Green = Color.Hex(0x54AE2F),
        Orange = Color.Hex(0xF58A1F),
        Gold = Color.Hex(0xFFC53D),
        Slate = Color.Hex(0x173532);
}
