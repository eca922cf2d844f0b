namespace Torvalle.Engine;

/// <summary>The picture that the player sees. World space is its canvas: 720 units wide, y up, origin in the middle.</summary>
public static class Screen
{
    public static readonly Vector2 DesignSize = new(720, 1280);

    private static readonly RunLocal<Vector2> pixelSize = new();
    private static readonly RunLocal<Display> display = new();
    private static readonly RunLocal<SceneObject> root = new(() => new SceneObject("Screen").With(new Canvas()));

    /// <summary>Only what hangs under this object is drawn and takes touches.</summary>
    public static SceneObject Root => root.Value;

    public static Vector2 PixelSize => pixelSize.Value;

    /// <summary>The display that the window is on; all zero without a window.</summary>
    public static Display Display { get => display.Value; set => display.Value = value; }

    /// <summary>The canvas size: as wide as the design, and as tall or taller.</summary>
    public static Vector2 Size => Root.Size;

    public static float PixelsPerUnit => PixelSize.X / DesignSize.X;

    /// <summary>The part of the picture, in pixels from the bottom left, that nothing covers: all of a desktop window.</summary>
    public static Rect SafeArea => new(Vector2.Zero, PixelSize);

    /// <summary>Maps world space to pixels counted from the top left.</summary>
    internal static Matrix3x2 WorldToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, PixelSize.X / 2, PixelSize.Y / 2);

    public static Vector2 ToWorld(Vector2 pixel) => (pixel - PixelSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    public static void Resize(int width, int height)
    {
        pixelSize.Value = new Vector2(width, height);
        Root.Size = DesignSize with { Y = height / PixelsPerUnit };
        App.Current.Scene.MarkChanged();
    }
}

public readonly record struct Display(Vector2 PixelSize, float Dpi);
