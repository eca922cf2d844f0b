namespace Torvalle.Game;

/// <summary>A set of pictures that are picked by number.</summary>
public class SpriteArray(IEnumerable<Sprite?>? sprites = null)
{
    public IReadOnlyList<Sprite?> sprites { get; } = [.. sprites ?? []];

    /// <summary>Null for an index out of range.</summary>
    public Sprite? GetSprite(int index) => index >= 0 && index < sprites.Count ? sprites[index] : null;
}
