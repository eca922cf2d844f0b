namespace Torvalle.Game;

/// <summary>The scene's input module: hands out the pointer data of the touches in progress.</summary>
public sealed class CustomTouchInputModule : Component
{
    public static CustomTouchInputModule Current => Screen.Root.GetOrAddComponent<CustomTouchInputModule>();

    /// <summary>By finger id.</summary>
    public Dictionary<int, PointerEvent> GetPointerData() => Input.Touch is { } touch ? new() { [touch.PointerId] = touch } : [];

    public PointerEvent? GetPointerDataTouch0() => Input.Touch;
}
