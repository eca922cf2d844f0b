namespace Torvalle.Engine;

/// <summary>Shows a fraction as the length of a bar that grows from its object's left edge. The player cannot move it.</summary>
public sealed class Slider : Component
{
    /// <summary>The slider adopts it and gives it its size; at 0 it has no length.</summary>
    public required SceneObject Bar { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (SceneObject is not null)
                OnResize();
        }
    }

    protected internal override void OnCreate()
    {
        Bar.SetParent(SceneObject);
        OnResize();
    }

    protected internal override void OnResize()
    {
        // A bar shorter than it is high would lose its round ends.
        var shortest = Math.Min(SceneObject.Height, SceneObject.Width);
        var length = Value > 0 ? Math.Max(shortest, MathF.Round(SceneObject.Width * Value)) : 0;
        Bar.Sized(length, SceneObject.Height).Dock(Anchor.Left);
    }
}
