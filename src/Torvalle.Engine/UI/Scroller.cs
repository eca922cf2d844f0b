namespace Torvalle.Engine;

/// <summary>
/// How scrolling feels: it follows the finger, coasts, stretches past its ends and springs back. It clips its children.
/// </summary>
public abstract class Scroller : Component, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float WheelStep = 120, MaxSpeed = 6000;

    /// <summary>Coasting loses all but 1/e of its speed this many times a second.</summary>
    private const float Friction = 2.5f;

    /// <summary>About how long a spring back or a glide takes to cover most of its way.</summary>
    private const float SmoothSeconds = 0.1f;

    /// <summary>Slower and nearer than this, the eye sees no movement.</summary>
    private const float RestSpeed = 12, RestGap = 0.25f;

    private PointerEvent? drag;
    private float velocity, draggedInFrame;
    private float? goal;
    private bool isAwake;

    public bool IsHorizontal { get; init; }

    /// <summary>How far the contents have moved up, or to the left.</summary>
    protected float Distance { get; private set; }

    /// <summary>The distances between which the contents can rest.</summary>
    protected abstract (float Min, float Max) Range { get; }

    /// <summary>Where a glide will end; without one, where the contents are.</summary>
    protected float Destination => goal ?? Distance;

    protected float ViewLength => LengthOf(SceneObject);

    /// <summary>Where coasting would end.</summary>
    protected float CoastingEnd => Distance + velocity / Friction;

    public void OnDrag(PointerEvent pointer)
    {
        if (drag != pointer)
            (drag, goal, velocity, isAwake) = (pointer, null, 0, true);

        var move = SceneObject.ToLocal(pointer.Position) - SceneObject.ToLocal(pointer.Position - pointer.Delta);
        var step = IsHorizontal ? -move.X : move.Y;
        draggedInFrame += step;

        // Past an end the contents follow half as far at first, and never further than the view is long.
        var (length, stretch) = (Math.Max(ViewLength, 1), Distance - Confine(Distance));
        var finger = Confine(Distance) + 2 * length * stretch / Math.Max(length - Math.Abs(stretch), 1) + step;
        var pull = finger - Confine(finger);
        Place(Confine(finger) + length * pull / (Math.Abs(pull) + 2 * length));
    }

    public virtual void OnEndDrag(PointerEvent pointer) { }

    public virtual void OnWheel(float notches) => GlideTo(Confine(Destination) - notches * WheelStep);

    protected internal override void OnCreate() => SceneObject.ClipsChildren = true;

    protected internal override void OnFrame()
    {
        if (!isAwake || Time.Delta <= 0)
            return;

        if (drag is { Phase: not TouchPhase.Ended })
            velocity = Math.Clamp(float.Lerp(velocity, draggedInFrame / Time.Delta, 0.5f), -MaxSpeed, MaxSpeed);
        else if (goal is not null || Confine(Distance) != Distance)
            SpringTo(Confine(goal ?? Distance));
        else
            Coast();
        draggedInFrame = 0;
    }

    /// <summary>Moves the contents to the current <see cref="Distance"/>.</summary>
    protected abstract void OnScrolled();

    protected float LengthOf(SceneObject item) => IsHorizontal ? item.Width : item.Height;

    protected float Confine(float distance) => Math.Clamp(distance, Range.Min, Range.Max);

    protected void JumpTo(float distance)
    {
        (goal, velocity) = (null, 0);
        Place(distance);
    }

    protected void GlideTo(float distance) => (goal, isAwake) = (distance, true);

    /// <summary>Has the next frame check that the contents still lie within their range.</summary>
    protected void Wake() => isAwake = true;

    private void Place(float distance)
    {
        Distance = distance;
        OnScrolled();
    }

    private void Coast()
    {
        var isCaught = Input.Touch is { IsNew: true } touch && touch != drag && SceneObject.WorldRect.Contains(touch.Position);
        velocity = isCaught || Math.Abs(velocity) < RestSpeed ? 0 : velocity * MathF.Exp(-Friction * Time.Delta);
        isAwake = velocity != 0;
        if (isAwake)
            Place(Distance + velocity * Time.Delta);
    }

    /// <summary>One exact step of a critically damped spring, so that a long frame cannot make it swing.</summary>
    private void SpringTo(float rest)
    {
        var (stiffness, gap) = (2 / SmoothSeconds, Distance - rest);
        var (decay, drift) = (MathF.Exp(-stiffness * Time.Delta), (velocity + stiffness * gap) * Time.Delta);
        (velocity, gap) = ((velocity - stiffness * drift) * decay, (gap + drift) * decay);
        if (Math.Abs(gap) < RestGap && Math.Abs(velocity) < RestSpeed)
            JumpTo(rest);
        else
            Place(rest + gap);
    }
}
