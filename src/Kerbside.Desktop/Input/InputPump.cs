/*
 * Drains SDL's event queue once per call to Pump and posts what it finds to Input as the engine's
 * own events. Keys, text, the mouse and the wheel are translated here; touches go to Fingers, and
 * whatever is left goes to Gamepads. Quit and low memory requests go to the game loop and the
 * device instead.
 */
using static SDL.SDL_EventType;

namespace Kerbside.Desktop;

/// <summary>Turns the system's events into the engine's.</summary>
sealed unsafe class InputPump
{
    readonly NativeWindow window;
    readonly Gamepads gamepads = new();
    readonly Fingers fingers = new();

    public InputPump(NativeWindow window)
    {
        this.window = window;
        // These hooks are static, so a pump made later replaces them.
        Input.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        Input.WriteClipboard = text => SDL_SetClipboardText(text);
    }

    public void Pump()
    {
        // Set before polling, so that the window follows whether the game is typing as of its last
        // step.
        window.TakesText = Input.IsTyping;
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);
        // After the queue is empty, so that all of this frame's sensor readings are blended into
        // one report.
        gamepads.ReportTilt();
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                GameLoop.RequestQuit();
                break;
            case SDL_EVENT_LOW_MEMORY:
                Device.ReportLowMemory();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                Input.Post(new TextEvent(text));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PostMouse(PointerAction.Moved, happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new WheelEvent(happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                fingers.Handle(happened.tfinger);
                break;
            // Gamepads ignores the types it does not know, so unrelated events end here without
            // effect.
            default:
                gamepads.Handle(happened);
                break;
        }
    }

    void OnKey(in SDL_KeyboardEvent pressed)
    {
        var key = KeyMap.Of(pressed.scancode);
        // Repeats are left out, or holding F11 would keep switching back and forth. The key is
        // still posted below.
        if (key == Key.F11 && pressed.down && !pressed.repeat) window.ToggleFullscreen();
        if (key != Key.None) Input.Post(new KeyEvent(key, pressed.down, pressed.repeat));
    }

    void OnButton(in SDL_MouseButtonEvent click)
    {
        // Other buttons are dropped, so a pointer is only ever pressed by the left one.
        if (click.button == SDL_BUTTON_LEFT)
            PostMouse(click.down ? PointerAction.Pressed : PointerAction.Released, click.x, click.y);
    }

    /// <summary>
    /// SDL gives window coordinates, and the density turns them into pixels: (100, 50) at a density
    /// of 2 becomes (200, 100).
    /// </summary>
    void PostMouse(PointerAction action, float x, float y) =>
        Input.Post(new PointerEvent(Input.Mouse, action, new Vector2(x, y) * window.PixelDensity));
}
