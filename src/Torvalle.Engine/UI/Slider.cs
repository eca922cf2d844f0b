namespace Torvalle.Engine;

/// <summary>Shows a fraction as the length of a bar that grows from its object's left edge. The player cannot move it.</summary>
public sealed class Slider : Component
{
    /// <summary>The slider adopts it and gives it its size; it is hidden at 0.</summary>
    public required SceneObject Bar { get; init; }

    /// <summary>When set, it is adopted too and rides on the end of the bar.</summary>
    public SceneObject? Handle { get; init; }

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
        Handle?.SetParent(SceneObject);
        OnResize();
    }

    protected internal override void OnResize()
    {
        // A bar shorter than it is high would lose its round ends.
        var shortest = Math.Min(SceneObject.Height, SceneObject.Width);
        var length = Math.Max(shortest, SceneObject.Width * Value);
        Bar.Sized(length, SceneObject.Height).Dock(Anchor.Left).SetActive(Value > 0);
        Handle?.At(Anchor.Left, Value > 0 ? length : 0);
    }
}
