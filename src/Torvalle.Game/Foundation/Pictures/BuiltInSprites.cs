/*
 * Defines three picture sets, each of which loads its sprites from a fixed list of names when it
 * is constructed. TextureManager loads each set by its Path and maps sprite names to positions in
 * the set.
 */
namespace Torvalle.Game;

// The pictures that the tables refer to by name.

[Resource(Path)]
public sealed class AvatarSprites() : SpriteArray(Enumerable.Range(0, Count).Select(i => Sprite.Load($"avatars/avatar{i}")))
{
    public const string Path = "Scriptables/Avatars";

    /// <summary>
    /// Gives avatar0 to avatar11, since the range starts at zero.
    /// </summary>
    private const int Count = 12;
}

[Resource(Path)]
public sealed class TaskIconSprites() : SpriteArray(Names.Select(name => Sprite.Load($"tasks/{name}")))
{
    public const string Path = "Scriptables/TaskIcons";

    private static readonly string[] Names =
        ["chapter", "friends", "hint", "hint-1", "hint-2", "hint-3", "level", "piggy-bank", "play", "purchase", "share", "video"];
}

/// <summary>
/// Every theme's picture is called preview, so each sprite takes its folder's name, such as cafe,
/// for GetThemeSprite to find it by.
/// </summary>
[Resource(Path)]
public sealed class ThemeSprites() : SpriteArray(Names.Select(name => Sprite.Load($"themes/{name}/preview")?.WithName(name)))
{
    public const string Path = "Scriptables/Themes";

    private static readonly string[] Names = ["cafe", "seaside", "starlight"];
}
