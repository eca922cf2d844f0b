namespace Torvalle.Engine;

/// <summary>
/// The one finger and the keyboard. The host reports events as they come, with positions in world space; all of them are
/// delivered, in order, at the start of the next frame.
/// </summary>
public static class Input
{
    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>The touch in progress, or the one that ended in this frame.</summary>
    public static PointerEvent? Touch => state.Value.Gesture?.Pointer;

    /// <summary>Whether the back key (Escape) went down in this frame.</summary>
    public static bool BackPressed => state.Value.BackPressed;

    /// <summary>Where typed text goes. A press on anything else takes the focus away.</summary>
    public static ITextTarget? Focus
    {
        get => state.Value.Focus;
        set
        {
            var previous = Focus;
            if (previous == value)
                return;

            state.Value.Focus = value;
            previous?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
            if (value is null)
                App.Current.Options.Keyboard?.StopTextInput();
            else
                App.Current.Options.Keyboard?.StartTextInput(value.SceneObject.WorldRect.Transform(Screen.WorldToPixels));
        }
    }

    private static Gesture? Held => state.Value.Gesture is { Pointer.Phase: not TouchPhase.Ended } gesture ? gesture : null;

    public static void PointerDown(Vector2 position) => Queue(() =>
    {
        if (Held is not null)
            return;

        var gesture = state.Value.Gesture = new Gesture(position);
        if (Focus?.SceneObject != gesture.Pointer.Target)
            Focus = null;
        gesture.Press();
    });

    public static void PointerMove(Vector2 position) => Queue(() => Held?.Move(position));

    public static void PointerUp(Vector2 position) => Queue(() =>
    {
        Held?.Move(position);
        Held?.Release();
    });

    public static void Wheel(Vector2 position, float notches) => Queue(() => Gesture.Wheel(position, notches));

    public static void KeyDown(KeyCode key) => Queue(() =>
    {
        if (key == KeyCode.Escape)
            state.Value.BackPressed = true;
        else
            Focus?.OnKey(key);
    });

    public static void TypeText(string text) => Queue(() => Focus?.OnText(text));

    public static void ComposeText(string text) => Queue(() => Focus?.OnComposition(text));

    internal static void Dispatch()
    {
        var input = state.Value;
        input.BackPressed = false;
        input.Gesture = Held;
        input.Gesture?.Pointer.Phase = TouchPhase.Stationary;
        if (Focus is { SceneObject.IsActiveInHierarchy: false })
            Focus = null;

        while (input.Pending.TryDequeue(out var deliver))
            Log.Guard(deliver, static action => action());
    }

    private static void Queue(Action deliver) => state.Value.Pending.Enqueue(deliver);

    private sealed class State
    {
        public readonly Queue<Action> Pending = [];
        public Gesture? Gesture;
        public ITextTarget? Focus;
        public bool BackPressed;
    }
}
