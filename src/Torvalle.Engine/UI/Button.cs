namespace Torvalle.Engine;

/// <summary>Makes its object's rectangle clickable.</summary>
public sealed class Button : Component, IClickHandler
{
    public event Action? Clicked;

    public event Action<bool>? InteractableChanged;

    /// <summary>A button that is not interactable still stops touches, but ignores them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    /// <summary>Makes this the only handler, as a reused list row needs.</summary>
    public void SetClickHandler(Action? handler) => Clicked = handler;

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
