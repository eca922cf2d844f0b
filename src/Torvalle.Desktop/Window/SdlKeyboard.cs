/*
 * Connects the engine's text entry to SDL: Translate reduces key presses to the few codes the
 * engine handles, while typed characters travel separately as text events between the start and
 * stop of text input.
 */
using SDL;
using static SDL.SDL3;

namespace Torvalle.Desktop;

internal sealed unsafe class SdlKeyboard(GameWindow window) : IKeyboard
{
    public string Clipboard => SDL_GetClipboardText() ?? "";

    /// <summary>The engine's name for a key press, or null for one that it has no use for.</summary>
    public static KeyCode? Translate(in SDL_KeyboardEvent press) => press.key switch
    {
        // Holding the back key must not close one screen after another.
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => KeyCode.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Enter,
        SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
        SDL_Keycode.SDLK_DELETE => KeyCode.Delete,
        SDL_Keycode.SDLK_LEFT => KeyCode.Left,
        SDL_Keycode.SDLK_RIGHT => KeyCode.Right,
        SDL_Keycode.SDLK_HOME => KeyCode.Home,
        SDL_Keycode.SDLK_END => KeyCode.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => KeyCode.Paste,
        SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => KeyCode.Paste,
        _ => null,
    };

    public void StartTextInput(Rect pixelArea)
    {
        // Converting both corners lets the view's origin, which ToWindow adds, cancel out of the
        // width and height. At a pixel density of 2, a field 200 pixels wide becomes 100 units.
        var (min, max) = (window.ToWindow(pixelArea.Min), window.ToWindow(pixelArea.Max));
        var area = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);
}
