namespace Torvalle.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One touch, from press to release. Positions are in world space.</summary>
public sealed class PointerEvent(Vector2 pressPosition, int pointerId = 0)
{
    private readonly long pressFrame = Time.FrameCount;

    public int PointerId => pointerId;

    /// <summary>
    /// Whether the press came in this frame. A quick tap also ends in it, so its <see cref="Phase"/> cannot tell.
    /// </summary>
    public bool IsNew => pressFrame == Time.FrameCount;

    public Vector2 PressPosition { get; } = pressPosition;

    public Vector2 Position { get; internal set; } = pressPosition;

    /// <summary>The latest move.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>What the touch did in this frame.</summary>
    public TouchPhase Phase { get; internal set; }

    /// <summary>The object that the press hit.</summary>
    public SceneObject? Target { get; internal set; }
}
