using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>Exactly how one graphic is put on the screen in one drawing pass.</summary>
internal struct Placement
{
    public long Pass;
    public int Order;
    public int Version;
    public byte Alpha;
    public Rect Bounds;

    /// <summary>Pixels per local unit, and the same rounded to what rasters are made at.</summary>
    public Vector2 ExactScale, Scale;

    /// <summary>Maps the raster's pixels, or else the graphic's local space, to the screen's pixels.</summary>
    public Matrix3x2 Matrix;

    public Raster? Raster;

    /// <summary>The screen pixels that the graphic may touch.</summary>
    public SKRectI Pixels;

    /// <summary>The raster is copied pixel for pixel.</summary>
    public bool IsAligned;

    public readonly bool Hides(SKRectI region) =>
        IsAligned && Alpha == byte.MaxValue && Raster!.IsOpaque && Pixels.Contains(region);

    public readonly bool LooksLike(in Placement other) =>
        Matrix == other.Matrix && Alpha == other.Alpha && Pixels == other.Pixels && Raster == other.Raster
        && Version == other.Version && Bounds == other.Bounds;
}
