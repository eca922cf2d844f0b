namespace Torvalle.Rig;

// The player's hands. Positions are in world space, and every action takes a frame.
public partial class Stage
{
    private const float PatienceSeconds = 10;

    private Vector2 finger;

    /// <summary>Whether a touch on the middle of the element would reach it.</summary>
    public bool CanHit(ISceneElement element)
    {
        App.MakeCurrent();
        return HitOn(element) is { } hit && element.SceneObject.SelfAndDescendants().Contains(hit);
    }

    /// <summary>Waits, as a player would, until the element is within reach, then taps it.</summary>
    public void Tap(ISceneElement element)
    {
        for (var waited = 0f; !CanHit(element); waited += FrameSeconds)
        {
            if (waited > PatienceSeconds)
                throw new RigException($"{element.SceneObject} cannot be hit; {HitOn(element)} can.");
            Step();
        }

        Tap(element.SceneObject.WorldRect.Center);
    }

    /// <summary>Taps whatever is there.</summary>
    public void Tap(Vector2 position) => Drag(position);

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public void Drag(params IEnumerable<Vector2> points)
    {
        Press(points.First());
        foreach (var point in points.Skip(1))
            MoveTo(point);
        Release();
    }

    public void Press(Vector2 position) => Act(() => Input.PointerDown(finger = position));

    public void MoveTo(Vector2 position) => Act(() => Input.PointerMove(finger = position));

    public void Release() => Act(() => Input.PointerUp(finger));

    public void Scroll(Vector2 position, float notches) => Act(() => Input.Wheel(position, notches));

    public void PressKey(KeyCode key) => Act(() => Input.KeyDown(key));

    public void PressBack() => PressKey(KeyCode.Escape);

    public void Type(string text) => Act(() => Input.TypeText(text));

    private static SceneObject? HitOn(ISceneElement element) => HitTester.ObjectAt(element.SceneObject.WorldRect.Center);

    private void Act(Action action)
    {
        App.MakeCurrent();
        action();
        Step();
    }
}
