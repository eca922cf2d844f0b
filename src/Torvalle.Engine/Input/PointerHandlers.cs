namespace Torvalle.Engine;

/// <summary>
/// A component that hears the pointer. An event goes to the nearest object, from the one that was hit upwards, that has
/// an enabled handler of its kind.
/// </summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>
/// Goes to the object that was pressed, wherever the pointer is by then, or when another object's drag takes over.
/// </summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IBeginDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether the drag begins with the first move, rather than once it is clearly no tap.</summary>
    bool DragsAtOnce => false;

    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive notches are turns away from the player.</summary>
    void OnWheel(float notches);
}
