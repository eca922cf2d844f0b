namespace Torvalle.Engine;

public enum KeyCode { Escape, Enter, Backspace, Delete, Left, Right, Home, End, Paste }

/// <summary>What text entry needs of the host.</summary>
public interface IKeyboard
{
    string Clipboard { get; }

    /// <summary>Starts sending text; an input method opens beside the area, given in pixels from the top left.</summary>
    void StartTextInput(Rect pixelArea);

    void StopTextInput();
}

/// <summary>The one component at a time that the keyboard types into.</summary>
public interface ITextTarget : ISceneElement
{
    void OnText(string text);

    /// <summary>The text that an input method is still composing; empty when it is done.</summary>
    void OnComposition(string text);

    void OnKey(KeyCode key);

    void OnFocusChanged(bool focused);
}
