/*
 * Follows one touch from its first hit test to its release. The constructor picks the press and
 * drag targets by climbing from the touched object to the nearest ancestor with an enabled
 * handler, so the two may differ. Input then calls Press once, Move for new positions and Release
 * last; Send logs a handler's exception and carries on.
 */
namespace Torvalle.Engine;

/// <summary>Turns one touch into the press, drag, release and click events of the objects under it.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 10;

    private readonly SceneObject? dragged;
    private SceneObject? pressed;
    private bool isDragging;

    public Gesture(Vector2 position)
    {
        Pointer = new PointerEvent(position) { Target = HitTester.ObjectAt(position) };
        pressed = Nearest(Pointer.Target, IsPressable);
        dragged = Nearest(Pointer.Target, component => component is IDragHandler or IBeginDragHandler);
    }

    public PointerEvent Pointer { get; }

    /// <summary>
    /// Distance counts from the press, not the last move, so small steps add up: 6 and then 5 units
    /// the same way make 11, past the threshold.
    /// </summary>
    private bool IsDrag => dragged is not null && (dragged.GetComponent<IDragHandler>() is { DragsAtOnce: true }
        || Vector2.Distance(Pointer.Position, Pointer.PressPosition) >= DragThreshold);

    public static void Wheel(Vector2 position, float notches) => Send<IWheelHandler>(
        Nearest(HitTester.ObjectAt(position), component => component is IWheelHandler), handler => handler.OnWheel(notches));

    public void Press() => Send<IPointerDownHandler>(pressed, handler => handler.OnPointerDown(Pointer));

    public void Move(Vector2 position)
    {
        if (position == Pointer.Position)
            return;

        (Pointer.Delta, Pointer.Position) = (position - Pointer.Position, position);
        if (Pointer.Phase == TouchPhase.Stationary)
            Pointer.Phase = TouchPhase.Moved;

        if (!isDragging && IsDrag)
            BeginDrag();
        if (isDragging)
            Send<IDragHandler>(dragged, handler => handler.OnDrag(Pointer));
    }

    public void Release()
    {
        Pointer.Phase = TouchPhase.Ended;
        Send<IPointerUpHandler>(pressed, handler => handler.OnPointerUp(Pointer));
        // Hit-tests again, so sliding off the pressed object loses the click. If both sides are
        // null, Send does nothing.
        if (pressed == Nearest(HitTester.ObjectAt(Pointer.Position), IsPressable))
            Send<IClickHandler>(pressed, handler => handler.OnClick(Pointer));
        if (isDragging)
            Send<IEndDragHandler>(dragged, handler => handler.OnEndDrag(Pointer));
    }

    private static bool IsPressable(Component component) =>
        component is IPointerDownHandler or IPointerUpHandler or IClickHandler;

    private static SceneObject? Nearest(SceneObject? from, Func<Component, bool> handles)
    {
        while (from is not null && !from.Components.Any(component => component.Enabled && handles(component)))
            from = from.Parent;
        return from;
    }

    private static void Send<T>(SceneObject? target, Action<T> call)
    {
        // Iterates over a copy, so handlers may add or remove components meanwhile.
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsActiveAndEnabled)
                Log.Guard(handler, call);
        }
    }

    private void BeginDrag()
    {
        isDragging = true;
        // A drag by another object ends the press early; clearing it keeps Release from sending a
        // second up or a click. An object that is both stays pressed.
        if (pressed != dragged)
        {
            Send<IPointerUpHandler>(pressed, handler => handler.OnPointerUp(Pointer));
            pressed = null;
        }

        Send<IBeginDragHandler>(dragged, handler => handler.OnBeginDrag(Pointer));
    }
}
