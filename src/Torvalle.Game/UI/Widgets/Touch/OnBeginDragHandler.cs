/*
 * Forwards the start of a drag to the assigned delegate, if any.
 */
namespace Torvalle.Game;

public sealed class OnBeginDragHandler : Component, IBeginDragHandler
{
    public Action<PointerEvent>? onBeginDragAction;

    public void OnBeginDrag(PointerEvent pointer) => onBeginDragAction?.Invoke(pointer);
}
