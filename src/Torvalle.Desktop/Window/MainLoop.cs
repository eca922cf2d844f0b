/*
 * Runs the game's frames: each pass of Run drains SDL's event queue, then either idles while
 * minimized or advances the app by the time since the last frame, draws and rests. Handle turns
 * pointer, key and text events into engine input, and passes size and exposure changes to the
 * window before the next draw. The count of quiet frames ties these steps together: an event or a
 * drawn region resets it, and Rest reads it to choose between pacing and dozing.
 */
using SDL;
using static SDL.SDL3;

namespace Torvalle.Desktop;

/// <summary>Feeds the engine the window's events and frames, and sleeps in between.</summary>
/// <param name="whileMinimized">Called a few times a second in place of frames.</param>
internal sealed unsafe class MainLoop(App app, GameWindow window, SdlSoundDevice? sound, Action whileMinimized)
{
    private const int MinimizedWaitMilliseconds = 250;

    /// <summary>Loading takes one small step a frame, so at the usual rate it would mostly be asleep.</summary>
    private const int LoadingFrameRate = 250;

    /// <summary>After this many frames with no event and nothing to draw, frames come slowly until there is one or the other.</summary>
    private const int FramesBeforeDozing = 30, DozingWaitMilliseconds = 50;

    private bool isClosed;
    private int quietFrames;

    private int FrameRate => GameRuntime.Instance.loadingComplete ? app.TargetFrameRate : LoadingFrameRate;

    /// <summary>Returns when the window is closed or the token is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        var lastFrame = Time.Clock.GetTimestamp();
        // Events are handled before the first frame and again after every pass, including one cut
        // short by continue, so a quit stops the loop before another frame runs.
        for (HandleEvents(); !isClosed && !stop.IsCancellationRequested; HandleEvents())
        {
            SetPaused(window.IsMinimized);
            if (app.IsPaused && !app.RunInBackground)
            {
                whileMinimized();
                // With null the event stays in the queue, so the wait ends early and HandleEvents
                // still receives it.
                SDL_WaitEventTimeout(null, MinimizedWaitMilliseconds);
                // Restarting the measure here keeps the time spent minimized out of the first
                // frame after it.
                lastFrame = Time.Clock.GetTimestamp();
                continue;
            }

            var now = Time.Clock.GetTimestamp();
            app.Frame((float)Time.Clock.GetElapsedTime(lastFrame, now).TotalSeconds);
            quietFrames = window.Draw() ? 0 : quietFrames + 1;
            lastFrame = now;
            Rest(now);
        }
    }

    private void Rest(long frameStart)
    {
        // At 60 frames a second the budget is about 16.7 ms, so 5 ms of work leaves 11.7 ms to
        // sleep; a frame that overruns leaves a negative rest and goes straight on.
        var rest = TimeSpan.FromSeconds(1.0 / FrameRate) - Time.Clock.GetElapsedTime(frameStart);
        if (quietFrames > FramesBeforeDozing && GameRuntime.Instance.loadingComplete)
            SDL_WaitEventTimeout(null, DozingWaitMilliseconds);
        else if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    private void SetPaused(bool paused)
    {
        // Only a change gets through, so the app and the sound hear of each pause or return once.
        if (paused == app.IsPaused)
            return;

        app.SetPaused(paused);
        sound?.SetPaused(paused);
        window.Expose();
    }

    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            quietFrames = 0;
            Handle(next);
        }
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Fit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                Input.PointerMove(window.ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(window.ToWorld(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // A key without a translation matches no case and is dropped; its character, if any,
            // comes as a text event.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when SdlKeyboard.Translate(e.key) is { } key:
                Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.ComposeText(e.edit.GetText() ?? "");
                break;
        }
    }
}
