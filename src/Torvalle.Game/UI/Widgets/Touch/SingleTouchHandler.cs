namespace Torvalle.Game;

/// <summary>Reports the touches that begin on its own object, not on a child. Positions are in world space.</summary>
public sealed class SingleTouchHandler : Component
{
    private bool touching;
    private Vector2 beginPos;

    public event Action<Vector2>? OnTouchBegan;

    /// <summary>With the position, and the position at which the touch began.</summary>
    public event Action<Vector2, Vector2>? OnTouchMoved, OnTouchEnded;

    public void EmitTouchBegin(Vector2 pos)
    {
        if (CustomTouchInputModule.Current.GetPointerDataTouch0()?.Target != SceneObject)
            return;

        (touching, beginPos) = (true, pos);
        OnTouchBegan?.Invoke(pos);
    }

    protected override void OnCreate() => SceneObject.TakesTouches = true;

    protected override void OnFrame()
    {
        if (Input.Touch is not { } touch)
            return;

        if (touch.IsNew)
        {
            touching = false;
            EmitTouchBegin(touch.PressPosition);
        }

        if (touching && touch.Phase == TouchPhase.Moved)
            OnTouchMoved?.Invoke(touch.Position, beginPos);
        if (touching && touch.Phase == TouchPhase.Ended)
        {
            OnTouchEnded?.Invoke(touch.Position, beginPos);
            touching = false;
        }
    }
}
