/*
 * Holds a shared colour, white at zero alpha.
 */
namespace Torvalle.Game;

public static class ColorDefine
{
    public static readonly Color Transparent = new(1, 1, 1, 0);
}
