/*
 * Textures a mesh's triangles with a sprite; both properties report new values through Change, and
 * the renderer shows the painted result from a raster.
 */
using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>Shows a sprite stretched over a mesh.</summary>
public sealed class MeshGraphic : CachedGraphic
{
    public Mesh Mesh { get; set => Change(ref field, value); } = Mesh.Empty;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    protected internal override Rect Bounds => Sprite is null ? default : Mesh.Bounds;

    protected internal override void Paint(SKCanvas canvas)
    {
        var size = Sprite!.Size;
        using var shader = Sprite.ToShader();
        using var paint = new SKPaint { Shader = shader };
        // Fractions become sprite units with y flipped: in a 100 by 50 sprite, (0.25, 1) becomes
        // (25, 0), on the top edge.
        canvas.DrawVertices(
            SKVertexMode.Triangles,
            [.. Mesh.Vertices.Select(vertex => vertex.ToSkia())],
            [.. Mesh.TextureCoordinates.Select(uv => new SKPoint(uv.X * size.X, (1 - uv.Y) * size.Y))],
            null,
            Mesh.Triangles,
            paint);
    }
}
