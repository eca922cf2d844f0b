namespace Torvalle.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One touch, from press to release. Positions are in world space.</summary>
public sealed class PointerEvent(Vector2 pressPosition, int pointerId = 0)
{
    public int PointerId => pointerId;

    public Vector2 PressPosition { get; } = pressPosition;

    public Vector2 Position { get; internal set; } = pressPosition;

    /// <summary>The latest move.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>What the touch did in this frame.</summary>
    public TouchPhase Phase { get; internal set; }

    /// <summary>The object that the press hit.</summary>
    public SceneObject? Target { get; internal set; }
}
