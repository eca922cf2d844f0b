using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>A component that shows something. It draws in its object's local units, but with y down as Skia likes it.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies every colour of the picture. Fading by its alpha is cheap; changing the rest repaints.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>All that the graphic may paint on, in local space.</summary>
    protected internal virtual Rect Bounds => SceneObject.Rect;

    /// <summary>The object's rectangle as the drawing methods see it.</summary>
    protected SKRect Area => SceneObject.Rect.ToSkia();

    /// <summary>Grows with every change of the picture.</summary>
    internal int Version { get; private set; }

    /// <summary>How the graphic stood on the screen when it was last drawn.</summary>
    internal Placement Shown;

    /// <summary>Asks for a repaint after a change that the engine cannot see.</summary>
    protected void Invalidate()
    {
        Version++;
        SceneObject?.MarkChanged();
    }

    /// <summary>
    /// Draws with the colours multiplied by <paramref name="tint"/>, which includes the fades of the objects above.
    /// </summary>
    protected internal abstract void Draw(SKCanvas canvas, Color tint);

    /// <summary>Sets a field that the picture depends on; true when it changed.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Invalidate();
        return true;
    }
}
