namespace Torvalle.Game;

/// <summary>The pictures of the star boxes, by box index. A box's base and lid share its canvas.</summary>
internal static class StarBoxArt
{
    public const int Count = 4;

    public static Sprite? Whole(int index) => Load(index, "");

    public static Sprite? Base(int index) => Load(index, "-base");

    public static Sprite? Lid(int index) => Load(index, "-lid");

    private static Sprite? Load(int index, string part) => Sprite.Load($"boxes/box-{index + 1}{part}");
}
