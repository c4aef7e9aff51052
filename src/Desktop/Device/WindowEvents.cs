/*
 * Drains SDL's event queue and passes what matters to the game's input queue and to the run.
 * GameLoop calls Pump after each frame or doze, then reads CloseAsked and IsMinimised to decide
 * whether to stop, sleep or draw. Each event is offered to HandleWindow first and HandleInput
 * second. Focus and minimising are remembered between events, since together they decide whether
 * the run is paused.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Hearthmarch.Desktop.Device;

/// <summary>Hands the window's events to the game. They are read from the queue, never polled, so none is too brief.</summary>
sealed unsafe class WindowEvents(GameWindow window, Run run)
{
    bool hasFocus = true;

    /// <summary>
    /// Once set it stays set, so GameLoop cannot miss it however many events follow in the same
    /// Pump.
    /// </summary>
    public bool CloseAsked { get; private set; }

    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandleInput(next);
        }

        // Text input brings up on-screen keyboards and accent pickers, so it is on only while something takes text.
        if (Input.IsTyping != SDL_TextInputActive(window.Handle))
            _ = Input.IsTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseAsked = true;
                return;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                hasFocus = type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            default:
                // Other events leave early, so a mouse move or key press does not set the pause
                // state again.
                return;
        }

        // Either state is enough to pause. A window restored without focus stays paused until the
        // focus event arrives.
        var inBackground = IsMinimised || !hasFocus;
        // The release of a button or key held now may go to another window, so input under way is
        // dropped rather than left waiting for it.
        if (inBackground)
            InputQueue.Cancel();
        run.SetPaused(inBackground);
    }

    void HandleInput(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Press(OnScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Release(OnScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(OnScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Scroll(new(input.wheel.x, input.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Of(input.key.scancode) is { } key:
                InputQueue.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Of(input.key.scancode) is { } key:
                InputQueue.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT when input.text.GetText() is { } text:
                InputQueue.Type(text);
                break;
        }
    }

    /// <summary>
    /// The letterbox is worked out afresh for each point, so a resized window maps correctly at
    /// once.
    /// </summary>
    Vector2 OnScreen(float x, float y) => window.Letterbox.ToScreen(new(x, y));
}
