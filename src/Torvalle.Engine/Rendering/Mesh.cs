namespace Torvalle.Engine;

/// <summary>Triangles in local space; texture coordinates are fractions of the sprite, with y up.</summary>
public sealed record Mesh(Vector2[] Vertices, Vector2[] TextureCoordinates, ushort[] Triangles)
{
    public static readonly Mesh Empty = new([], [], []);

    public Rect Bounds => Rect.Around(Vertices);
}
